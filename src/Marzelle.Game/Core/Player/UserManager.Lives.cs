namespace Marzelle.Game.Core;

// Lives regenerate by one stored moment, the time at which they are full again. Spending pushes it back, gaining pulls it
// forward, and the map's clock turns it into a count.
public sealed partial class UserManager
{
    /// <summary>Lives spent on starting a level.</summary>
    public int iCutLove { get; set; } = 5;

    /// <summary>A refill would bring nothing.</summary>
    public bool HasFullLives => !IsBelowMaximum || getLoveInfinite() > 0;

    public bool CanPayForLevel => getPower() >= iCutLove || getLoveInfinite() > 0;

    private static int SecondsPerLife => Surroundings.Level.SecondsPerLife;

    private static long FullTime
    {
        get => Data.GetDBKey(PrefKeys.FullLoveTime);
        set => Data.SaveDBKey(PrefKeys.FullLoveTime, value);
    }

    private bool IsBelowMaximum => getPower() < Data.iLoveMaxAll;

    /// <summary>The lives in hand. "Power" and "Love" both mean lives.</summary>
    public int getPower() => Data.GetDBKey(PrefKeys.LoveCount);

    /// <summary>Lives that are bought or given may exceed the maximum.</summary>
    public void addPower(int iCount)
    {
        if (iCount <= 0)
            return;
        if (IsBelowMaximum)
            FullTime -= (long)SecondsPerLife * iCount;
        Data.AddDBKey(PrefKeys.LoveCount, iCount);
        Surroundings.Map?.ShowLives();
    }

    /// <summary>Pays for the start of a level.</summary>
    public void delPower()
    {
        Data.SetChallenge(ChallengeEvent.LifeSpent, 1);
        if (getLoveInfinite() > 0)
            return;
        Data.AddDBKey(PrefKeys.LoveCount, -iCutLove);
        if (IsBelowMaximum)
            FullTime = Math.Max(FullTime, Util.GetNowTime()) + ((long)SecondsPerLife * iCutLove);
    }

    /// <summary>A win gives back what the level cost.</summary>
    public void RewordPower()
    {
        if (getLoveInfinite() == 0)
            addPower(iCutLove);
    }

    /// <summary>The seconds of infinite lives left, 0 when none run.</summary>
    public int getLoveInfinite()
    {
        var end = Data.GetDBKey(PrefKeys.LoveInfinite);
        var left = end - Util.GetNowTime();
        if (left > 0)
            return int.CreateSaturating(left);
        if (end != 0)
            Data.SaveDBKey(PrefKeys.LoveInfinite, 0);
        return 0;
    }

    /// <summary>Adds whole hours of infinite lives; anything below one hour is half an hour.</summary>
    public void AddLoveInfinite(float iH) => AddInfiniteLives(iH < 1 ? TimeSpan.FromMinutes(30) : TimeSpan.FromHours((int)iH));

    public void AddInfiniteLives(TimeSpan duration)
    {
        Data.SaveDBKey(PrefKeys.LoveInfinite, Util.GetNowTime() + getLoveInfinite() + (long)duration.TotalSeconds);
        if (IsBelowMaximum)
        {
            Data.SaveDBKey(PrefKeys.LoveCount, Data.iLoveMaxAll);
            FullTime = 0;
        }

        Surroundings.Map?.ShowLives();
    }

    public void buyPower(int Gold, int Power)
    {
        delGold(Gold);
        addPower(Power);
        Surroundings.Reports.CoinsChanged(false, Gold, "Power");
        Surroundings.Reports.ItemBought("life", Power, Gold);
        LogCoinsSpent(EMUsePropLocaltion.buylife, Gold);
    }

    /// <summary>The backpack's items of one life; <see cref="getLove5"/> counts those of five.</summary>
    public int getLove1() => Data.GetDBKey(PrefKeys.OneLifeItems);

    public int getLove5() => Data.GetDBKey(PrefKeys.FiveLivesItems);

    public void AddLove1(int count) => AddLifeItems(PrefKeys.OneLifeItems, count);

    public void AddLove5(int count) => AddLifeItems(PrefKeys.FiveLivesItems, count);

    public void DelLove1() => UseLifeItem(PrefKeys.OneLifeItems, RewardTypeCode.OneLifeItem);

    public void DelLove5() => UseLifeItem(PrefKeys.FiveLivesItems, RewardTypeCode.FiveLivesItem);

    private static void AddLifeItems(PrefKey<int> key, int count)
    {
        PlayPurchaseSound();
        Data.AddDBKey(key, count);
    }

    private static void UseLifeItem(PrefKey<int> key, int rewardCode)
    {
        Data.AddDBKey(key, -1);
        Surroundings.Reports.RewardItemUsed(rewardCode);
    }
}
