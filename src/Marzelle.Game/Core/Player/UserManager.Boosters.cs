namespace Marzelle.Game.Core;

// The stock of boosters.
public sealed partial class UserManager
{
    /// <summary>As a count, these two give one booster that expires. Any other negative count lasts a day too.</summary>
    public const int TimedForADay = -24, TimedForTwoHours = -2;

    /// <summary>The stock of a booster. With <paramref name="bSelect"/>, the China edition's timed boosters count too.</summary>
    public int GetSkill(Put_SkillType kind, bool bSelect = true) => BoosterInfo.Of(kind) is { } booster
        ? Data.GetDBKey(booster.Stock) + (bSelect ? GetSkillTimeCount(booster.RewardCode) : 0)
        : 0;

    /// <summary>The timed boosters of a reward code that can still be used.</summary>
    public int GetSkillTimeCount(int iType) => Edition.Current.HasTimedBoosters ? new TimedBoosters(iType).Usable.Count() : 0;

    public void BuySkill(PrefKey<int> stock, int iCount) => Data.AddDBKey(stock, iCount);

    public void AddSkill(int iSkillCount, Put_SkillType sktype)
    {
        if (BoosterInfo.Of(sktype) is not { } booster)
            return;
        if (iSkillCount >= 0)
        {
            BuySkill(booster.Stock, iSkillCount);
        }
        else
        {
            new TimedBoosters(booster.RewardCode).Add(TimeSpan.FromHours(iSkillCount == TimedForTwoHours ? 2 : 24));
        }
    }

    public void buySkill(int Gold, int iSkillCount, Put_SkillType skType)
    {
        var booster = BoosterInfo.Of(skType);
        if (Gold >= 1)
        {
            var prop = Surroundings.Reports.PropOf(skType);
            Surroundings.Reports.LogItem(EMPropsGetLocaltion.coinsbuy, EMUsePropLocaltion.none, prop, iSkillCount, isAdd: true);
        }

        PlayPurchaseSound();
        if (Edition.Current.CostsSecondCurrency(booster))
        {
            UsecnGb(Gold);
        }
        else
        {
            Surroundings.Reports.CoinsChanged(false, Gold, "buySkill");
            delGold(Gold);
        }

        if (Gold >= 1 && booster is { IsPreLevel: true })
            LogCoinsSpent(booster.LogCoinsSpent, Gold);

        AddSkill(iSkillCount, skType);
        Surroundings.Reports.ItemBought(booster?.CountKey ?? "", iSkillCount, Gold);
    }

    /// <summary>A booster given as a reward is booked as a purchase, usually for 0 coins.</summary>
    public void SendRewardSkill(int Gold, int iSkillCount, Put_SkillType skType) => buySkill(Gold, iSkillCount, skType);

    /// <summary>Uses up one booster, a timed one first.</summary>
    public void DelSkillConut(Put_SkillType sktype)
    {
        if (BoosterInfo.Of(sktype) is not { } booster)
            return;
        Surroundings.Reports.ItemUsed(booster.CountKey, 1, booster.PriceOfThree / 3);
        addUsePropCount(booster);
        Surroundings.Reports.RewardItemUsed(booster.RewardCode);
    }

    /// <summary>Tidies the lists of timed boosters, one expired entry of each at a time.</summary>
    public void ClearBackSkill()
    {
        for (var list = 1; list <= TimedBoosters.ListCount; list++)
            new TimedBoosters(list).DropFirstExpired();
    }

    private static void addUsePropCount(BoosterInfo booster)
    {
        Data.AddDBKey(PrefKeys.UsePropCount, 1);
        if (!Edition.Current.HasTimedBoosters || !new TimedBoosters(booster.RewardCode).TryUse())
            Data.AddDBKey(booster.Stock, -1);
    }
}
