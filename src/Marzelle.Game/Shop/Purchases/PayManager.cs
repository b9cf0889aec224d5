using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>The persistent hub through which every purchase for money and every advertisement runs.</summary>
public sealed partial class PayManager : Component, IPurchaseCallbacks
{
    private const int SecondsBetweenRequests = 5;
    private const int ShortestKey = 3;
    private const string Dollars = "USD";
    private const float DebugGrantDelay = 5;
    private const float WaitOverlaySeconds = 5;

    public static PayManager? pay { get => field.Exists() ? field : null; private set; }

    /// <summary>Payers get fewer rewards by video, and are no longer promised the end of advertisements.</summary>
    public static bool IsPayer => Data.GetDBKey(PrefKeys.HasPaid) == 1;

    private static DataManager Data => DataManager.Instance;

    private static string Today => Util.GetNowTime_Day();

    /// <summary>The store that is told when a purchase is finished: the international edition's host has it.</summary>
    private static IHostStore? StoreToFinish => InitGame.isChina ? null : Outside.Host?.Store;

    /// <summary>Asks the store for a product. Nothing is granted until it calls back.</summary>
    public void Pay(string PayKey)
    {
        StructAliLog(PayKey, EMPurchaseState.launchpayment);
        Analytics.PurchaseRequested(PayKey);
        if (AppMgr.Device == Device.Ios)
            ShowPayLoading();
        else if (!PassesRepeatGuard())
            return;

        if (PayKey.Length < ShortestKey || !Products.OnSale.TryGetValue(PayKey, out var product))
            Log.Warning($"There is no product \"{PayKey}\".");
        else if (AppMgr.Device == Device.Desktop)
            ResultPay(PayKey);
        else if (InitGame.isChina)
            PayChina(product);
        else
            Checkout(product);
    }

    public bool getConfigByKey(string key)
    {
        if (InitGame.isChina || Outside.Host is not { } host)
            return key != RemoteFlag.PopGifts;
        var isOn = host.getConfigByKey(key);
        Log.Info($"key = {key}|ison = {isOn}");
        return isOn;
    }

    [KeptUncalled("An entry of the purchase hub for the host; the pause panel opens the quit panel itself.")]
    public void OpenQuit() => UI.Instance.OpenPanel(UIPanelType.Exit);

    public void GoogleCallBack(string purchase)
    {
        if (purchase.Split('#') is not [var payKey, _, var productId, var token, ..])
            Log.Warning("A purchase with fewer than four fields was ignored.");
        else if (AppMgr.AppModel == EMAppModel.Debug)
            After(DebugGrantDelay, () => DoPay(payKey, productId, token));
        else
            DoPay(payKey, productId, token);
    }

    /// <summary>A purchase that failed or was cancelled leaves no trace.</summary>
    public void PayError(string payKey) => Log.Info($"The purchase of {payKey} did not go through.");

    public void IsPaySuccess(string text)
    {
        if (text == "Pay")
            Data.SaveDBKey(PrefKeys.HasPaid, 1);
    }

    public void SetPush(string pushToken) => Attribution.SetPushToken(pushToken);

    public void ShowProductList(string product) => Log.Info(product);

    public void IOSToU(string text) => Log.Info(text);

    public void ProvideContent(string text) => Log.Info(text);

    /// <summary>Hands a finished line of the play log to the host application.</summary>
    public static void AddAliLog(string str) => Outside.Host?.Reports.UpdataALY(str);

    /// <summary>Writes a purchase's line of the play log.</summary>
    public void StructAliLog(string skuID, EMPurchaseState state)
    {
        if (Products.TraitsOf(skuID) is not { } traits)
            Log.Warning($"PayManager::StructAliLog(): 未知或未处理内购: {skuID}");
        else if (Data.dDataPayGold.TryGetValue(skuID, out var product) || Data.dDataPayGoldChina.TryGetValue(skuID, out product))
            AliyunLog.Instance.PurchaseLog(traits.LogType, state, product.MoneyText);
        else
            Log.Warning($"PayManager::StructAliLog(): 找不到内购金额: [purchase: {skuID}]");
    }

    protected override void Awake() => HostCallbacks.Purchases = pay = this;

    protected override void Start()
    {
        AliyunLog.Instance.LoginLog(EMLoginState.opengame);
        PayOutPiggyBank();
    }

    // The play log counts the time online afresh for each day.
    protected override void Update()
    {
        if (Clock.LocalNow is { Hour: 23, Minute: 59, Second: 59 })
            AliyunLogData.RestartTimeOnline();
    }

    private static bool PassesRepeatGuard()
    {
        var (last, now) = (Data.GetDBKey(PrefKeys.LastPurchaseRequest), Util.GetNowTime());
        if (last >= 1 && Math.Abs(now - last) < SecondsBetweenRequests)
            return false;
        Data.SaveDBKey(PrefKeys.LastPurchaseRequest, now);
        return true;
    }

    private static void Checkout(ProductRow product)
    {
        FaceBookApi.Action.MustExist().LogInitiatedCheckoutEvent(product.Key, product.Key, product.Gold, true, Dollars, product.Money);
        if (Outside.Host is not { } host)
            return;
        Attribution.PurchaseRequested();
        host.Store.Pay(product.StoreId, product.Key);
    }

    private void ShowPayLoading()
    {
        PayLoading.Show();
        After(WaitOverlaySeconds, PayLoading.Exit);
    }

    // All in one step, so that the grant and its token are saved together or not at all. The store hears that the purchase is
    // finished only once they are saved: until then it delivers it again at each start.
    private void DoPay(string payKey, string productId, string token)
    {
        // A store delivers again what it was never told is finished, for instance when the grant was made where the game
        // could not reach it. It is told now, and nothing is granted twice.
        // Its grant may still wait to be saved, if the save is failing, so it is told only once that grant is saved too.
        if (PurchaseTokens.WasGranted(token))
        {
            if (StoreToFinish is { } store)
                Run(FinishWhenSaved(store, productId));
            return;
        }
        if (!PurchaseTokens.CanMark(token))
        {
            Log.Warning($"A purchase of {payKey} was ignored: its token cannot be stored.");
            return;
        }
        if (!ResultPay(payKey))
            return;
        PurchaseTokens.Mark(token);
        if (StoreToFinish is not { } finished)
            return;
        RunEach(() => Attribution.Revenue(productId));
        Run(FinishWhenSaved(finished, productId));
    }

    /// <summary>Tells the store that a purchase is finished once all that has been granted so far is saved.</summary>
    private static Routine FinishWhenSaved(IHostStore store, string productId)
    {
        var granted = Stage.Current.Preferences.Mark;
        yield return Wait.Until(() => Stage.Current.Preferences.IsSaved(granted));
        RunEach(() => store.PayEnd(productId));
    }
}
