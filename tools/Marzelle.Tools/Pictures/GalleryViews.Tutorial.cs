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
        game.Swipe(new GridPos(2, 4), OrientationType.Up);
        game.Until(() => Guide.action.MustExist().Shown?.TextKey == "Guide_Diagonal", "the lesson on the cross candy");
        game.Wait(1);
    }

    /// <summary>Level 3's lesson in the second set, on the wrapped candy that its swap made: the box must leave it in sight.</summary>
    [View]
    internal static void TutorialWrappedCandy(Driver game)
    {
        game.WithConsent().Run($"set {PrefKeys.LevelType} 2\nlevel 3\nuntil ready\nwait 1");
        game.Swipe(new GridPos(3, 5), OrientationType.Left);
        game.Until(() => Guide.action.MustExist().Shown?.TextKey == "Guide_Wrapped", "the lesson on the wrapped candy");
        game.Wait(1);
    }
}
