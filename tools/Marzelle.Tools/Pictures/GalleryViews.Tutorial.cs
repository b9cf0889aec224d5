using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>Level 4's second lesson, which speaks of the cross candy that the first one made: the box must leave it in sight.</summary>
    [View]
    internal static void TutorialCrossCandy(Driver game)
    {
        game.WithConsent().Run($"set {PrefKeys.LevelType} 1\nlevel 4\nuntil ready\nwait 1");
        game.Swipe(new GridPos(4, 4), OrientationType.Down);
        game.Until(() => Guide.action.MustExist().Shown?.TextKey == "Guide_Diagonal", "the lesson on the cross candy");
        game.Wait(1);
    }
}
