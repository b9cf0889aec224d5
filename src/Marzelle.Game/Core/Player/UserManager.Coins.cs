namespace Marzelle.Game.Core;

// Coins, and the China edition's second currency.
public sealed partial class UserManager
{
    /// <summary>The moves that the out-of-moves offer sells.</summary>
    public const int MovesPerPurchase = 5;

    public int getGold() => Data.GetDBKey(PrefKeys.Gold);

    public void addGold(int gold)
    {
        Data.AddDBKey(PrefKeys.Gold, gold);
        Data.AddDBKey(PrefKeys.CoinsGained[Util.GetNowTime_Day()], gold);
    }

    public void delGold(int gold)
    {
        addUseGoldCount(gold);
        Data.AddDBKey(PrefKeys.CoinsSpent[Util.GetNowTime_Day()], gold);
        if (!Surroundings.OnBoard)
            Surroundings.Map?.ShowMoney();
    }

    /// <summary>Counts a purchase of coins.</summary>
    public void addTopUpCount() => Data.AddDBKey(PrefKeys.TopUpCount, 1);

    /// <summary>Adds to the total of coins ever bought.</summary>
    public void addGoldLog(int gold) => Data.AddDBKey(PrefKeys.GoldLog, gold);

    /// <summary>Adds to the total of money ever paid.</summary>
    public void addMoneyLog(float fgold) => Data.SaveDBKey(PrefKeys.MoneyLog, Data.GetDBKey(PrefKeys.MoneyLog) + fgold);

    /// <summary>Pays for extra moves; the caller adds them.</summary>
    public void buyMove(int Gold)
    {
        delGold(Gold);
        Surroundings.Reports.CoinsChanged(false, Gold, "buyMove");
        Surroundings.Reports.ItemBought("move", MovesPerPurchase, Gold);
        LogCoinsSpent(EMUsePropLocaltion.buymove, Gold);
    }

    /// <summary>Pays for replacing a daily challenge.</summary>
    public void buyResChallenge(int Gold)
    {
        delGold(Gold);
        Surroundings.Reports.CoinsChanged(false, Gold, "buyResChallenge");
        LogCoinsSpent(EMUsePropLocaltion.leveconsume, Gold);
    }

    /// <summary>The second currency, which only the China edition has.</summary>
    public int GetcnGb() => Edition.Current.HasSecondCurrency ? Data.GetDBKey(PrefKeys.SecondCurrency) : 0;

    public void AddcnGb(int amount)
    {
        if (Edition.Current.HasSecondCurrency)
        {
            Data.AddDBKey(PrefKeys.SecondCurrency, amount);
            Surroundings.Map?.ShowMoney();
        }
    }

    public void UsecnGb(int amount) => AddcnGb(-amount);

    private void addUseGoldCount(int gold)
    {
        if (iNowPassLevelID >= DataManager.WeeklyUnlockLevel)
            Data.AddDBKey(PrefKeys.WeeklyCoinsSpent, gold);
        Data.SetChallenge(ChallengeEvent.CoinsSpent, 1);
        Data.AddDBKey(PrefKeys.UseGoldCount, 1);
        Data.AddDBKey(PrefKeys.Gold, -gold);
    }

    private static void LogCoinsSpent(EMUsePropLocaltion where, int gold) =>
        Surroundings.Reports.LogItem(EMPropsGetLocaltion.none, where, EMProps.coin, gold, isAdd: false);

    private static void PlayPurchaseSound() => SoundController.Sound.MustExist().playNow(Sfx.ShopBuy);
}
