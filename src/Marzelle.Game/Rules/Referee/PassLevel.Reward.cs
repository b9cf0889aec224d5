using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// From the win board's tap to the next level's start panel: the video offer, the interstitial and the flight of the coins.
public sealed partial class PassLevel
{
    private const int VideoCoins = 5;
    private const int FirstLevelWithVideo = 6;
    private const int LastLevelWithoutInterstitial = 10;

    /// <summary>The win of every so-manyth level is not interrupted.</summary>
    private const int MilestoneLevels = 30;
    private const int RatingAskedBefore = 31;
    private const float SecondsBetweenCoins = 0.2f;
    private const float StartPanelAfterCoins = 1;

    /// <summary>The win board has been tapped, and its coins wait for the interstitial to end.</summary>
    public bool isCanFlay { get; private set; }

    /// <summary>Shows an interstitial if one is due. If none is, coins that were waiting fly at once.</summary>
    /// <param name="local">The placement: "win", "lose" or "exit".</param>
    public void PlayWinInterstitial(string local)
    {
        if (!IsInterstitialDue())
        {
            if (isCanFlay)
                FlyCoins();
            return;
        }
        Data.SaveDBKey(PrefKeys.LastInterstitialTime, Util.GetNowTime());
        if (MoPubSdkMgr.Instance.MustExist().IsInterstitialReady())
        {
            Screens.ShowInterstitial(local);
            GameController.Instance.MustExist().upInterstitialData("success");
        }
        else
        {
            Screens.PassInterstitial("Success");
        }
        Attribution.WinInterstitialRequested();
    }

    public void FlyCoins()
    {
        var coins = WinPanels.Reward;
        isCanFlay = false;
        WinPanels.Reward = 0;
        Run(ShowPlay(coins * SecondsBetweenCoins + StartPanelAfterCoins));
        for (var i = 0; i < coins; i++)
            WinPanels.LaunchCoin(SecondsBetweenCoins * i);
        AliyunLog.Instance.WinRewardLog(EMProps.coin, coins);
    }

    /// <summary>The win board's video has been watched.</summary>
    public void ResAdForWinUI()
    {
        // Waking a board that has been tapped would lead on a second time, past the next level.
        if (!IsWin)
        {
            if (isWinFlag)
                UserManager.Instance.addGold(VideoCoins);
            return;
        }
        IsWin = false;
        WinPanels.FreeBtn.Node.Active = false;
        Data.SaveDBKey(PrefKeys.WinVideoWatched[Level.iLevelIndex], 1);
        WinPanels.AddToReward(VideoCoins).Then(() => IsWin = true);
    }

    private static void OpenAdForWinUI() => Screens.WatchWinVideo();

    private static Routine ShowPlay(float time)
    {
        yield return Wait.Seconds(time);
        DataManager.iSelectNowLv++;
        Level.iLevelIndex = DataManager.iSelectNowLv;
        if (Level.iLevelIndex == RatingAskedBefore && Data.GetDBKey(PrefKeys.Rated) != 1)
            UI.Instance.OpenPanel(UIPanelType.RateUs, [UIPanelType.Play]);
        else
            UI.Instance.OpenPanel(UIPanelType.Play);
    }

    private bool IsInterstitialDue() => !Screens.IsPayer
        && Level.iLevelIndex > LastLevelWithoutInterstitial
        && !(isCanFlay && Level.iLevelIndex % MilestoneLevels == 0)
        && Util.GetNowTime() > Data.GetDBKey(PrefKeys.LastInterstitialTime);

    private void OfferVideo()
    {
        if (Level.iLevelIndex < FirstLevelWithVideo || Screens.IsPayer)
            return;
        var offered = WinPanels.Reward == 0
            ? Data.GetDBKey(PrefKeys.WinVideoWatched[Level.iLevelIndex]) != 1
            : Screens.WinVideoOffered;
        if (!offered)
            return;
        WinPanels.FreeBtn.Node.Active = true;
        AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.freereward, EMADState.exposure, EMADPlatform.none);
    }

    private void BtnClick()
    {
        if (!IsWin || UI.Instance.GetUICount() > 0)
            return;
        (isCanFlay, IsWin) = (true, false);
        WinPanels.TapTaken();
        PlayWinInterstitial("win");
    }
}
