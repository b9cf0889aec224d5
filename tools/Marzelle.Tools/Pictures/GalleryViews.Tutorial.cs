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
        game.WithConsent().Run($"set {PrefKeys.LevelType} 2\nlevel 3");
        UntilShown(game, "Guide_Orders");
        game.Tap("BtnObj");
        game.Run("until ready\nwait 1");
        game.Swipe(new GridPos(3, 5), OrientationType.Left);
        game.Until(() => Guide.action.MustExist().Shown?.TextKey == "Guide_Wrapped", "the lesson on the wrapped candy");
        game.Wait(1);
    }

    /// <summary>Level 8's first lesson: the biscuits are what its customer asks for, and that is said before the first move.</summary>
    [View]
    internal static void TutorialBiscuits(Driver game)
    {
        game.WithConsent().Run($"set {PrefKeys.LevelType} 1\nlevel 8");
        UntilShown(game, "Guide_BiscuitGoal");
    }

    private static void UntilShown(Driver game, string key)
    {
        game.Until(() => Guide.action is { } guide && guide.Exists() && guide.Shown?.TextKey == key, key);
        game.Wait(1);
    }
}
