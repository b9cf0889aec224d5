using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>What one cell of the backpack holds: a stock, or a single booster that expires.</summary>
/// <param name="Code">Its <see cref="RewardTypeCode"/>.</param>
/// <param name="Count">The stock.</param>
/// <param name="Expiry">Unix seconds, for a timed booster.</param>
public readonly record struct BackpackItem(int Code, int Count, long? Expiry = null)
{
    public bool IsLifeItem => Code is RewardTypeCode.OneLifeItem or RewardTypeCode.FiveLivesItem;

    public string NameKey => BoosterInfo.BackpackNameKeyOf(Code);

    public string RemarkKey => BoosterInfo.BackpackRemarkKeyOf(Code);

    private static UserManager User => UserManager.Instance;

    /// <summary>Boosters, then life items, then timed boosters. A booster held only as timed ones keeps its cell, at 0.</summary>
    public static IEnumerable<BackpackItem> Owned() =>
    [
        .. BoosterInfo.All.Where(booster => User.GetSkill(booster.Kind) > 0)
            .Select(booster => new BackpackItem(booster.RewardCode, User.GetSkill(booster.Kind, bSelect: false))),
        .. new BackpackItem[] { new(RewardTypeCode.OneLifeItem, User.getLove1()), new(RewardTypeCode.FiveLivesItem, User.getLove5()) }
            .Where(item => item.Count > 0),
        .. Enumerable.Range(1, TimedBoosters.ListCount)
            .SelectMany(code => new TimedBoosters(code).Usable.Select(expiry => new BackpackItem(code, 1, expiry))),
    ];

    /// <summary>Turns one life item into lives, which may exceed the maximum.</summary>
    public void UseLove()
    {
        if (Code == RewardTypeCode.OneLifeItem && User.getLove1() > 0)
        {
            User.addPower(1);
            User.DelLove1();
        }
        else if (Code == RewardTypeCode.FiveLivesItem && User.getLove5() > 0)
        {
            User.addPower(5);
            User.DelLove5();
        }
    }
}
