using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>What lies over the map's pages, from back to front.</summary>
internal static class MapOrder
{
    public const int Glow = DrawOrder.Board + 1;
    public const int Buttons = DrawOrder.Board + 2;
    public const int Marker = DrawOrder.Board + 3;
    public const int Covers = DrawOrder.Board + 4;
}
