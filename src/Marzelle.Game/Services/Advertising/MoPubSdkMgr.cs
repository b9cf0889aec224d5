/*
 * Runs interstitials and rewarded videos through the mediation service, from loading to reward.
 * Awake starts the service with the unit ids for this build, and the first requests go out when
 * OnSdkInitializedEvent arrives. Showing goes through TryShow, which stops the clock only if an
 * advertisement was ready; the closing and failure events start it again. Since the events do not
 * name the place in the game, the show methods store it in fields that the events read later.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>
/// playerSuccess means that a video was ready when it was asked for, not that it was watched: the
/// reward comes later, through OnRewardedVideoReceivedRewardEvent.
/// </summary>
public enum EMPlayADState { isLoading, playerSuccess }

/// <summary>Keeps one advertisement of each kind loaded, stops the game's clock while one is shown, and reports the outcome.</summary>
public sealed class MoPubSdkMgr : Component, IAdEvents
{
    /// <summary>
    /// Both are filled by InitSDK before the service starts, because every request and readiness
    /// check reads them.
    /// </summary>
    private string strInterstitialID = "", strRewardVideo = "";
    /// <summary>
    /// Place of the last video asked for, kept because the reward event carries only the unit id,
    /// label and amount.
    /// </summary>
    private string strADLocation = "";
    private EMAdLocaltion emInterstitialLocation = EMAdLocaltion.none;

    public static MoPubSdkMgr? Instance { get => field.Exists() ? field : null; private set; }

    private static IAdMediation Sdk => Outside.Services.AdMediation;

    private static bool IsDebug => AppMgr.AppModel == EMAppModel.Debug;

    /// <summary>
    /// Several placements may share one location in the log: Retryt and Retryt_AD both give retry.
    /// </summary>
    public static EMAdLocaltion GetEMLocationByStringLocation(string placement)
    {
        var location = placement switch
        {
            VideoPlacement.Retryt or VideoPlacement.Retryt_AD => EMAdLocaltion.retry,
            VideoPlacement.WinFree or VideoPlacement.FreeCoins => EMAdLocaltion.freereward,
            VideoPlacement.LoseBuyStep => EMAdLocaltion.freemoves,
            VideoPlacement.Lottery => EMAdLocaltion.freespin,
            VideoPlacement.Freelive => EMAdLocaltion.freelive,
            VideoPlacement.SignDayFree => EMAdLocaltion.freedailyrewards,
            VideoPlacement.FreePower or VideoPlacement.Challenge2 => EMAdLocaltion.freebooster,
            _ => EMAdLocaltion.none,
        };
        // An unknown place is only warned about. The caller still gets none, so LogVideo writes
        // its line with that location.
        if (location == EMAdLocaltion.none)
            Log.Warning($"MoPubSdkMgr::GetEMLocationByStringLocation(): 未知广告位置: {placement}");
        return location;
    }

    /// <summary>Writes a rewarded video's line of the play log.</summary>
    public static void LogVideo(string placement, EMADState state) =>
        AliyunLog.Instance.AdsLog(EMADType.video, GetEMLocationByStringLocation(placement), state, EMADPlatform.MoPub);

    /// <summary>When none is ready, one is requested for the next time.</summary>
    public bool IsInterstitialReady()
    {
        if (Sdk.IsReady(AdKind.Interstitial, strInterstitialID))
            return true;
        RequestInterstitial();
        return false;
    }

    public void ShowInterstitialAd(EMAdLocaltion location)
    {
        // Set before the attempt, since LogInterstitial reads it both for the show line here and
        // for the close line after dismissal.
        emInterstitialLocation = location;
        if (TryShow(AdKind.Interstitial, strInterstitialID))
        {
            Log.Info("MoPubSdkMgr::ShowInterstitialAd(): 有插屏广告");
            LogInterstitial(EMADState.show);
            return;
        }
        Log.Info("MoPubSdkMgr::ShowInterstitialAd(): 没有插屏广告");
        // No dismissal event will follow when nothing was shown, so the outcome is reported here
        // at once. After a real showing OnInterstitialDismissedEvent reports "Success".
        Served.Ads.InterstitialEnded("fail");
        RequestInterstitial();
    }

    public EMPlayADState ShowRewardedVideo(string placementName)
    {
        // Logged before readiness is known, so each call leaves a click line followed by either
        // show or adsloading.
        LogVideo(placementName, EMADState.click);
        strADLocation = placementName;
        if (TryShow(AdKind.RewardedVideo, strRewardVideo))
        {
            Log.Info("MoPubSdkMgr::ShowRewardedVideo(): 有激励视频");
            LogVideo(placementName, EMADState.show);
            return EMPlayADState.playerSuccess;
        }
        Log.Warning("MoPubSdkMgr::ShowRewardedVideo(): 没有激励视频");
        LogVideo(placementName, EMADState.adsloading);
        RequestVideo();
        return EMPlayADState.isLoading;
    }

    /// <summary>
    /// Loads the first advertisement of each kind; later ones are requested after a dismissal or
    /// close, or when one was found missing.
    /// </summary>
    public void OnSdkInitializedEvent()
    {
        RequestInterstitial();
        RequestVideo();
    }

    public void OnInterstitialDismissedEvent()
    {
        RequestInterstitial();
        Clock.TimeScale = 1;
        Served.Ads.InterstitialEnded("Success");
        LogInterstitial(EMADState.close);
    }

    public void OnRewardedVideoReceivedRewardEvent(string adUnitId, string label, float amount)
    {
        Log.Info($"MoPubSdkMgr::OnRewardedVideoReceivedRewardEvent(): adUnitId: {adUnitId} label: {label} amount: {amount}");
        LogVideo(strADLocation, EMADState.reward);
        LogVideo(strADLocation, EMADState.over);
        // The reward is granted by this event and not by the closing one, so a video closed
        // without it gives nothing.
        Served.Ads.VideoWatched(strADLocation);
    }

    public void OnRewardedVideoClosedEvent()
    {
        RequestVideo();
        Clock.TimeScale = 1;
    }

    /// <summary>
    /// Without this the game would stay frozen, as TryShow has already set the time scale to 0.
    /// </summary>
    public void OnRewardedVideoFailedToPlayEvent() => Clock.TimeScale = 1;

    public void OnNotice(AdKind kind, AdNotice notice) => Log.Info($"MoPubSdkMgr::On{kind}{notice}Event()");

    protected override void Awake()
    {
        Instance = this;
        InitSDK();
    }

    /// <summary>
    /// A debug build takes the test units whatever its platform. Otherwise iOSEN takes the iOS
    /// units and every other platform the Android ones: iOSZH, for example, logs the warning and
    /// still gets ads.Android.
    /// </summary>
    private static AdUnits ChooseUnits()
    {
        var ads = GameSettings.Current.Ads;
        if (IsDebug)
            return ads.Test;
        if (AppMgr.AppPlatform is not (EMPlatform.AndroidEN or EMPlatform.iOSEN))
            Log.Warning($"MoPubSdkMgr::InitSDK(): 未知编译平台:{AppMgr.AppPlatform}");
        return AppMgr.AppPlatform == EMPlatform.iOSEN ? ads.Ios : ads.Android;
    }

    // Readiness is read first: an advertisement that is on screen may no longer count as ready.
    private static bool TryShow(AdKind kind, string unit)
    {
        var isReady = Sdk.IsReady(kind, unit);
        Sdk.Show(kind, unit);
        // The clock stops only for an advertisement that was ready; otherwise no closing event
        // would come to start it again.
        if (isReady)
            Clock.TimeScale = 0;
        return isReady;
    }

    private void InitSDK()
    {
        // The ids must be in place before Start, because OnSdkInitializedEvent requests
        // advertisements with them.
        var units = ChooseUnits();
        (strInterstitialID, strRewardVideo) = (units.Interstitial, units.RewardedVideo);
        var notPersonalised = new Dictionary<string, string> { ["npa"] = "1" };
        Sdk.Start(new AdConfiguration(strInterstitialID, "AdMob", notPersonalised, Verbose: IsDebug), this);
        ADInitLoad();
        Log.Info($"MoPubSdkMgr::InitSDK()[Interstitial: {strInterstitialID}][Rewardvideo: {strRewardVideo}]");
    }

    private void ADInitLoad()
    {
        Sdk.LoadPlugins(AdKind.Interstitial, strInterstitialID);
        Sdk.LoadPlugins(AdKind.RewardedVideo, strRewardVideo);
    }

    private void RequestInterstitial() => Sdk.Request(AdKind.Interstitial, strInterstitialID);

    private void RequestVideo() => Sdk.Request(AdKind.RewardedVideo, strRewardVideo);

    private void LogInterstitial(EMADState state) =>
        AliyunLog.Instance.AdsLog(EMADType.insertads, emInterstitialLocation, state, EMADPlatform.MoPub);
}
