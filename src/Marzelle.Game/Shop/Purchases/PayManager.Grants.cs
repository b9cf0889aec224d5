/*
 * Turns a paid product key into what the player receives. ResultPay looks up the row and sends the
 * piggy bank to BreakPiggyBank and the rest to Deliver, which saves the purchase flags, closes the
 * seller and then grants items, lives and coins. VIP products branch off early, and the China
 * edition leaves before the weekly and activity steps. Steps run in order through RunEach, so one
 * that throws does not hold back the next.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

// Granting a product that has been paid for.
public sealed partial class PayManager
{
    /// <summary>
    /// Also the number of lives that a watched video gives on the map in the China edition.
    /// </summary>
    private const int LivesPerRefill = 5;
    /// <summary>
    /// Exclusive: a tier price of 9.99 is reported as a mid charge, one of exactly 9 is not.
    /// </summary>
    private const float MidChargeAbove = 9;

    /// <summary>Grants a product. False, with nothing changed, for a key that has no row.</summary>
    public bool ResultPay(string PayKey)
    {
        if (!Products.OnSale.TryGetValue(PayKey, out var product))
        {
            Log.Warning($"A purchase of the unknown product \"{PayKey}\" was not granted.");
            return false;
        }
        RunEach(
            () => StructAliLog(PayKey, EMPurchaseState.paymentsuccessful),
            () => FireBaseDataBase.Action.MustExist()
                .UpdataUserBuy(Data.GetDBKey(PrefKeys.CloudPurchaseNumber) + 1, PayKey, product.Money));
        // The piggy bank pays what it has saved up, not the fixed amounts of a row, so it has its
        // own path.
        if (PayKey == Products.PiggyBank)
            RunEach(BreakPiggyBank);
        else
            Deliver(product);

        // The store's sheet has gone and the seller may have closed: without a word the player cannot tell a purchase from a cancel.
        RunEach(() => GameController.Instance.MustExist().ShowToast(Texts.Get("Pay_Done")));
        // True means that the product was known and its steps were run. A step that failed is only
        // in the log.
        return true;
    }

    /// <summary>Grants a reward by its code and shows it.</summary>
    public void buyForID(int index, int Count)
    {
        // The popup appears only if the grant reports success; the map is refreshed either way.
        if (RewardTypeCode.GrantFromShop(index, Count))
            Prize.Show([new(index, Count)]);
        Surroundings.Map?.ShowAll();
    }

    public void buyForIDSendRewardNoShow(int index, int Count) => RewardTypeCode.GrantFromShop(index, Count);

    /// <summary>The player has paid: a step that fails is logged, the others still run, and the token is still marked.</summary>
    private static void RunEach(params ReadOnlySpan<Action> steps)
    {
        foreach (var step in steps)
            Log.Guard(step, "Purchase error :");
    }

    private void Deliver(ProductRow product)
    {
        var key = product.Key;
        // Read before CloseSeller runs, because the seller may be closed by the time SettleOffer
        // needs the answer. SettlePack uses it to decide whether to move on to the lose screen.
        var sellerWasOpen = Products.SellerOf(key) is { } seller && UI.Instance.IsOpen(seller);
        if (!Products.Cheapest.Contains(key))
            Data.SaveDBKey(PrefKeys.HasPaid, 1);
        Data.SaveDBKey(PrefKeys.EverBought[key], 1);
        RunEach(() => payDataAdjust(key), () => CloseSeller(key, sellerWasOpen));
        // A VIP product ends here: the item, coin and offer steps below are not run for it.
        if (key is Products.Vip or Products.ChinaVip)
        {
            RunEach(() => GrantVip(key));
            return;
        }
        RunEach(
            () => DoubleFirstChinaCoins(product),
            () => SoundController.Sound.MustExist().playNow(Sfx.ShopBuy),
            () => CheckGiftBuy(key),
            () => PayGive(product),
            () => AddGold(product),
            () => GameController.Instance.MustExist().upIAPData(product.Gold, product.Money),
            () => SettleOffer(key, sellerWasOpen),
            () => PayReward(product));
        // The weekly sum and the activity's end by purchase apply only outside the China edition.
        if (InitGame.isChina)
            return;
        Data.SaveDBKey(PrefKeys.WeeklyMoneySpent, Data.GetDBKey(PrefKeys.WeeklyMoneySpent) + product.Money);
        RunEach(() => GameActivity.activity.MustExist().EndByPurchase(product.Activity), () => Screens.HudIfHere?.ShowBoosterCounts());
    }

    private static void payDataAdjust(string payKey)
    {
        // A product without traits counts as price 0, which is still passed to Attribution but
        // stays under the mid-charge limit.
        var price = Products.TraitsOf(payKey)?.TierPrice ?? 0;
        Attribution.payDataAdjust(price);
        if (price > MidChargeAbove)
            FaceBookApi.Action.MustExist().LogAlluser_midchargeEvent(price, payKey);
    }

    private static void CloseSeller(string payKey, bool sellerIsOpen)
    {
        // On the board a panel is closed only if the seller was open, so a late delivery does not
        // close something unrelated. Off the board one is closed in either case. The day-sign pack
        // is left out because its open panel is told of the purchase by StartDaySignPack.
        if (payKey != Products.DaySignPack && (sellerIsOpen || !Surroundings.OnBoard))
            UI.Instance.ClosePanel(checkBuyMove: true);
    }

    /// <summary>Any purchase ends the advertisements for good.</summary>
    private static void CheckGiftBuy(string payKey)
    {
        Data.SaveDBKey(PrefKeys.NoAds, 1);
        if (payKey == Products.StarterPack)
            Data.SaveDBKey(PrefKeys.PrimaryPackageButton, 1);
        else if (payKey == Products.BravePack)
            Data.SaveDBKey(PrefKeys.BravePackageButton, 1);
        GoogleAndroidCall.Instance.MustExist().SetIsNoADs(true);
    }

    /// <summary>Grants and shows a product's items and lives, but not its coins.</summary>
    internal static void PayGive(ProductRow product)
    {
        // Lives ignore the row's count: an entry of 1 still grants LivesPerRefill, which is 5.
        // Each item has its own guarded step, so one failure does not cost the player the others.
        foreach (var (code, count) in product.Items)
            RunEach(() => RewardTypeCode.GrantFromShop(code, code == RewardTypeCode.Lives ? LivesPerRefill : count));
        // Runs after the items are granted, so the map is refreshed with them already in place.
        RunEach(() => GiveLives(product), () => Surroundings.Map?.ShowAll(), () => Prize.Show(product.Items));
        foreach (var (code, count) in product.Items)
            LogBought(AliyunLogData.GetEMPropByNumber(code), count);
    }

    private static void GiveLives(ProductRow product)
    {
        // Counted lives take precedence: a row with both Lives and InfiniteHours gives only the
        // former.
        if (product.Lives > 0)
        {
            UserManager.Instance.addPower(product.Lives);
            LogBought(EMProps.life, product.Lives);
        }
        else if (product.InfiniteHours > 0)
        {
            UserManager.Instance.AddLoveInfinite(product.InfiniteHours);
            LogBought(EMProps.twohourlife, product.InfiniteHours);

            // The reward popup leaves these lives out, so they fly in instead.
            if (product.Key != Products.OneHour)
                Surroundings.Map?.FlyInLives(LivesPerRefill);
        }
    }

    /// <summary>
    /// Runs for products without coins too, since the money and the top-up count are recorded here.
    /// Only the coin log and the flying coins depend on gold being above 0.
    /// </summary>
    private static void AddGold(ProductRow product)
    {
        var (user, gold) = (UserManager.Instance, product.Gold);
        user.addGold(gold);
        user.addGoldLog(gold);
        user.addMoneyLog(product.Money);
        user.addTopUpCount();
        if (!InitGame.isChina)
        {
            GameActivity.activity.MustExist().UseUpInfiniteLives(product);
            FaceBookApi.Action.MustExist().FbEvPay(product.Money, Dollars, product.Key);
            GameController.Instance.MustExist().upGoldData(true, gold, "Pay");
        }
        Analytics.PurchaseGranted(product.Money, gold);
        if (gold > 0)
            LogBought(EMProps.coin, gold);
        // The coins fly to the map's display, and the wheel and sign panels are closed only there;
        // elsewhere the purse is already updated and nothing remains to do.
        if (!Surroundings.OnMap)
            return;
        if (gold > 0)
            Surroundings.Map?.FlyInCoins(gold);
        PayCloseUI();
    }

    private static void PayCloseUI()
    {
        Surroundings.OpenPanel<IWheelVideo>()?.PressClose();
        Surroundings.OpenPanel<ISignVideo>()?.PressClose();
    }

    internal static void LogBought(EMProps item, int count) =>
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.shopbuy, EMUsePropLocaltion.none, item, count, isAdd: true);
}
