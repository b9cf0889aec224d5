using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

// From the last move to the offer of more.
public sealed partial class GamePanelUI
{
    private const float RestPollSeconds = 0.1f;
    private const float WolfGloatSeconds = 1;

    /// <summary>The board is being polled for rest, so a second flow has nothing to do.</summary>
    private bool haveWhile;

    /// <summary>The offer has been opened for this run-out of moves.</summary>
    public bool isOpenLoseBuyStep { get; set; }

    /// <summary>Opens the offer of five more moves once the board is at rest, unless the last cascade wins the level.</summary>
    public void OpenResultUI() => After(0.1f, () =>
    {
        if (!PassLevel.isWinFlag)
            Run(Open_LoseBuyStepUI());
    });

    private Routine Open_LoseBuyStepUI()
    {
        yield return Wait.Step;
        if (haveWhile)
            yield break;
        haveWhile = true;
        bool isAtRest;
        do
        {
            isAtRest = BoardActivity.RestsForTheOffer(LoopFacts.Live);
            yield return Wait.Seconds(RestPollSeconds);
        }
        while (!isAtRest && !PassLevel.isWinFlag);
        haveWhile = false;
        if (LevelManager.iNowMove > 0 || PassLevel.isWinFlag || isOpenLoseBuyStep)
            yield break;

        isOpenLoseBuyStep = true;
        if (LevelManager.Instance.levelTpye == LevelsType.WOLF)
        {
            PassLevel.action.MustExist().Sprite_boss?.PlayAnimationForHappy_Wolf();
            yield return Wait.Seconds(WolfGloatSeconds);
        }

        // The player may have paused in the moment before, and a declined offer must not uncover the pause panel.
        while (UI.Instance.GetUICount() > 0)
            yield return Wait.Step;
        PassLevel.action.MustExist().CheckLoseType();
        if (LevelManager.iNowMove <= 0 && !PassLevel.isWinFlag && !PassLevel.isLoseFlag)
            UI.Instance.OpenPanel(UIPanelType.LoseBuyStep);
    }
}
