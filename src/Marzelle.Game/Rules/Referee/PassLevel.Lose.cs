using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// A lost level: the characters' reaction and the lose board.
public sealed partial class PassLevel
{
    /// <summary>The declined offer of more moves has been booked.</summary>
    private bool bOpenBuySetupUI;

    /// <summary>The lose board waits for its tap.</summary>
    public bool IsLose { get; private set; }

    /// <summary>Lets the characters mourn, or with <paramref name="bcontinue"/> stand again; not while moves are left.</summary>
    public void PlayLoseAn(bool bcontinue)
    {
        if (LevelManager.iNowMove > 0)
            return;
        bOpenBuySetupUI = false;
        Run(IEPlayLoseAn(bcontinue));
    }

    /// <summary>When a single goal is left, notes how near the player came, for the offer of more moves to show.</summary>
    public void CheckLoseType()
    {
        if (iAllTarget != 1 || IsWolf || NowTarget.Find(IsOpen) is not { key: not null } goal)
            return;
        (Data.bLoseTip, Data.iLoseTipCount1, Data.iLoseTipCount2) = (true, goal.value, goal.key);
    }

    /// <summary>Brings on the lose board, unless it is already there.</summary>
    public void MoveLosePanel()
    {
        if (isLoseFlag)
            return;
        isLoseFlag = true;
        Run(MoveLose());
    }

    private Routine IEPlayLoseAn(bool bcontinue)
    {
        do
        {
            yield return Wait.Step;
            if (LevelManager.iNowMove > 0 || isWinFlag)
                yield break;
        }
        while (BaseUIAnimation.action.MustExist().flyCount > 0 || !(bcontinue || Characters.All(character => character.IsAtEase)));
        if (!bcontinue)
            OpenBuySetupUI();
        foreach (var character in Characters)
            character.PlayLoseAn(bcontinue);
    }

    /// <summary>Books a declined offer of more moves, once.</summary>
    private void OpenBuySetupUI()
    {
        if (bOpenBuySetupUI)
            return;
        bOpenBuySetupUI = true;
        Level.bBuySetupOne++;
        CheckLoseType();
        MusicController.Music.MustExist().BG_Stop();
    }

    private Routine MoveLose()
    {
        Lobby.SuccessionSucceedReset();
        Screens.Hud.Hide();
        SoundController.Sound.MustExist().playNow(Sfx.Lose);
        yield return Wait.Seconds(BoardEntersAfter);
        ClearTheStage();
        ReportResult(EMLevelState.fail);
        ReportLoss();
        yield return Wait.For(LosePanels.PlayLoseAnim(Level.iLevelIndex));
        IsLose = true;
    }

    private void ClickLosePanel()
    {
        IsLose = false;
        LosePanels.TapTaken();
        PlayWinInterstitial("lose");
        TarvoAD.Instance.MustExist().ShowChinaInterstitialend();
        UI.Instance.OpenPanel(UIPanelType.Play);
    }
}
