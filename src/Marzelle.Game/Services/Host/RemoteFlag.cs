using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The feature switches that the host is asked for.</summary>
public static class RemoteFlag
{
    [KeptUncalled("A switch that the host answers, as it does the others; no screen asks it yet.")]
    public const string Interstitials = "insert_ads";
    public const string WinVideo = "ads_threetime_coins";
    public const string FreeCoins = "ads_free_coins";
    public const string PopGifts = "pop_gifts";
}
