/*
 * Takes a rewarded video from the button that asks for it to the reward it pays, and asks for
 * interstitials. WatchVideo pays at once on a desktop and otherwise calls an advertisement player;
 * the report of a watched video arrives separately in VideoCallBack, with only the placement
 * string to say what was asked. VideoCallBack counts the video and chooses by placement, and
 * RewardByScene settles the rest by edition and by whether the player is on the map. The reward
 * therefore depends on the state when the report arrives, including the amounts and daily counters
 * that DataManager holds.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

// Rewarded videos and interstitials.
public sealed partial class PayManager
{
    /// <summary>The remote flag lets the win board offer its free video.</summary>
    public bool WinVideoOffered() => getConfigByKey(RemoteFlag.WinVideo);

    /// <summary>Shows the win board's free video.</summary>
    public void WatchWinVideo() => WatchVideo(VideoPlacement.WinFree);

    /// <summary>What a video button does: plays the video, or on a desktop, which has none, pays at once.</summary>
    /// <param name="placement">Decides the reward.</param>
    /// <param name="chinaPlacement">Given where the China edition plays the host's own video.</param>
    public void WatchVideo(string placement, string? chinaPlacement = null)
    {
        // The desktop is tested first, so a China edition there pays at once too. In China a
        // missing chinaPlacement leads to showVideo, like any other edition.
        if (AppMgr.Device == Device.Desktop)
            VideoCallBack(placement);
        else if (InitGame.isChina && chinaPlacement != null)
            WatchChinaAwardAd(chinaPlacement);
        else
            showVideo(placement);
    }

    /// <summary>
    /// On a desktop this does nothing, not even pay; only WatchVideo pays there.
    /// </summary>
    public void showVideo(string source)
    {
        if (AppMgr.Device == Device.Desktop)
            return;
        // Reported before the player is asked, so a click that finds no video ready is included.
        if (!InitGame.isChina)
            GameController.Instance.MustExist().upClickShowVideoData(source);
        // Only isLoading is answered here, with a toast. The reward does not follow from this
        // result but from VideoCallBack.
        if (MoPubSdkMgr.Instance.MustExist().ShowRewardedVideo(source) == EMPlayADState.isLoading)
            UnVideoCallBack();
    }

    /// <summary>
    /// China, or a game without a host, answers true without asking. Otherwise the host replies in
    /// text, and only exactly "1" means yes.
    /// </summary>
    [KeptUncalled("Whether the host has a video ready; no panel asks it yet.")]
    public bool HasVideo() => InitGame.isChina || Outside.Host is not { } host || host.Ads.hasVideo() == "1";

    public void ResultVideo(string placement) => VideoCallBack(placement);

    /// <summary>Pays for a watched video. The panel that asked for it may have gone.</summary>
    public void VideoCallBack(string index)
    {
        // Counted before the reward is chosen, so a video counts whatever its placement and
        // whether or not its panel is still open.
        Data.AddDBKey(PrefKeys.VideosWatched[Today], 1);
        Log.Guard(Attribution.VideoRewarded);
        switch (index)
        {
            // Off the map this case and the next do not match and fall to RewardByScene, which
            // outside China has no reward for them there.
            case VideoPlacement.SignDayFree when Surroundings.OnMap:
                PaySignVideo();
                break;
            case VideoPlacement.Challenge2 when Surroundings.OnMap:
                Surroundings.OpenPanel<IChallengeVideo>()?.PayForVideo();
                break;
            // The boosters are armed before StartLevel so that the level can find them.
            // RewardByScene follows as well: outside China, while still on the map, it reaches
            // RewardOnMap's default, which adds one life.
            case VideoPlacement.FreePower:
                ArmRetryBoosters(PrefKeys.FreePowerVideos[Today]);
                Surroundings.OpenPanel<ILevelStart>()?.StartLevel(offerPack: false);
                RewardByScene(index);
                break;
            case VideoPlacement.Retryt_AD:
                ArmRetryBoosters(PrefKeys.RetryVideos[Today]);
                RestartLevel();
                break;
            case VideoPlacement.Lottery:
                Surroundings.OpenPanel<IWheelVideo>()?.SpinForVideo();
                break;
            default:
                RewardByScene(index);
                break;
        }
    }

    /// <summary>Despite the name, every edition shows "win", "lose" and "exit".</summary>
    public void ShowChinaInterstitial(string eventType)
    {
        // The flag beside each location confines it to China: "pause" elsewhere asks for no
        // interstitial. An unknown event carries false, so after the warning it is still passed
        // on, as none.
        var (location, chinaOnly) = eventType switch
        {
            "win" => (EMAdLocaltion.win, false),
            "lose" => (EMAdLocaltion.fail, false),
            "exit" => (EMAdLocaltion.exit, false),
            "pause" => (EMAdLocaltion.pause, true),
            "noaction" => (EMAdLocaltion.noaction, true),
            "gift" => (EMAdLocaltion.gift, true),
            "end" => (EMAdLocaltion.end, true),
            "home" => (EMAdLocaltion.home, true),
            _ => (EMAdLocaltion.none, false),
        };
        if (location == EMAdLocaltion.none)
            Log.Warning($"PayManager::ShowChinaInterstitial(): 未知插屏类型: {eventType}");
        if (InitGame.isChina)
            GameController.Instance.MustExist().upInterstitialData(eventType);
        if (InitGame.isChina || !chinaOnly)
            MoPubSdkMgr.Instance.MustExist().ShowInterstitialAd(location);
    }

    /// <summary>An interstitial is over, or there was none: the win's coins need wait no longer.</summary>
    public void PassInterResult(string index)
    {
        Log.Info($"Interstitial: {index}");
        // With no referee, or one whose isCanFlay is false, the report is only logged, so it may
        // also arrive outside a win.
        if (PassLevel.action is { isCanFlay: true } referee)
            referee.FlyCoins();
    }

    // The sign-in's gift comes again once a day, however often the video is reported.
    private static void PaySignVideo()
    {
        var used = PrefKeys.SignVideoUsed[Today];
        if (Data.GetDBKey(used) == 1)
            return;
        // Marked before the panel pays, so that a further report on the same day stops at the
        // check above.
        Data.SaveDBKey(used, 1);
        Surroundings.OpenPanel<ISignVideo>()?.PayForVideo();
    }

    /// <summary>Tells the player that no video is ready.</summary>
    private static void UnVideoCallBack() => GameController.Instance.MustExist().ShowToast(Texts.Get("Video_Loading"));

    // Only payers are limited in how many of these they may watch a day.
    private static void CountForPayers(PrefKey<int> key)
    {
        if (IsPayer)
            Data.AddDBKey(key, 1);
    }

    /// <summary>
    /// Everybody gets both boosters; the key, which tells free power from a retry, is raised for
    /// payers only.
    /// </summary>
    private static void ArmRetryBoosters(PrefKey<int> countKey)
    {
        Data.bRetrySkill1 = Data.bRetrySkill2 = true;
        CountForPayers(countKey);
    }

    private static void RestartLevel()
    {
        // Tested before anything is recorded, so a refused restart is not noted as a retry. The
        // retry note and the level index must both be set before the scene changes, because the
        // new scene starts from them.
        if (!UserManager.Instance.CanPayForLevel)
            return;
        LevelEvents.NoteNextStart(isRetry: true);
        LevelEvents.RecordStage(LevelStage.RetriedForVideo);
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv;
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    private static void RewardByScene(string placement)
    {
        // The order matters. China comes first, except for WinFree, and the map comes before the
        // two placements below, which are thus looked at only off the map. Any other placement off
        // the map pays nothing outside China.
        if (InitGame.isChina && placement != VideoPlacement.WinFree)
            VideoChinaCallBack();
        else if (Surroundings.OnMap)
            RewardOnMap(placement);
        else if (placement == VideoPlacement.LoseBuyStep)
            RewardMoves();
        else if (placement == VideoPlacement.WinFree)
            PassLevel.action?.ResAdForWinUI();
    }

    private static void RewardMoves()
    {
        Surroundings.OpenPanel<IMovesVideo>()?.GrantMovesForVideo();
        CountForPayers(PrefKeys.MovesVideos[Today]);
    }

    private static void RewardOnMap(string placement)
    {
        switch (placement)
        {
            case VideoPlacement.Freelive:
                // The pending number chooses the prize, so it is read here before it is cleared
                // below; the coins follow the same order.
                PaySlot(FreeSeries.Lives(Data.RewardLiveNumber));
                Data.AddDBKey(PrefKeys.FreeLivesTaken[Today], 1);
                Data.RewardLiveNumber = 0;
                break;
            case VideoPlacement.FreeCoins:
                PaySlot(FreeSeries.Coins(Data.RewardCoinNumber));
                CountFreeCoinsSlot();
                Data.RewardCoinNumber = 0;
                break;
            default:
                UserManager.Instance.addPower(1);
                Data.AddDBKey(PrefKeys.LifeVideos[Today], 1);
                break;
        }
        LeaveVideoOffer();
    }

    private static void PaySlot(Prize[] items)
    {
        // Reverse leaves the array itself alone: items A, B are sent as B, A but shown as A, B.
        foreach (var (code, count) in items.Reverse())
            Storefront.SendReward(code, count, EMPropsGetLocaltion.none);
        Prize.Show(items);
    }

    // The free coins can be had twice a day.
    private static void CountFreeCoinsSlot()
    {
        var (taken, secondRound) = (PrefKeys.FreeCoinsTaken[Today], PrefKeys.FreeCoinsSecondRound[Today]);
        // AddDBKey returns the new count. When the first round reaches Slots, the count restarts
        // at 0 and the second round is noted. When the second round reaches Slots, the note is
        // found and the count stays at Slots, so the day allows twice Slots videos.
        if (Data.AddDBKey(taken, 1) != FreeSeries.Slots || Data.GetDBKey(secondRound) > 0)
            return;
        Data.SaveDBKey(taken, 0);
        Data.SaveDBKey(secondRound, 1);
    }

    private static void LeaveVideoOffer()
    {
        // Runs after the reward and its counters are stored, so the map is shown with the new
        // values.
        Surroundings.Map?.ShowAll();
        UI.Instance.ClosePanel();
    }
}
