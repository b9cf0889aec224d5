using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>The veteran's next level.</summary>
    private const int NextLevel = 33;

    [View]
    internal static void Play(Driver game)
    {
        LevelScene(game);
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = NextLevel;
        Show(game, UIPanelType.Play);
    }

    /// <summary>A level about obstacles shows the one that it asks for: level 31 asks for pies.</summary>
    [View]
    internal static void PlayObstacleLevel(Driver game)
    {
        LevelScene(game);
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = 31;
        Show(game, UIPanelType.Play);
    }

    [View]
    internal static void ReadyGo(Driver game)
    {
        game.Run(Veteran).Level(NextLevel);
        game.UntilPanel(UIPanelType.ReadyGo);
        game.Wait(0.3f);
    }

    [View]
    internal static void Pause(Driver game) => OverTheBoard(game, UIPanelType.Pause);

    [View]
    internal static void Exit(Driver game) => OverTheBoard(game.Run($"set {PrefKeys.SuccessionSucceedCount} 2"), UIPanelType.Exit);

    /// <summary>The last move spent with one goal left, as the offer of more moves meets a player: it says what is missing.</summary>
    [View]
    internal static void LoseBuyStep(Driver game) => OutOfMoves(game, NextLevel);

    /// <summary>The same with several goals left, when the offer says only that the moves are out.</summary>
    [View]
    internal static void LoseBuyStepSeveralGoals(Driver game) => OutOfMoves(game, 29);

    private static void OutOfMoves(Driver game, int level)
    {
        PlayALevel(game, level);
        LevelManager.iNowMove = 0;
        GamePanelUI.action.MustExist().SetMovesView(0);
        game.Run("until panel LoseBuyStep\nwait 1");
    }

    [View]
    internal static void TipWin(Driver game) => OverTheBoard(game, UIPanelType.TipWin);

    [View]
    internal static void BuySkill(Driver game) => OverTheBoard(game, UIPanelType.BuySkill);

    [View]
    internal static void GameScene(Driver game) => game.Run(Veteran).Run($"level {NextLevel}\nuntil ready\nwait 1");

    [View]
    internal static void Tutorial(Driver game)
    {
        // The lesson on the goal comes first; this is the first swap, with its hand.
        game.WithConsent().Run("level 1");
        UntilShown(game, "Guide_Order");
        game.Tap("BtnObj");
        game.Run("until ready\nwait 1");
    }

    /// <summary>The lesson on the counter of customers to come, which level 3 gives before its first move.</summary>
    [View]
    internal static void TutorialOrders(Driver game)
    {
        game.WithConsent().Run("level 3");
        UntilShown(game, "Guide_Orders");
    }

    /// <summary>The pause and its question over a lesson: one shade dims all that is under the question, once.</summary>
    [View]
    internal static void PanelsOverALesson(Driver game)
    {
        Tutorial(game);
        game.Run("key back\nuntil panel Pause\nwait 0.5");
        Show(game, UIPanelType.Exit);
    }

    private static void OverTheBoard(Driver game, UIPanelType kind)
    {
        PlayALevel(game);
        Show(game, kind);
    }
}
