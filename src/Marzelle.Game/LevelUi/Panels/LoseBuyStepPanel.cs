using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.LevelUi;

/// <summary>Offers five more moves, for coins or a video, against a countdown.</summary>
public sealed class LoseBuyStepPanel : LoseBuyStepPanelBase, IMovesVideo
{
    private const int CountdownSeconds = 15;

    /// <summary>With less than this on the countdown, a video would not start before the time is up.</summary>
    private const int LeastSecondsForVideo = 2;

    /// <summary>The level report has a place for the prices of this many purchases.</summary>
    private const int ReportedPurchases = 5;
    private const float GoldDelay = 0.5f;

    /// <summary>The countdown.</summary>
    private RunningRoutine? UC;

    private int price;
    private int iTimeCount = CountdownSeconds;

    /// <summary>Moves were granted.</summary>
    private bool BuyStep;

    /// <summary>The refusal has been reported and shown by the characters.</summary>
    private bool isRefused;

    /// <summary>The lose sequence has started, or a package offer has taken it over.</summary>
    private bool isHandedOver;

    private static DataManager Data => DataManager.Instance;

    private static LevelManager Level => LevelManager.Instance;

    // A button's handler runs a moment after its click, by when the countdown or another button may have decided.
    private bool IsOpen => !BuyStep && !isHandedOver;

    void IMovesVideo.GrantMovesForVideo() => VideoBuyFree();

    /// <summary>Grants the moves for a video that was watched.</summary>
    public void VideoBuyFree()
    {
        if (!IsOpen)
            return;
        LevelEvents.RecordStage(LevelStage.MovesForVideo);
        GameController.Instance.MustExist().upLevelData(GameController.MovesGranted, -1);
        AliyunLogData.AliyunLogRealiveWatchVideo++;
        GrantMoves();
        Close();
    }

    protected override void InitUI()
    {
        LevelEvents.RecordStage(LevelStage.MovesOffered);
        Level.bBuySetupOne = Math.Max(Level.bBuySetupOne, 1);
        price = MovesOffer.Price(Level.bBuySetupOne);
        detail.tIgold_Text.Text = $"{price}";
        detail.GoldShow_Node.Active = false;
        After(GoldDelay, ShowGoldObj);
        OfferVideo();
        detail.CloseTime_Text.Text = $"{iTimeCount}";
        UC = Run(UpdateClose());
        ChangeLoseType();
    }

    protected override void OnPause() => UC?.Stop();

    protected override void OnResume()
    {
        if (BuyStep)
        {
            Close();
            return;
        }

        isHandedOver = false;
        UC = Run(UpdateClose());
        After(GoldDelay, ShowGoldObj);
    }

    protected override void OnExit()
    {
        // A tool may open the panel away from the board, where there is no referee.
        if (PassLevel.action is not { } referee)
            return;
        SkillLevel.action.MustExist().CloseSkill();
        if (BuyStep)
        {
            RemoveControlle.Controlle.MustExist().CheckStalemateGoIEnumerator(true);
            GamePanelUI.action.MustExist().isOpenLoseBuyStep = false;
            Level.bBuySetupOne++;
            return;
        }

        Refuse();
        if (!isHandedOver)
            referee.MoveLosePanel();
    }

    private static void ReportPurchase(int offer, int price)
    {
        if (offer > ReportedPurchases)
            return;
        var prices = new int[offer];
        prices[^1] = price;
        GameController.Instance.MustExist().upLevelData(GameController.MovesGranted, prices);
        LevelEvents.RecordStage(LevelStage.MovesBought(offer));
    }

    private void ShowGoldObj() => (detail.GoldShow_Node.Active, detail.GoldShow_Text.Text) = (true, $"{UserManager.Instance.getGold()}");

