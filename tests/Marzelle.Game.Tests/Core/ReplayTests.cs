/*
 * Checks that a game is repeatable: the same seed must give the same trace whether or not frames
 * are captured, and another seed a different one. Play scripts a whole game while the Watch
 * routine adds a line per step to the same list.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class ReplayTests
{
    [Fact]
    public void OneSeedGivesOneGameWhetherOrNotItIsDrawn()
    {
        var first = Play(seed: 7, draws: false);
        var other = Play(seed: 8, draws: false);

        // Drawing is the only difference from the first run, so a mismatch means that capturing
        // changes the game's state.
        Assert.Equal(first, Play(seed: 7, draws: true));
        Assert.NotEqual(first, other);
    }

    /// <summary>From the title over the map through two levels: every step's objects and places, then the save and the journal.</summary>
    private static List<string> Play(int seed, bool draws)
    {
        using var game = new Driver(new LaunchOptions { Seed = seed }).Run("set DB_Anewuser 1 \n set DB_iNowPassLevelID 40").Boot();
        List<string> trace = [];
        CoroutineController.Instance.Run(Watch(game.Stage, trace));
        foreach (var line in new[] { "scene LevelScene", "wait 2", "level 1", "autoplay", "wait 5", "level 33", "autoplay", "wait 5" })
        {
            trace.Add(game.Run(line).State());
            if (draws)
                game.Capture(scale: 0.1f).Dispose();
        }
        return [.. trace, .. game.Preferences.All.Select(stored => $"{stored}"), .. game.Journal()];
    }

    private static Routine Watch(Stage stage, List<string> trace)
    {
        while (true)
        {
            // HashCode is seeded anew in each process, so these values can be compared within one
            // test run but not stored as expected results.
            var hash = new HashCode();
            foreach (var node in stage.Root.Descendants())
                hash.Add((node.Name, node.IsShown, node.Position, node.Scale, node.Rotation, node.Alpha));
            trace.Add($"step {Clock.Step}: {hash.ToHashCode()}");
            yield return Wait.Step;
        }
    }
}
