using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

// The ends of a level.
internal static partial class GalleryViews
{
    [View]
    internal static void WinBoard(Driver game)
    {
        PlayALevel(game);
        LevelManager.Instance.AddScore(LevelManager.Instance.levelMasteryScore3 + 500);
        PassLevel.action.MustExist().PlayWinAnim();
        game.Until(() => PassLevel.action.MustExist().IsWin);
        game.Wait(1.5f);
    }

    [View]
    internal static void LoseBoard(Driver game)
    {
        PlayALevel(game);
        PassLevel.action.MustExist().MoveLosePanel();
        game.Wait(3);
    }

    [View]
    internal static void Unlook(Driver game)
    {
        PlayALevel(game);
        DataManager.Instance.FreeDropsID = RewardTypeCode.Brush;
        Show(game, UIPanelType.Unlook);
        game.Wait(1.5f);
    }

    private static void PlayALevel(Driver game)
    {
        game.Run(Veteran).Level(NextLevel);
        game.Wait(6);
    }
}
