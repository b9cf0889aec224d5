/*
 * Tests the playtest tools, which play levels many times and derive move budgets and star scores
 * from the results. An Attempt plays one level with one seed and returns an Outcome; a Sample
 * collects outcomes and turns them into a budget and scores. Most tests feed a Sample with made-up
 * outcomes whose results can be worked out by hand. One runs the command line in a process of its
 * own, to check the exit code, the printed lines and the JSON.
 */
using System.Diagnostics;
using System.Text.Json;
using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Playtest;

public sealed class PlaytestTests
{
    [Fact]
    public void AnAttemptEndsTheSameWayWhateverWasPlayedBefore()
    {
        var attempt = new Attempt(Level: 47, Variant: 1, Seed: 5);
        var first = attempt.Play(new LaunchOptions());

        // The game in between uses another seed, so anything it left behind in shared state would
        // change the repeated attempt below.
        var other = (attempt with { Seed = 6 }).Play(new LaunchOptions());

        Assert.NotEqual(first, other);
        Assert.Equal(first, attempt.Play(new LaunchOptions()));
    }

    [Fact]
    public void AFailureIsCountedNamedAndCanBeReplayed()
    {
        using var folder = new TempFolder();
        // The broken file takes the place of level 2, variant 1, while level 1 is still played as
        // usual.
        folder.Write($"{LevelFile.Folder}lv2_1.txt", "not a level");
        var results = Path.Combine(folder.Path, "results.json");

        var (exitCode, lines) = Dev("playtest", "--levels", "1-2", "--jobs", "1", "--assets", folder.Path, "--json", results);

        Assert.Equal((1, "1 of 2 levels won, 1 stuck, 0 errors"), (exitCode, lines[^1]));
        Assert.StartsWith("Level 2_1, seed 1:", lines[0]);
        Assert.EndsWith("./dev drive - --seed 1", lines[1]);
        using var json = JsonDocument.Parse(File.ReadAllText(results));
        string[] members = ["level", "tries", "wins", "stuck", "errors"];
        // The second entry is level 2: two tries, one won and one stuck.
        Assert.Equal([2, 2, 1, 1, 0], members.Select(name => json.RootElement[1].GetProperty(name).GetInt32()));
    }

    /// <summary>Nine games, of which the last two were given up.</summary>
    [Theory]
    [InlineData(0.3, 14)]
    [InlineData(0.44, 19)]
    [InlineData(0.6, 20)]
    [InlineData(0.9, null)]
    public void TheBudgetIsTheQuantileOfTheMovesNeeded(double winRate, int? budget)
    {
        // In order, the wins took 10, 12, 14, 20, 20, 20 and 30 moves. Budgets of 14 to 19 win 3
        // of 9 games, a share of 0.33, and 20 wins 6, or 0.67. The rate 0.44 lies nearer the first
        // and gives 19; 0.6 lies nearer the second and gives 20. Only 7 of 9 were won at all, so
        // 0.9 has no budget.
        var sample = new Sample();
        foreach (var moves in new[] { 20, 10, 14, 12, 30, 20, 20 })
            sample.Add(25, new Outcome(Ending.Won, moves));
        sample.Add(25, new Outcome(Ending.Lost, 40));
        // A loss after 3 moves must not pass for a quick win.
        sample.Add(25, new Outcome(Ending.Lost, 3));

        Assert.Equal(budget, sample.MovesFor(winRate));
    }

    [Fact]
    public void StarScoresAllowForTheBonusOfTheFinalBudget()
    {
        var sample = new Sample();
        sample.Add(budget: 25, new Outcome(Ending.Won, Moves: 18, ScoreAtGoal: 8000, Score: 29_000));
        sample.Add(budget: 15, new Outcome(Ending.Won, Moves: 18, ScoreAtGoal: 8000, Score: 8000));
        sample.Add(budget: 25, new Outcome(Ending.Won, Moves: 24, ScoreAtGoal: 90_000, Score: 93_000));

        var row = sample.Settle(new Tuning(), moves: 20);

        // The first win had 7 of 25 moves left, worth 29,000 - 8000 = 21,000, or 3000 each. With
        // 20 moves 2 would be left, so the second star is at 8000 + 2 * 3000 = 14,000. The win in
        // 24 moves does not fit into 20, and its high score does not count here.
        Assert.Equal((2000, 14_000), (row.Star1, row.Star2));
        Assert.True(row.Star3 > row.Star2);
    }

    [Fact]
    public void TheSecondStarOfAnOpeningLevelIsWithinReachOfEveryNewcomersWin()
    {
        // A hundred wins of 20 moves with 6 left, scoring 20,050 to 69,550; and a loss and a slower win, which have no say.
        Outcome[] newcomers =
        [
            .. Enumerable.Range(0, 100).Select(i => new Outcome(Ending.Won, Moves: 14, Score: 20_050 + 500 * i) { Left = 6 }),
            new(Ending.Lost, 20), new(Ending.Won, Moves: 15, Score: 1000) { Left = 5 },
        ];

        var eased = Sample.ForNewcomers(new Tuning(Moves: 20, Star2: 56_000, Star3: 63_000), newcomers);
        var low = Sample.ForNewcomers(new Tuning(Moves: 20, Star2: 15_000, Star3: 15_200), newcomers);

        // The poorest win less the margin, rounded down: 20,050 * 0.85 = 17,042.
        Assert.Equal((17_000, 63_000), (eased.Star2, eased.Star3));
        // The second star is only ever lowered: 15,000 is already below 17,042 and stays. The
        // third is raised from 15,200 to keep a distance of 800.
        Assert.Equal((15_000, 15_800), (low.Star2, low.Star3));
        // Without a win there is nothing to measure by, so the score stays.
        Assert.Equal(56_000, Sample.ForNewcomers(new Tuning(Moves: 20, Star2: 56_000), [new(Ending.Lost, 20)]).Star2);
    }

    [Fact]
    public void AWinCanBeEndedWithANewcomersShareOfTheMovesLeft()
    {
        var attempt = new Attempt(Level: 1, Variant: 1, Seed: 3);
        var quick = attempt.Play(new LaunchOptions());
        var slow = (attempt with { LeftShare = Sample.NewcomersLeft }).Play(new LaunchOptions());

        Assert.Equal((Ending.Won, Ending.Won), (quick.Ending, slow.Ending));
        Assert.Equal((quick.Moves, quick.ScoreAtGoal), (slow.Moves, slow.ScoreAtGoal));
        // The share only shows if the bot has more than 6 moves left; otherwise both attempts
        // could end alike.
        Assert.True(20 - quick.Moves > 6, "The bot should win the first level with more than a third of its moves to spare.");
        Assert.Equal((20 - quick.Moves, 6), (quick.Left, slow.Left));
        // Both attempts are the same up to the goal, so only the bonus differs. Six moves bring at
        // least their fixed score, but less than the larger number left in the quick attempt.
        Assert.InRange(slow.Score, slow.ScoreAtGoal + 6 * CalcScore.iSurplusMoveNumber, quick.Score - 1);
        int[] budgets = [20, 24, 22];
        Assert.Equal([6, 8, 7], budgets.Select(moves => Attempt.MovesIn(Sample.NewcomersLeft, moves)));
    }

    private static (int ExitCode, string[] Lines) Dev(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var dev = Process.Start(start)!;
        // The output is read to its end before the wait, because the process would block on a full
        // pipe and never exit.
        var output = dev.StandardOutput.ReadToEnd();
        dev.WaitForExit();
        // Empty lines are dropped, so that lines[^1] is the last line with text and not what
        // follows the final line break.
        return (dev.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
