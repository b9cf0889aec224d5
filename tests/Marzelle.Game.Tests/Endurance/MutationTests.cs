/*
 * Tests the two ends of a mutation run: `TextMutator`, which changes the text of a game data file,
 * and `MutationOutcome.Judge`, which turns the exit code, output and errors of a finished game
 * into a `Verdict`.
 */
namespace Marzelle.Game.Tests.Endurance;

public sealed class MutationTests
{
    private const string Soak = "./dev soak --seed 7 --minutes 3 fails at step 120: ";

    /// <summary>
    /// The cases fix what wins when signs conflict. A logged error outranks being stuck, an
    /// unhandled exception means Crashed even with exit code 0, and of two scenes named the last
    /// decides between Stuck and StuckLoading. With exit code 2 the verdict is Refused only if the
    /// message names the changed file, here PayGold.csv.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", Verdict.Played)]
    [InlineData(1, Soak + "Stuck: no move could be made for 120 s in {}", "", Verdict.Stuck)]
    [InlineData(1, Soak + "Stuck: waited 120 s for the board in {\"scene\":\"LevelScene\",\"panels\":[]}", "", Verdict.Stuck)]
    [InlineData(1, Soak + "Stuck: waited 120 s for the board in {\"scene\":\"LoadingScene\",\"panels\":[]}", "", Verdict.StuckLoading)]
    [InlineData(1, Soak + "Stuck: no move in {\"scene\":\"LoadingScene\"}, and later in {\"scene\":\"LevelScene\"}", "", Verdict.Stuck)]
    [InlineData(1, Soak + "Stuck: no move\n" + Soak + "The game logged an error: boom", "", Verdict.ErrorAtUse)]
    [InlineData(1, "", "Line 3 (level 4): The game logged an error: boom", Verdict.ErrorAtUse)]
    [InlineData(2, "", "marzelle: Data/PayGold.csv: line 4: \"x\" is not a number", Verdict.Refused)]
    [InlineData(2, "", "marzelle: Data/Sign.csv: line 4: \"x\" is not a number", Verdict.RefusedUnnamed)]
    [InlineData(134, "", "Unhandled exception. System.NullReferenceException", Verdict.Crashed)]
    [InlineData(0, "", "Unhandled exception. System.NullReferenceException", Verdict.Crashed)]
    [InlineData(139, "", "", Verdict.Crashed)]
    [InlineData(null, "", "", Verdict.Hung)]
    public void EachEndIsJudgedByWhatTheGameSaidAndHowItExited(int? exitCode, string output, string errors, Verdict verdict)
    {
        var end = new ChildEnd(exitCode, HasHung: exitCode == null, TimeSpan.FromSeconds(1), output, errors);

        var (judged, detail) = MutationOutcome.Judge(end, "PayGold.csv");

        Assert.Equal(verdict, judged);
        Assert.Equal(verdict is not (Verdict.Played or Verdict.Stuck or Verdict.Refused), new MutationOutcome(judged, detail, []).IsFault);
    }

    [Fact]
    public void EveryMutationChangesTheText()
    {
        var table = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data/PayGold.csv"));
        var level = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data/level/lv12.txt"));

        // Even seeds change the table and odd ones the level, so 400 seeds give 200 tries of each;
        // the seed in the message lets a failing one be repeated.
        for (var seed = 0; seed < 400; seed++)
        {
            var (text, change) = TextMutator.Mutate(seed % 2 == 0 ? table : level, new Chance(seed), isTable: seed % 2 == 0);
            Assert.False(text == (seed % 2 == 0 ? table : level), $"Seed {seed}: {change} changed nothing");
        }
    }
}
