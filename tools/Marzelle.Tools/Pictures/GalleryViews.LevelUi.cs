using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>The veteran's next level.</summary>
    private const int NextLevel = 33;

    [View]
    private static void Play(Driver game)
    {
        LevelScene(game);
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = NextLevel;
        Show(game, UIPanelType.Play);
    }

    [View]
    private static void ReadyGo(Driver game)
    {
        game.Run(Veteran).Level(NextLevel);
        game.UntilPanel(UIPanelType.ReadyGo);
        game.Wait(0.3f);
    }

    [View]
    private static void Pause(Driver game) => OverTheBoard(game, UIPanelType.Pause);

    [View]
    private static void Exit(Driver game) => OverTheBoard(game.Run($"set {PrefKeys.SuccessionSucceedCount} 2"), UIPanelType.Exit);

    [View]
    private static void LoseBuyStep(Driver game) => OverTheBoard(game, UIPanelType.LoseBuyStep);

    [View]
    private static void TipWin(Driver game) => OverTheBoard(game, UIPanelType.TipWin);

    [View]
    private static void BuySkill(Driver game) => OverTheBoard(game, UIPanelType.BuySkill);

    [View]
    private static void GameScene(Driver game) => game.Run(Veteran).Run($"level {NextLevel}\nuntil ready\nwait 1");

    [View]
    private static void Tutorial(Driver game) => game.WithConsent().Run("level 1\nuntil ready\nwait 1");

    private static void OverTheBoard(Driver game, UIPanelType kind)
    {
        game.Run(Veteran).Level(NextLevel);
        game.Wait(6);
        Show(game, kind);
    }
}
