using Marzelle.Game.Board;
using Marzelle.Game.Core;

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

    [View]
    internal static void LoseBuyStep(Driver game) => OverTheBoard(game, UIPanelType.LoseBuyStep);

    [View]
    internal static void TipWin(Driver game) => OverTheBoard(game, UIPanelType.TipWin);

    [View]
    internal static void BuySkill(Driver game) => OverTheBoard(game, UIPanelType.BuySkill);

    [View]
    internal static void GameScene(Driver game) => game.Run(Veteran).Run($"level {NextLevel}\nuntil ready\nwait 1");

    [View]
    internal static void Tutorial(Driver game) => game.WithConsent().Run("level 1\nuntil ready\nwait 1");

    private static void OverTheBoard(Driver game, UIPanelType kind)
    {
        game.Run(Veteran).Level(NextLevel);
        game.Wait(6);
        Show(game, kind);
    }
}
