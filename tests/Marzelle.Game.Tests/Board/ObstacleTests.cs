/*
 * Checks what hits and removals do to barriers, staged obstacles, goals and pieces on the move. A
 * test writes its board as text, top row first while row 0 is the bottom one, acts on a cell, and
 * compares what the board reads back. Where the moment matters, it calls Destroy on the piece and
 * steps the game itself.
 */
using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Board;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("A+CO3 o", "CO2 .")]
    [InlineData("A+ICE1 B+ICE1", ". ICE1")]
    [InlineData("A+PDB o", "PDB .")]
    [InlineData("CHO+CO1 o", "CO1 .")]
    public void ARemovedCandyTakesOneLayerFromUnderIt(string level, string barriers)
    {
        using var board = new TextBoard(level);

        Assert.Equal(barriers, board.Hit(0, 0).Barriers);
    }

    [Fact]
    public void AnIceCreamIsCollectedWithTheLastBarrierOverIt()
    {
        // The ice cream lies under the first two cells: the goal stays at 5 while the ICE1 of
        // column 1 remains, and drops to 4 without column 2 being hit.
        using var board = new TextBoard(new TextLevel("A+ICE1+A_2_2 B+ICE1 C+ICE1") { Goals = [new("A_1_1", 5)] });

        Assert.Equal(5, board.Hit(0, 0).Goal);
        Assert.Equal(4, board.Hit(0, 1).Goal);
        Assert.All(GribSpawner.spawn.MustExist().IceArray.Cast<IceCreamObj?>(), Assert.Null);
    }

    [Theory]
    [InlineData("CAKE3", "CAKE2", 5)]
    [InlineData("CAKE1", "o", 4)]
    [InlineData("PIE2", "PIE1", 5)]
    [InlineData("GD2", "GD", 5)]
    [InlineData("GDFSQ", "GDFSQ", 5)]
    public void AHitLeavesTheNextStage(string piece, string left, int cakesWanted)
    {
        using var board = new TextBoard(new TextLevel($"{piece} o") { Goals = [new("CAKE1", 5)] });

        // The tuple is evaluated from left to right, so the hit comes before the goal is read.
        Assert.Equal(($"{left} o", cakesWanted), (board.Hit(0, 0).Pieces, board.Goal));
    }

    [Fact]
    public void OneMatchTakesOneStageHoweverManyOfItsCandiesTouch()
    {
        // The swap lifts the bottom A to row 1, which completes a row and a column of three. Two
        // of those candies, at (1, 1) and (2, 0), touch the pie at (2, 1), yet it only goes from
        // PIE4 to PIE3.
        using var board = new TextBoard("A o o o / A PIE4 o o / o A A o / A o o o");

        Assert.Equal("PIE3", board.Play(0, 0, OrientationType.Up)[2, 1].candy.Key);
    }

    [Fact]
    public void ARemovalWaitsItsTurn()
    {
        using var board = new TextBoard(new TextLevel("A o") { Goals = [new("A", 5)] });
        board[0, 0].candy.RemoveIndex = 3;

        board[0, 0].Destroy();
        // With a RemoveIndex of 3 the goal still stands after eight steps and is counted on the
        // ninth.
        board.Game.Step(8);
        Assert.Equal(5, board.Goal);
        board.Game.Step();
        Assert.Equal(4, board.Goal);
    }

    [Fact]
    public void ARemovalThatFailsStillClearsItsCell()
    {
        using var board = new TextBoard("A+CO1 o");
        var barrier = GribSpawner.spawn.MustExist().BarrierArray[0, 0]!.barrier;
        // A next stage that does not exist makes the removal fail when it takes the barrier's
        // layer.
        barrier.Row = barrier.Row with { NextLevel = "no such barrier" };

        board[0, 0].Destroy();

        Assert.StartsWith("error CandyObj :", Assert.Single(Log.Errors));
        Log.ForgetErrors();
        board.Game.Wait(1);
        Assert.Equal("o o", board.Pieces);
    }

    [Fact]
    public void APieceRemovedInMidFallDoesNotLandAgain()
    {
        using var board = new TextBoard("A / . / .", wait: false);
        var piece = board[2, 0];
        board.Game.Until(() => piece.candy.State == CandyState.MOVE);
        // The high index holds the removal back, so that the piece is still REMOVING after 0.8
        // seconds unless a landing has overwritten its state.
        piece.candy.RemoveIndex = 20;

        piece.Destroy();
        board.Game.Wait(0.8f);

        Assert.Equal(CandyState.REMOVING, piece.candy.State);
        Assert.Equal("o / o / o", board.Settle().Pieces);
    }

    [Fact]
    public void APieceComesToRestAfterAPathMoveAndEveryFallThatFollows()
    {
        // The chain has already carried A to (3, 1) when the piece is fetched. In the loop, the
        // first hit on a row breaks the lock and the second removes the candy, so A falls one row
        // each time, down to row 0.
        using var board = new TextBoard("# # / A+JR:1 .+JR / # B+Z / # C+Z / # D+Z");
        var piece = board[3, 1];

        for (var row = 2; row >= 0; row--)
            board.Hit(row, 1).Hit(row, 1);

        Assert.Equal(("A", new GridPos(0, 1), CandyState.NONE), (piece.candy.Key, piece.candy.Position, piece.candy.State));
    }

    [Fact]
    public void ABombShakesForASecondAndThenTakesItsFourNeighbours()
    {
        using var board = new TextBoard("B C B / C A C / B C B");

        board[1, 1].ChangeToSkill(SkillType.F_SKILL, false, false, false);
        board.Game.Wait(1);
        Assert.False(GameLogic.action.MustExist().IsReady);

        Assert.Equal(". x . / x x x / . x .", board.Settle().Gone);
    }
}