    /// <summary>The video is offered once in a level.</summary>
    private void OfferVideo()
    {
        detail.FreeBtn_Node.Active = Level.bLose && LevelUiKit.HasVideosLeft(PrefKeys.MovesVideos);
        if (!detail.FreeBtn_Node.Active)
            return;
        Level.bLose = false;
        detail.Buy_Button_Button.Node.X = -ButtonX;
        AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.freemoves, EMADState.exposure, EMADPlatform.MoPub);
    }

    /// <summary>Chooses the headline: what little was missing, or just that the moves are out.</summary>
    private void ChangeLoseType()
    {
        (detail.Lose1_Node.Active, detail.Lose2_Node.Active) = (Data.bLoseTip, !Data.bLoseTip);
        if (Data.bLoseTip)
        {
            detail.Lose1Text1_Text.Text = $"{(Level.bDIBAN ? PassLevel.action.MustExist().olddibancount : Data.iLoseTipCount1)}";
            detail.Lose1Image_Image.Source = PassLevel.getNewSprite(Data.iLoseTipCount2);
        }
        Data.bLoseTip = false;
    }

    private Routine UpdateClose()
    {
        yield return Wait.Seconds(0.1f);
        while (iTimeCount >= 0)
        {
            yield return Wait.Seconds(1);
            detail.CloseTime_Text.Text = $"{iTimeCount--}";
        }

        if (LevelManager.iNowMove > 0)
            yield break;
        LoadPanel();
        LevelEvents.RecordStage(LevelStage.MovesOfferTimedOut);
    }

    internal void OnBuy_Button()
    {
        var (now, lastTap) = (Util.GetNowTime(), Data.GetDBKey(PrefKeys.LastMovesBuyTap));
        if (!IsOpen || (lastTap >= 1 && Math.Abs(now - lastTap) <= 1))
            return;
        Data.SaveDBKey(PrefKeys.LastMovesBuyTap, now);
        if (UserManager.Instance.getGold() >= price)
            BuyMoeny();
        else
            UI.Instance.OpenPanel(Edition.Current.CoinShop);
    }

    /// <summary>Buys the moves for coins.</summary>
    private void BuyMoeny()
    {
        ReportPurchase(Level.bBuySetupOne, price);
        LevelEvents.ReportOnLevel("Revival:R_BuyRe_A:Level_");
        GrantMoves();
        UserManager.Instance.buyMove(price);
        Attribution.MovesBought();
        AliyunLogData.AliyunLogRealiveCoinBuy++;
        Close();
    }

    private void GrantMoves()
    {
        BuyStep = true;
        UC?.Stop();
        SoundController.Sound.MustExist().playNow(Sfx.ShopBuy);
        MusicController.Music.MustExist().ReturnLevelMusic();
        LevelManager.iNowMove += MovesOffer.Moves;
        LevelManager.ilevelMove += MovesOffer.Moves;
        LevelManager.addnum++;
        GamePanelUI.action?.SetMovesView(LevelManager.iNowMove, GamePanelUI.MovesViewDelay);
    }

    internal void OnFreeBtn()
    {
        if (IsOpen && iTimeCount >= LeastSecondsForVideo)
            PayManager.pay.MustExist().WatchVideo(VideoPlacement.LoseBuyStep, chinaPlacement: "free");
    }

    internal void OnS_CloseButton()
    {
        if (!IsOpen)
            return;
        UC?.Stop();
        LevelEvents.RecordStage(LevelStage.MovesDeclined);
        Refuse();
        LoadPanel();
    }

    private void Refuse()
    {
        if (isRefused)
            return;
        isRefused = true;
        LevelEvents.ReportOnLevel("Revival:ExitRe_A:Level_");
        PassLevel.action?.PlayLoseAn(false);
    }

    /// <summary>After a decline or a time-out: a package offer, which ends the level itself, or else the lose sequence.</summary>
    private void LoadPanel()
    {
        isHandedOver = true;
        if (MovesOffer.TakePackage() is { } package)
        {
            UI.Instance.OpenPanel(package);
            return;
        }

        Close();
        PassLevel.action?.MoveLosePanel();
        if (UserManager.Instance.getPower() < 1)
            LevelEvents.CountLossOfLastLife();
    }
}
