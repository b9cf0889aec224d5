using Marzelle.Game.Core;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    [View]
    internal static void Sign(Driver game) => OverTheMap(game, UIPanelType.Sign, () =>
        $"set {PrefKeys.SignedIn[Util.GetLast_Day()]} 1 \n set {PrefKeys.SignInCount} 2");

    [View]
    internal static void LevelBoxOpened(Driver game)
    {
        OverTheMap(game, UIPanelType.LevelBox, () => $"set {PrefKeys.LevelBoxLevelCount} 5");
        game.Wait(4);
    }

    [View]
    internal static void Challenge(Driver game) => OverTheMap(game, UIPanelType.Challenge, () => """
        set DB_ChallengeID2 13
        set DB_ChallengeID3 19
        set 1Challengepass 3
        set 13Challengekillhong 120
        set 19Challengepass3 2
        """);

    [View]
    internal static void Challenge2(Driver game) => OverTheMap(game, UIPanelType.Challenge2, () => $"""
        set {PrefKeys.WeeklyLevels} 7
        set {PrefKeys.WeeklyStars} 16
        set {PrefKeys.WeeklyClaimed[1]} 1
        """);

    /// <summary>Opens a panel after a script, which is written once the game runs and so may name its days.</summary>
    private static void OverTheMap(Driver game, UIPanelType kind, Func<string> script)
    {
        LevelScene(game);
        Show(game.Run(script()), kind);
    }
}
