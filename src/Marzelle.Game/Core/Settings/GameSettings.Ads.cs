namespace Marzelle.Game.Core;

public sealed partial record GameSettings
{
    public AdSettings Ads { get; init; } = new();
}

/// <summary>The advertising account's units, one pair for each kind of build.</summary>
public sealed record AdSettings
{
    public AdUnits Android { get; init; } = new();
    public AdUnits Ios { get; init; } = new();
    public AdUnits Test { get; init; } = new();
}

public sealed record AdUnits(string Interstitial = "", string RewardedVideo = "");
