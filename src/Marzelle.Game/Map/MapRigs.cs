using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>The rigs of the map and the clips of theirs that it plays.</summary>
public static class MapRigs
{
    public const string Cloud = "Rigs/map_cloud";
    public const string CloudClosed = SharedRigs.Idle;
    public const string CloudOpensTop = "open1", CloudOpensBottom = "open2";

    public const string Sign = "Rigs/map_sign";
    public const string SignWaiting = "icon_rizhi", SignTaken = "icon_rizhi_stand";

    public const string Wheel = "Rigs/map_wheel";
    public const string WheelReady = "iocn_zhuanpan", WheelResting = "iocn_zhuanpan_stand";

    /// <summary>The clips of <see cref="SharedRigs.Piggy"/> on the map's button.</summary>
    public const string PiggyFull = "full", PiggyFilling = "no_full";
}
