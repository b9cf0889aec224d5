/*
 * Checks the rules of a swap: which shapes match, what they leave and score, which swaps are
 * refused, and how swipes, cascades, score bubbles and stars are measured. Tests build a
 * TextBoard, make a move and compare Pieces, Score and MovesLeft, where a board starts with 30
 * moves and an accepted swap spends one. Rows are written from the top but numbered from the
 * bottom, and an 'o' in a result is a refilled piece.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class MatchTests
{
    [Theory]
    [InlineData("row of three", "B C A / A A D", 1, 2, Down, "o o o / B C D", 60)]
    [InlineData("column of three", "A B / A C / D A", 0, 1, Left, "o B / o C / o D", 60)]
    [InlineData("row of four", "B A C B / A D A A", 1, 1, Down, "o D o o / B A:V C B", 500)]
    [InlineData("column of four", "A B / D A / A C / A B", 2, 1, Left, "o B / o D / o C / A:H B", 500)]
    [InlineData("five", "B C A C B / A A D A A", 1, 2, Down, "o o D o o / B C G C B", 500)]
    [InlineData("T", "B A C / A D A / C A B / B A C", 3, 1, Down, "o o o / B o C / C D B / B A:T C", 500 + 60)]
    [InlineData("L", "B A C B / C A B C / A D A A", 0, 0, Right, "B o o o / C o C B / D A:L B C", 500 + 2 * 60)]
    [InlineData("two lines at once", "B B A / A A B", 1, 2, Down, "o o o / o o o", 120)]
    [InlineData("a neighbour that only touches the line", "A C A / A A D", 1, 2, Down, "o o o / A C D", 60)]
    [InlineData("four with a bear", "B A C B / A D A BEAR_A", 1, 1, Down, "o o o o / B D C B", 0)]
    [InlineData("a line that a cover cuts", "B A C B / A D A A+X2", 1, 1, Down, "o o o B / B D C A", 60)]
    public void ASwapMakesWhatItsShapeEarns(string shape, string before, int row, int col, OrientationType way, string after, int score)
    {
        using var board = new TextBoard(before).Play(row, col, way);

        // The shape stands on both sides only so that a failure names its case.
        Assert.Equal((shape, after, score, 29), (shape, board.Pieces, board.Score, board.MovesLeft));
    }

    [Theory]
    [InlineData("no line", "B C D / A A B", 1, 2, Down)]
    [InlineData("a square", "A D A / A A B", 1, 2, Left)]
    [InlineData("bears alone", "B C BEAR_A / BEAR_A BEAR_A D", 1, 2, Down)]
    [InlineData("a wall on this side", "B C A+SZB:D / A A D", 1, 2, Down)]
    [InlineData("a wall on that side", "B C A / A A D+SZB:U", 1, 2, Down)]
    [InlineData("a locked mover", "B C A+Z / A A D", 1, 2, Down)]
    [InlineData("a locked target", "B C A / A A D+Z", 1, 2, Down)]
    [InlineData("a fixed target", "B C A / A A PIE1", 1, 2, Down)]
    [InlineData("a special and a candy", "B C D:H / A A B", 1, 2, Down)]
    [InlineData("a colour bomb and an object", "B C G / A A CHO", 1, 2, Down)]
    [InlineData("the edge", "B C A / A A D", 1, 2, Up)]
    public void ARefusedSwapChangesNothing(string why, string text, int row, int col, OrientationType way)
    {
        using var board = new TextBoard(text);
        var before = board.Pieces;

        board.Play(row, col, way);

        Assert.Equal((why, before, 30), (why, board.Pieces, board.MovesLeft));
        // The mover must also be drawn at its own cell again, not merely be recorded there.
        Assert.Equal(new GridPos(row, col).Local, board[row, col].Node.Position);
    }

    /// <summary>
    /// Down makes a line and Left does not, so the moves left reveal the direction chosen. Exactly
    /// 40 pixels is no swipe; 50 by 50 counts as Down and spends a move, while 51 to the left by 50
    /// counts as Left and is refused.
    /// </summary>
    [Theory]
    [InlineData(0, -40, 30)]
    [InlineData(0, -41, 29)]
    [InlineData(-50, -50, 29)]
    [InlineData(-51, -50, 30)]
    public void ASwipeNeedsMoreThanFortyPixelsAndATieIsVertical(float right, float up, int movesLeft)
    {
        using var board = new TextBoard("B C A / A A D");
        // A whole-pixel start keeps the distance at exactly 40 or 41, with no rounding error at
        // the threshold.
        var from = Vector2.Round(board[1, 2].Node.ScreenPosition);

        board.Game.Stage.Input.Press(from);
        board.Game.Stage.Input.Release(from + new Vector2(right, up));
        board.Game.Step(3);

        Assert.Equal(movesLeft, board.MovesLeft);
    }

    [Fact]
    public void LaterWavesOfACascadeScoreMore()
    {
        // The reds go, and the yellow and the blue above them land in their rows one after the other.
        using var board = new TextBoard("""
            o C o o
            o B o o
            o A o o
            o A C C
            A D B B
            """).Play(0, 0, Right);

        // The B drops from row 3 to row 0 and the C from row 4 to row 1, each beside two of its
        // kind. The three lines earn 60, 60 and 120.
        Assert.Equal(("o o o o / o o o o / o o o o / o o o o / D o o o", 60 + 60 + 120), (board.Pieces, board.Score));
    }

    [Fact]
    public void ALineOfFourFiresTheSpecialThatItReplaces()
    {
        using var board = new TextBoard("B A:V C B / A D A A / C B E C").Play(2, 1, Down);

        Assert.Equal(". . . . / x x x x / . x . .", board.Gone);
        // The new special is made in row 1 and then drops to row 0, because the column of the old
        // one took the B below it.
        Assert.Equal(SkillType.V_SKILL, board[0, 1].candy.skillType);
    }

    [Fact]
    public void TheBoardPlaysOnWhenASwappedPieceVanishes()
    {
        using var board = new TextBoard("B C A / A A D");
        board.Game.Swipe(new GridPos(1, 2), Down);

        // This removes the D in the middle of its swap. The line of A still matches, and a
        // refilled piece comes to stand where the D would have landed.
        board[1, 2].DespawnCandy();

        Assert.Equal("o o o / B C o", board.Settle().Pieces);
    }

    [Fact]
    public void SpecialsThatDoNotCombineBothStay()
    {
        using var board = new TextBoard("A:H B C");
        board[0, 1].candy.skillType = SkillType.C_5_SKILL;

        Assert.Equal("A:H B:C_5 C", board.Play(0, 0, Right).Pieces);
    }

    /// <summary>
    /// Null digits mean that neither bubble nor credit is given. An empty string means that the
    /// points are credited without digits, as for 12000. Single digits are padded to two.
    /// </summary>
    [Theory]
    [InlineData(20, 1, "20")]
    [InlineData(5, 6, "05")]
    [InlineData(1234, 3, "1234")]
    [InlineData(12000, 2, "")]
    [InlineData(500, Candy.ColourBombType, null)]
    [InlineData(0, 1, null)]
    public void PointsAreCreditedAsTheirBubbleRises(int points, int candyType, string? digits)
    {
        using var board = new TextBoard("A B / C D");
        EffectSpawner.spawn.MustExist().CreateScoreBubble(new GridPos(0, 0), points, candyType);

        board.Game.Wait(0.2f);
        Assert.Equal((0, 0), (board.Score, board.Game.FindAll("Score_bubble").Count()));
        board.Game.Wait(0.1f);

        // The last character of an image's source is the digit it shows.
        var shown = board.Game.FindAll("Score_bubble").SelectMany(bubble => bubble.GetAll<Image>()).Select(digit => digit.Source![^1..]);
        Assert.Equal((digits is null ? 0 : points, digits ?? ""), (board.Score, string.Concat(shown)));
    }

    /// <summary>
    /// Reaching a threshold is not enough: 1000 gives a full bar but no star. Progress then
    /// restarts towards the next one, so 2500 is halfway from 2000 to 3000, and past the last it
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1)]
    [InlineData(1001, 1, 0.001f)]
    [InlineData(2500, 2, 0.5f)]
    [InlineData(3001, 3, 1)]
    public void AStarIsEarnedByPassingItsThreshold(int score, int stars, float progress) =>
        Assert.Equal(new StarProgress(stars, progress), StarProgress.Of(score, 1000, 2000, 3000));
}
