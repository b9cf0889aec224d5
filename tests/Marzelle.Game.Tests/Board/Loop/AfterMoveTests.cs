/*
 * Plays one move or hit on a small text board and checks how jelly, cupcakes, foil chocolate and
 * chain locks respond. Board texts list their rows from the top while row numbers count from the
 * bottom, so Play(2, 1, Left) on three rows moves a piece of the first row written. Pieces, Tops
 * and Gone are read back in the same layout.
 */
using Marzelle.Game.Board;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class AfterMoveTests
{
    [Fact]
    public void JellyDestroyedByACombinationKeepsTheRestFromSpreading()
    {
        using var board = new TextBoard("A:H B:H GD / # # # / # C GD").Play(2, 1, Left);

        Assert.EndsWith("# C GD", board.Pieces);
    }

    [Fact]
    public void JellySpreadsAfterACombinationThatDestroysNone()
    {
        using var board = new TextBoard("A:H B:H D / # # # / # C GD").Play(2, 1, Left);

        Assert.EndsWith("# GD GD", board.Pieces);
    }

    /// <summary>
    /// The upper rows only supply a line of A well away from the jelly. In the first case either
    /// neighbour of the right-hand GD2 may grow; an empty orElse equals no row, which leaves a
    /// single permitted result.
    /// </summary>
    [Theory]
    [InlineData("GD2 GD # GD GD2 GD", "GD2 GD # GD2 GD2 GD", "GD2 GD # GD GD2 GD2")]
    [InlineData("GD2 GD # # GD2 GD", "GD2 GD # # GD2 GD2", "")]
    [InlineData("GD2 E # # GD E", "GD2 E # # GD GD", "")]
    [InlineData("GD2 E # # GD #", "GD2 GD # # GD #", "")]
    [InlineData("GDFSQ E # # GD+X1 #", "GDFSQ GD # # GD #", "")]
    [InlineData("GDFSQ E # # GD #", "GDFSQ E # # GD #", "")]
    public void OneJellyGrowsAndOneSpreads(string before, string after, string orElse)
    {
        using var board = new TextBoard($"B C A # # # / A A D # # # / # # # # # # / {before}").Play(3, 2, Down);

        Assert.Contains(board.Pieces.Split(" / ")[^1], new[] { after, orElse });
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void ACollectedCupcakeIsReplacedWhileTheLevelWantsMore(int wanted, int replacements)
    {
        // The refill is LQ, so an 'o' at the end can only be a replacement. The nine F keep the
        // goals unmet when the last DG is collected.
        var level = new TextLevel("B / C / o / A+S") { Goals = [new("DG", wanted), new("F", 9)], Refill = "LQ" };
        using var board = new TextBoard(level);

        board.Hit(0, 0).Game.Wait(3);

        Assert.Equal((wanted - 1, replacements), (board.Goal, board.Pieces.Count(key => key == 'o')));
    }

    [Fact]
    public void AFoilChocolateBreaksOnlyBesideItsOwnColour()
    {
        // The line of F forms directly above all three: it takes CHO_CHENG and the plain CHO but
        // leaves CHO_HONG.
        using var board = new TextBoard("B C F / F F D / CHO_CHENG CHO_HONG CHO").Play(2, 2, Down);

        Assert.EndsWith("x . x", board.Gone);
    }

    [Fact]
    public void ARingOfChainGoesWhenItsLastLockDoes()
    {
        using var board = new TextBoard("bgs1+topQ bgs2+bgdj2 A / bgs3+topZ bgs4 B");

        Assert.Equal("topQ bgdj1 . / topZ . .", board.Hit(1, 2).Tops);
        Assert.Equal(". . x / . . .", board.Gone);
        LiveBoard.TopAt(new GridPos(1, 1))!.CheckByGroundRemove();
        board.Game.Wait(0.1f);
        // Tuple items are evaluated from left to right, so the board has settled by the time Tops
        // is read.
        Assert.Equal(("x x x / x x .", ". . . / . . ."), (board.Settle().Gone, board.Tops));
    }
}
