using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A half hour of the day in which a free gift can be taken.</summary>
/// <param name="IsNoon">It begins at noon, and not at eight in the evening.</param>
public readonly record struct GiftWindow(bool IsNoon)
{
    private const int NoonHour = 12, EveningHour = 20, Minutes = 30;

    /// <summary>The window that the clock is in, its bounds excluded.</summary>
    public static GiftWindow? Current => IsWithin(NoonHour) ? new(IsNoon: true) : IsWithin(EveningHour) ? new(IsNoon: false) : null;

    public PrefKey<int> TakenKey =>
        IsNoon ? PrefKeys.ChinaNoonGiftTaken[Util.GetNowTime_Day()] : PrefKeys.ChinaEveningGiftTaken[Util.GetNowTime_Day()];

    public bool IsTaken => DataManager.Instance.GetDBKey(TakenKey) != 0;

    public int Count => IsNoon ? 2 : 1;

    public int DrawReward() => IsNoon ? RewardTypeCode.FiveLivesItem : Chance.Rules.Range(1, 100) switch
    {
        <= 20 => RewardTypeCode.FiveMoves,
        <= 40 => RewardTypeCode.Shockwave,
        _ => RewardTypeCode.RainbowStar,
    };

    private static bool IsWithin(int hour) => (Clock.LocalNow.TimeOfDay - TimeSpan.FromHours(hour)).TotalMinutes is > 0 and < Minutes;
}
