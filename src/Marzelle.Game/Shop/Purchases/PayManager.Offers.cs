using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Shop;

// What single offers add to the grant of their row.
public sealed partial class PayManager
{
    /// <summary>The time that the piggy bank's panel takes to smash it.</summary>
    public const float PiggyBankPayoutDelay = 4.5f;

    private const long VipSeconds = 31 * TimeSpan.SecondsPerDay;

    /// <summary>
    /// Empties the piggy bank. Its coins are set aside in the same step, so that they reach the purse exactly once, whatever
    /// becomes of the panel or the game in the meantime.
    /// </summary>
    public void BreakPiggyBank()
    {
        var bank = PlayerDataManager.Instance;
        Data.AddDBKey(PrefKeys.PiggyBankOwed, bank.GoldenPigGoldCount);
        RunEach(() => EventRouter.Instance.BroadCastEvent(EventID.LOBBY_GOLDENPIG_BUYSUCCEED), bank.GoldenPigReset);
        if (UI.Instance.IsOpen(UIPanelType.GoldenPig))
            After(PiggyBankPayoutDelay, PayOutPiggyBank);
        else
            PayOutPiggyBank();
    }

    public void ResultVIP(string text)
    {
        Data.SaveDBKey(PrefKeys.VipStart, Util.GetNowTime());
        Data.SaveDBKey(PrefKeys.VipEnd, Util.GetNowTime() + VipSeconds);
    }

    /// <summary>The VIP month has run out.</summary>
    public void GuoQiVip()
    {
        Data.SaveDBKey(PrefKeys.VipStart, 0);
        Data.SaveDBKey(PrefKeys.VipEnd, 0);
    }

    private static void PayOutPiggyBank()
    {
        var coins = Data.GetDBKey(PrefKeys.PiggyBankOwed);
        if (coins <= 0)
            return;
        Data.SaveDBKey(PrefKeys.PiggyBankOwed, 0);
        Storefront.SendReward(RewardTypeCode.Coins, coins, EMPropsGetLocaltion.shopbuy);
    }

    private void GrantVip(string payKey)
    {
        if (payKey == Products.ChinaVip)
            GrantChinaVip();
        else
            ResultVIP(payKey);
    }

    private static void SettleOffer(string payKey, bool sellerWasOpen)
    {
        if (Products.TraitsOf(payKey)?.Seller is (UIPanelType.PrimaryPackage or UIPanelType.FamilyPackage) and var pack)
            SettlePack(pack, sellerWasOpen);
        else if (payKey == Products.DaySignPack)
            StartDaySignPack();
        else if (Products.Carnival.Contains(payKey))
            Data.AddDBKey(PrefKeys.CarnivalPurchases, 1);
    }

    private static void SettlePack(UIPanelType pack, bool sellerWasOpen)
    {
        Data.SaveDBKey(pack == UIPanelType.PrimaryPackage ? PrefKeys.PrimaryPackage : PrefKeys.FamilyPackage, 1);
        Surroundings.Map?.ShowOfferButtons();

        // On the board a pack is offered on the way to the lose screen. One that is delivered late must leave the level alone.
        if (Surroundings.OnBoard && sellerWasOpen)
        {
            UI.Instance.ClosePanel(clearAllUI: true);
            PassLevel.action?.MoveLosePanel();
        }
    }

    private static void StartDaySignPack()
    {
        Data.SaveDBKey(PrefKeys.DayPackBought, 1);
        Data.AddDBKey(PrefKeys.DayPackCount, 1);
        Data.SaveDBKey(PrefKeys.DayPackTaken[Today], 1);
        RewardID(DayPack.Coins[0]);
        Surroundings.OpenPanel<IDayPack>()?.PackBought();
    }

    private static void RewardID(int Number)
    {
        Storefront.SendReward(RewardTypeCode.Coins, Number, EMPropsGetLocaltion.shopbuy);
        Prize.Show([new(RewardTypeCode.Coins, Number)]);
        Surroundings.Map?.ShowAll();
    }

    /// <summary>The retired coin products came with a random booster, a better one for a higher price.</summary>
    private static void PayReward(ProductRow product)
    {
        if (!Products.Retired.Contains(product.Key))
            return;
        var roll = Chance.Rules.Range(1, 100);
        int? bonus = product.Money switch
        {
            0.99f or 1.99f => roll >= 70 ? RewardTypeCode.Shuffle : RewardTypeCode.Spoon,
            4.99f or 9.99f => roll < 10 ? RewardTypeCode.Spoon : roll < 60 ? RewardTypeCode.Brush : RewardTypeCode.Dropper,
            19.99f or 49.99f or 99.99f => roll < 20 ? RewardTypeCode.Brush : roll >= 50 ? RewardTypeCode.Cream : RewardTypeCode.Dropper,
            _ => null,
        };
        if (bonus is not { } code)
            return;
        RewardTypeCode.Grant(code, 1);
        Data.FreeDropsID = code;
        Prize.Show([new(code, 1)]);
    }
}
