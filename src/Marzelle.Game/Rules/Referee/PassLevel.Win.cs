using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// A won level, from the storing of its result to the board that waits for a tap.
public sealed partial class PassLevel
{
    private const float BoardEntersAfter = 0.6f;
    private const float StarsBeginAfter = 0.5f;
    private const float SecondsBetweenStars = 0.8f;
    private const float StarLandsAfter = 0.16f;
    private const int LastLevelNotCountedDaily = 20;

    /// <summary>Up to this level the next button leads straight on, without the map.</summary>
    private const int LastLevelWithoutMap = 2;

    /// <summary>The win board waits for its tap.</summary>
    public bool IsWin { get; private set; }

    /// <summary>Starts the win board; after the booster-unlock panel, if the win earned one.</summary>
    public void PlayWinAnim()
    {
        GoogleRewardGBForWin();
        Screens.Hud.Hide();
        Run(MoveWin());
    }

    /// <summary>Unlocks the booster that the player's progress has just earned. True when it is one that is presented.</summary>
    private static bool open_skill()
    {
        if (BoosterInfo.UnlockedBy(UserManager.Instance.iNowPassLevelID) is not { } earned)
            return false;
        var presented = !earned.IsPreLevel && earned.IsLocked;
        earned.Unlock();
        if (presented)
            Data.FreeDropsID = earned.RewardCode;
        return presented;
    }

    private Routine StoreResult()
    {
        var user = UserManager.Instance;
        m_goldenPigGoldCount = Lobby.GoldenPigGoldCount;
        (m_startStar, m_endStar) = (user.GetLevelStar(Level.iLevelIndex), Level.iStarResult);
        user.SetLevelStarAndScore(Level.iLevelIndex, Level.iStarResult, Level.GetScore());
        FireBaseDataBase.Action.MustExist().UpDataUserltv();
        yield return Wait.Step;
        if (open_skill())
            UI.Instance.OpenPanel(UIPanelType.Unlook);
        else
            PlayWinAnim();
    }

    /// <summary>Sets the coins of a level's first win aside on the win board, and notes the stars reached.</summary>
    private void GoogleRewardGBForWin()
    {
        var level = Level.iLevelIndex;
        if (Data.GetDBKey(PrefKeys.FirstWin[level]) == 0)
        {
            WinPanels.Reward = Data.dDataWinStartReward[$"{Level.iStarResult}"].Coins;
            Data.SaveDBKey(PrefKeys.FirstWin[level], 1);
        }
        for (var star = 1; star <= Level.iStarResult; star++)
            Data.SaveDBKey(PrefKeys.StarReached[level, star], 1);
    }

    private Routine MoveWin()
    {
        SoundController.Sound.MustExist().playNow(Sfx.Win);
        WinPanels.ShowCoins();
        WinPanels.Node.Active = true;
        yield return Wait.Seconds(BoardEntersAfter);
        ClearTheStage();
        WinPanels.SlideIn(Level.iLevelIndex, Level.GetScore());
        if (!OpenSuccessionSucceed())
            Run(WinStar());
        ReportResult(EMLevelState.win);
    }

    private Routine WinStar()
    {
        yield return Wait.Seconds(StarsBeginAfter);
        WinPanels.ShowUpperGroup();
        for (var i = 0; i < Level.iStarResult; i++)
        {
            WinPanels.DropStar(i, SecondsBetweenStars * i);
            Run(PlayStar(i));
        }
        GameController.Instance.MustExist().upLevelData(GameController.LevelWon);
        if (Level.iStarResult == 0)
            OpenNextBtn();
    }

    private Routine PlayStar(int index)
    {
        yield return Wait.Seconds(SecondsBetweenStars * index + StarLandsAfter);
        SoundController.Sound.MustExist().playNow(Sfx.WinStar(index + 1));
        WinPanels.Sparkle(index);
        if (index + 1 == Level.iStarResult && !IsGoldenPigPlayAnimation())
            OpenNextBtn();
    }

    private void OpenNextBtn()
    {
        WinPanels.AskForTap();
        IsWin = true;
        if (Level.iLevelIndex > LastLevelNotCountedDaily)
            Data.AddDBKey(PrefKeys.LevelsPassed[Util.GetNowTime_Day()], 1);
        Attribution.LevelWon(Level.iLevelIndex);
        OfferVideo();
        // Not before now: its landing marks the new stars as counted, and the piggy bank would then stay away.
        PlayLevelChestsEffect();
    }

    private void NextBtnCallBack()
    {
        LevelEvents.NoteNextStart(isRetry: false);
        Data.AddDBKey(PrefKeys.LevelsWon[Util.GetNowTime_Day()], 1);
        LevelManager.isNetLoadOver = false;
        var leadsOn = Level.iLevelIndex <= LastLevelWithoutMap;
        Level.iLevelIndex = DataManager.iSelectNowLv = Level.iLevelIndex + (leadsOn ? 1 : 0);
        if (leadsOn)
            Level.FetchFromServer();
        LeaveWinBoard(leadsOn ? EnumSceneType.GameScene : EnumSceneType.LevelScene);
    }

    private void OnWinUIClose()
    {
        Level.bOpenNewLevel = false;
        LevelEvents.ReportOnLevel("WinUI:W_Exit:Level_");
        LeaveWinBoard(EnumSceneType.LevelScene);
    }

    /// <summary>Leaves before the coins have flown. They were earned all the same.</summary>
    private void LeaveWinBoard(EnumSceneType scene)
    {
        if (WinPanels.Reward > 0)
            UserManager.Instance.addGold(WinPanels.Reward);
        WinPanels.Reward = 0;
        TarvoAD.Instance.MustExist().ShowChinaInterstitialend();
        SceneManager.Instance.ChangeScene(scene);
    }
}
