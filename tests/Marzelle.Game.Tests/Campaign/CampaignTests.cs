/*
 * Checks the campaign and the two lints that judge it. LevelLint is tried on small boards written
 * as text, CampaignLint on the built campaign with some levels overwritten, and the last test runs
 * other tunings through Json, Parse and LevelLint, the same path that the small boards take. The
 * levels come from one static Campaign, while the board tables are read through
 * DataManager.Instance, so a game is up during each test.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests;

public sealed class CampaignTests : IDisposable
{
    private static readonly Campaign Campaign = new();

    /// <summary>
    /// xUnit creates the class anew for each case, so each one gets a freshly booted game, which
    /// Dispose ends.
    /// </summary>
    private readonly Driver game = new Driver().Boot();

    /// <summary>
    /// Rows are written from the top down, but the messages count them from the bottom as (row,
    /// column): in "? ? ? / ~ ?+CO1 ~" the cookie's cell is (0, 1).
    /// </summary>
    [Theory]
    [InlineData("? ? ? ? / ? ? ? ? / ?+CO1 ? ? ?", "CO1", 1, null)]
    [InlineData("? ? ? ? / ? ? ? ? / ?+CO1 ? ? ?", "CO1", 2, "cannot supply 2 of CO1")]
    [InlineData("? ? ? ? / ? ? ? ? / ? ? ? ?", "AF", 2, "cannot supply 2 of AF")]
    [InlineData("? ? ? ? / ? ? ? ? / ?+Z ? ? ?", "Z", 1, "has the top Z as a goal")]
    [InlineData("? ? ? ? / ? ? ? ? / ?+A_1_1 ? ? ?", "A_1_1", 1, "cannot be dug out")]
    [InlineData("o ? ? / ? ? ? / ?+S ?+S ?", "DG", 1, "no cupcake exit at (0, 2)")]
    [InlineData("? ? ? / ? ? ? / ~ ?+CO1 ~", "CO1", 1, null)]
    [InlineData("? ? ? / ~ ?+CO1 ~", "CO1", 1, "needs a match on (0, 1)")]
    [InlineData("? ? ? / # # # / ? ? ?", "A", 1, "never refills (0, 0)")]
    [InlineData("? ? ? / # FSQ ? / ? ? ?", "A", 1, "never refills (0, 0)")]
    [InlineData("? ? ? / # PIE1 ? / ? ? ?", "A", 1, null)]
    [InlineData("?+I:1 ? ? / # # ? / ?+O:1 ? ?", "A", 1, null)]
    [InlineData("?+I:11 ? ? / # # ? / ?+O:11 ? ?", "A", 1, "door 11")]
    public void TheLintFindsWhatCannotBeWon(string board, string goal, int count, string? fault)
    {
        var text = new TextLevel(board) { Goals = [new(goal, count)], Refill = null }.ToJson();
        var faults = LevelLint.Faults(LevelFile.Parse(text, DataManager.Instance.BoardTables)).ToList();
        // A null fault demands a board with no fault at all; otherwise one matching message is
        // enough, and others may stand beside it.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void TheLintFindsSamenessAndUntaughtMechanics()
    {
        var levels = Campaign.Names.Take(Campaign.Levels).Select(name => Campaign.Build(name, new Tuning())).ToList();
        // Level 500 is put in the places of levels 12 to 14, which gives three neighbours one
        // board and goal, and mechanics long before their lessons. The message still names the
        // copied level, 500.
        levels[11] = levels[12] = levels[13] = levels[499];
        var faults = string.Join('\n', CampaignLint.Faults(levels));
        Assert.Contains("have the same board", faults);
        Assert.Contains("the next two all ask for", faults);
        Assert.Contains("level 500 brings in", faults);
    }

    [Fact]
    public void AMechanicThatNeverAppearsPointsAtTheLessonThatTaughtNothing()
    {
        var levels = Campaign.Names.Take(Campaign.Levels).Select(name => Campaign.Build(name, new Tuning())).ToList();
        // The last lesson, of iron walls, becomes a second lesson of double fleas, and no later level has iron walls either.
        levels[180] = levels[170];
        // Index i holds level i + 1, so levels 182 up to and including LastLessonBy become copies
        // of level 150, and later ones stay as built.
        for (var i = 181; i < Curve.LastLessonBy; i++)
            levels[i] = levels[149];
        var faults = CampaignLint.Faults(levels).Where(fault => fault.Contains("has not appeared")).ToList();
        var fault = Assert.Single(faults);
        Assert.StartsWith("IronWalls has not appeared by level 200; level 171 has a tutorial but brings in nothing new: ", fault);
        Assert.Contains("read as DoubleFleas", fault);
    }

    [Theory]
    [InlineData(-4, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    public void AnyTuningGivesSoundLevelsThatLoad(int ease, int variant)
    {
        // Each case loads a fifth of the names to save time: variant 1 takes the indexes 1, 6, 11
        // and so on, variant 5 takes 0, 5, 10.
        foreach (var name in Campaign.Names.Where((_, index) => index % 5 == variant % 5))
        {
            var text = Campaign.Json(name, new Tuning(Ease: ease, Variant: variant));
            Assert.Empty(LevelLint.Faults(LevelFile.Parse(text, DataManager.Instance.BoardTables)));
        }
    }

    public void Dispose() => game.Dispose();
}
