/*
 * Connects the hub to the China edition's host, for purchases and for advertisements. A purchase
 * is noted as owed under its store ID, then translated to a product key and granted by ResultPay.
 * Advertisement calls go through ChinaAds, which is null outside that edition or without a host,
 * so they then do nothing. The VIP month and the first-purchase bonus are kept as saved keys, and
 * a watched video pays lives on the map or moves elsewhere.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

// The China edition's store, which has no tokens, and its advertisements, which the host shows.
public sealed partial class PayManager
{
    /// <summary>The answers of <see cref="HasChinaAwardAd"/>.</summary>
    public const string AwardAdLoading = "10", AwardAdNeedsConsent = "13", AwardAdReady = "15";

    internal static readonly ImmutableArray<Prize> ChinaVipGifts =
    [
        new(RewardTypeCode.SecondCurrency, 66000),
        new(RewardTypeCode.Brush, 1), new(RewardTypeCode.Dropper, 1), new(RewardTypeCode.Spoon, 1),
    ];

    /// <summary>
    /// Every call through this property uses a null check, so callers need not test the edition
    /// first.
    /// </summary>
    private static IHostAds? ChinaAds => InitGame.isChina ? Outside.Host?.Ads : null;

    public void onPaySuccessChina(string payKey) => ResultPay(payKey);

    /// <summary>The store owes the player this product, to be granted by <see cref="onPaySuccessChinaRewardID"/>.</summary>
    public void onPaySuccessChinaID(string productId) => Data.SaveDBKey(PrefKeys.ChinaPurchaseOwed, productId);

    public void onPaySuccessChinaRewardID(string productId)
    {
        Data.SaveDBKey(PrefKeys.ChinaPurchaseOwed, "");
        // The host names products by store ID and ResultPay by key, so the row is looked up to
        // translate. An ID without a row grants nothing.
        if (Data.dDataPayGoldChina.FirstOrDefault(row => row.StoreId == productId) is { } product)
            ResultPay(product.Key);
    }

    /// <summary>The China VIP month has run out.</summary>
    public void GuoQiVipCN()
    {
        Data.SaveDBKey(PrefKeys.ChinaVipEnd, 0);
        InitGame.ApplyLifeRules();
    }

    public void ShowChinaBottomBanner(string eventType) => ChinaAds?.ShowBottomBanner(eventType);

    public void CloseChinaBottomBanner() => ChinaAds?.CloseBottomBanner();

    public void ShowChinaAwardAd(string eventType) => ChinaAds?.ShowAwardAd(eventType);

    /// <summary>
    /// Without a host the answer is AwardAdLoading, so WatchChinaAwardAd then opens the "still
    /// loading" notice instead of a video.
    /// </summary>
    public string HasChinaAwardAd(string eventType) => ChinaAds?.HasAwardAd(eventType) ?? AwardAdLoading;

    /// <summary>Shows the host's video, or the notice that says why it does not start at once.</summary>
    public void WatchChinaAwardAd(string eventType)
    {
        var answer = HasChinaAwardAd(eventType);
        if (answer == AwardAdReady)
        {
            ShowChinaAwardAd(eventType);
        }
        else if (answer is AwardAdLoading or AwardAdNeedsConsent)
        {
            // Set before the panel opens, so the number already matches the notice. An answer
            // other than the three constants shows neither video nor notice.
            Data.ADNotificationNumber = answer == AwardAdLoading ? DataManager.AdStillLoading : DataManager.AdCanBeWatched;
            UI.Instance.OpenPanel(UIPanelType.ADNotification);
        }
    }

    private static void PayChina(ProductRow product) =>
        Outside.Host?.Store.doChainePay(product.Key, product.StoreId, product.Description, $"{product.Gold}", product.MoneyText);

    /// <summary>
    /// Pays the coins one extra time; Deliver's own AddGold pays the regular share. A first
    /// purchase of 1,000 coins thus brings 2,000.
    /// </summary>
    private static void DoubleFirstChinaCoins(ProductRow product)
    {
        if (!InitGame.isChina || !Products.ChinaCoins.Contains(product.Key) || Data.GetDBKey(PrefKeys.ChinaFirstCoinsBought) == 1)
            return;
        // Saved before the coins are added, so a failure in AddGold cannot leave the bonus open
        // for a second time.
        Data.SaveDBKey(PrefKeys.ChinaFirstCoinsBought, 1);
        AddGold(product);
    }

    private static void GrantChinaVip()
    {
        // The month runs from now: 31 × 86,400 = 2,678,400 seconds. GuoQiVipCN sets the same key
        // back to 0. Both apply the life rules only after saving it.
        Data.SaveDBKey(PrefKeys.ChinaVipEnd, Util.GetNowTime() + VipSeconds);
        InitGame.ApplyLifeRules();
        foreach (var (code, count) in ChinaVipGifts)
            RewardTypeCode.GrantFromShop(code, count);
        Prize.Show(ChinaVipGifts);
        Surroundings.Map?.ShowChinaButtons();
    }

    /// <summary>
    /// Pays for a watched video by where the player is: five lives on the map, otherwise moves
    /// through the open panel that offers them. With no such panel open, no moves are granted.
    /// </summary>
    private static void VideoChinaCallBack()
    {
        if (Surroundings.OnMap)
        {
            UserManager.Instance.addPower(LivesPerRefill);
            CloseAdNotice();
            LeaveVideoOffer();
        }
        else
        {
            Surroundings.OpenPanel<IMovesVideo>()?.GrantMovesForVideo();
            CloseAdNotice();
        }
    }

    private static void CloseAdNotice()
    {
        if (Surroundings.OpenPanel<IAdNotice>() is BasePanel notice)
            UI.Instance.Withdraw(notice);
    }
}
