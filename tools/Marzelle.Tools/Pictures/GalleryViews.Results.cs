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

    /// <summary>A newcomer's first win of level 1, slower than the bot's: a third of the moves left is worth two stars.</summary>
    [View]
    internal static void WinBoardNewcomer(Driver game)
    {
        game.Run($"set {PrefKeys.ConsentGiven} 1\nlevel 1");
        var bot = new Bot(game);
        if (!bot.Play())
            throw new DriveException("The bot did not win level 1.");
        LevelManager.iNowMove = Math.Min(LevelManager.iNowMove, Attempt.MovesIn(1 / 3.0, LevelManager.Instance.iConfigMove));
        bot.Finish();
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

    /// <summary>A veteran on a level whose opening has played out.</summary>
    private static void PlayALevel(Driver game, int level = NextLevel)
    {
        game.Run(Veteran).Level(level);
        game.Wait(6);
    }
}
