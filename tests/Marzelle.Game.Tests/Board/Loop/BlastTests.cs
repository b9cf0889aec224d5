/*
 * Checks which cells the special pieces take, alone, combined or met by obstacles, and what they
 * score. Most tests put one or two pieces into the middle of a fixed field through Frozen, set
 * them off with Hit or Play, and compare Gone, a map with x for each piece taken, with the
 * expected picture. Maps and board texts start with the top row, while row numbers start at the
 * bottom. Setting isChange keeps ordinary lines from matching, so that only blasts show in the
 * map.
 */
using Marzelle.Game.Board;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class BlastTests
{
    /// <summary>No two neighbours are alike. The numbers stand for the pieces under test.</summary>
    private const string Field = """
        B C D E B
        D E B C D
        B 1 2 E B
        D E B C D
        B C D E B
        """;

    /// <summary>
    /// Each score is 200 for every other piece the blast hits: A:H hits four for 800, A:T eight for
    /// 1600. The 'o' stays and earns nothing, leaving 600, whereas the locked C+Z stays but still
    /// counts. C:V is set off in turn and adds its own column. G takes the eight B, the most
    /// numerous colour on this field.
    /// </summary>
    [Theory]
    [InlineData("C", "A:H", ". . . . . / . . . . . / x x x x x / . . . . . / . . . . .", 800)]
    [InlineData("C", "A:V", ". . x . . / . . x . . / . . x . . / . . x . . / . . x . .", 800)]
    [InlineData("C", "A:T", "x . . . x / . x . x . / . . x . . / . x . x . / x . . . x", 1600)]
    [InlineData("C", "A:L", ". . . . . / . x x x . / . x x x . / . x x x . / . . . . .", 1600)]
    [InlineData("o", "A:H", ". . . . . / . . . . . / x . x x x / . . . . . / . . . . .", 600)]
    [InlineData("C+Z", "A:H", ". . . . . / . . . . . / x . x x x / . . . . . / . . . . .", 800)]
    [InlineData("C:V", "A:H", ". x . . . / . x . . . / x x x x x / . x . . . / . x . . .", 1600)]
    [InlineData("C", "G", "x . . . x / . . x . . / x . x . x / . . x . . / x . . . x", 1600)]
    public void ASpecialTakesItsArea(string left, string special, string gone, int score)
    {
        using var board = Frozen(left, special);

        board.Hit(2, 2);

        Assert.Equal((gone, score), (board.Gone, board.Score));
    }

    /// <summary>
    /// The moved piece ends at column 2, and the areas are centred there. With an L partner a line
    /// becomes a band three cells wide, and so do the diagonals of a T. G with C takes the five C,
    /// 200 each, and itself.
    /// </summary>
    [Theory]
    [InlineData("A:H", "F:H", ". . x . . / . . x . . / x x x x x / . . x . . / . . x . .", 600)]
    [InlineData("A:V", "F:T", "x . x . x / . x x x . / x x x x x / . x x x . / x . x . x", 600)]
    [InlineData("A:L", "F:H", ". . . . . / x x x x x / x x x x x / x x x x x / . . . . .", 800)]
    [InlineData("A:V", "F:L", ". x x x . / . x x x . / . x x x . / . x x x . / . x x x .", 800)]
    [InlineData("A:T", "F:L", ". x x x . / x x x x x / x x x x x / x x x x x / . x x x .", 1200)]
    [InlineData("G", "C", ". x . . . / . . . x . / . x x . . / . . . x . / . x . . .", 1000)]
    [InlineData("G", "G", "x x x x x / x x x x x / x x x x x / x x x x x / x x x x x", 24 * 20)]
    public void TwoSpecialsCombine(string moved, string other, string gone, int score)
    {
        using var board = Frozen(moved, other);

        board.Play(2, 1, Right);

        Assert.Equal((gone, score, 29), (board.Gone, board.Score, board.MovesLeft));
    }

    [Theory]
    [InlineData("C:H", SkillType.H_SKILL, SkillType.V_SKILL)]
    [InlineData("C:T", SkillType.T_SKILL, SkillType.T_SKILL)]
    [InlineData("C:L", SkillType.L_SKILL, SkillType.L_SKILL)]
    public void AColourBombCopiesItsPartnersSpecialOntoTheWholeColour(string partner, SkillType one, SkillType other)
    {
        // These are the four plain C of the field. The objects are held rather than their cells,
        // as they have to be recognised after the board has settled.
        using var board = Frozen("G", partner);
        CandyObj[] blues = [board[0, 1], board[4, 1], board[1, 3], board[3, 3]];

        board.Game.Swipe(new GridPos(2, 1), Right);
        // By now the copies have been made but have not yet gone off, so their skill types can
        // still be read.
        board.Game.Wait(2.6f);

        Assert.All(blues, blue => Assert.Contains(blue.candy.skillType, new[] { one, other }));
        board.Settle();
        Assert.DoesNotContain(blues, blue => blue.Exists());
        // Four blues, the bomb and its partner make six; more than that proves that the copies
        // fired as well.
        Assert.True(board.Gone.Count(cell => cell == 'x') > blues.Length + 2);
    }

    [Theory]
    [InlineData(SkillType.X_5_SKILL, ". . . . . / . x . x . / . . x . . / . x . x . / . . . . .", 800)]
    [InlineData(SkillType.C_5_SKILL, ". . . . . / . . x . . / . x x x . / . . x . . / . . . . .", 0)]
    public void TheSmallSpecialsTakeTheirNeighbours(SkillType special, string gone, int score)
    {
        using var board = Frozen("C", "A");
        // The skill is set on a piece already dealt, a plain A in the middle of the field.
        board[2, 2].candy.skillType = special;

        Assert.Equal((gone, score), (board.Hit(2, 2).Gone, board.Score));
    }

    /// <summary>
    /// The liquorice itself is taken and what lies beyond it is spared. In the first case the ray
    /// to the left takes C and LQ but not B; in the second only the bottom row of the area is cut
    /// short; in the third the diagonal ends at LQ, before the E.
    /// </summary>
    [Theory]
    [InlineData("B LQ C A:H D E", 0, 3, ". x x x x x")]
    [InlineData("B C D / C A:L E / LQ B C", 1, 1, "x x x / x x x / x . .")]
    [InlineData("B C D E / C D LQ B / D E B C / A:T C D E", 0, 0, ". . . . / . . x . / . x . . / x . . .")]
    public void LiquoriceEndsARayOrARowOfAnArea(string text, int row, int col, string gone)
    {
        using var board = new TextBoard(text);
        RemoveControlle.Controlle.MustExist().isChange = true;

        Assert.Equal(gone, board.Hit(row, col).Gone);
    }

    [Fact]
    public void ALineTravelsOutwardsAndPassedCellsDoNotDelayIt()
    {
        using var board = new TextBoard("A:H o B C");
        // B is two cells from the special and C three, yet their indexes are 1 and 2: the 'o' that
        // the line passes over is not counted.
        var (near, far) = (board[0, 2], board[0, 3]);

        board[0, 0].Destroy();
        board.Game.Step();

        Assert.Equal((1, 2), (near.candy.RemoveIndex, far.candy.RemoveIndex));
    }

    [Fact]
    public void ALineCarriesJamAsFarAsThePieceThatCannotTakeIt()
    {
        // Jam reaches the cell of CHO itself but not the B behind it, while to the right it runs
        // to the edge.
        using var board = new TextBoard("B CHO C A:H+PDB D E").Hit(0, 3);

        Assert.Equal(". PDB PDB PDB PDB PDB", board.Barriers);
    }

    [Fact]
    public void ABandOnTheEdgeMovesInwardsAndSparesWhatNoBlastTakes()
    {
        // The swap ends in the bottom row, so a band centred there would lose a row. It covers
        // rows 0 to 2 instead, and the 'o' within it stays.
        using var board = new TextBoard("B C D / D E B / B o D / A:H F:L E").Play(0, 0, Right);

        Assert.Equal(". . . / x x x / x . x / x x x", board.Gone);
    }

    [Fact]
    public void AnAreaBlastHitsEachChainLockWithinTwoCellsOnce()
    {
        using var board = new TextBoard("A:L bgs5+bgdj3 bgs9+bgdj3 bgs6+bgdj3");
        board[0, 0].candy.isSkillRemove = true;

        // The locks one and two cells away drop from 3 to 2, and the one three cells away keeps
        // its 3.
        Assert.Equal(". bgdj2 bgdj2 bgdj3", board.Hit(0, 0).Tops);
    }

    [Fact]
    public void ASpecialThatACrateSavesFromTwoColourBombsStaysASpecial()
    {
        // Two colour bombs clear the board, but each crate only falls from X2 to X1 and the piece
        // beneath it survives.
        using var board = new TextBoard("G G G+X2 A:H+X2").Play(0, 0, Right);

        Assert.Equal(("o o G A:H", ". . X1 X1"), (board.Pieces, board.Tops));
        Assert.Equal((SkillType.C_SKILL, Candy.ColourBombType), (board[0, 2].candy.skillType, board[0, 2].candy.CandyType));
    }

    [Fact]
    public void AFullWheelClearsTheBoardAndScores()
    {
        using var board = new TextBoard("QP:0 QP:1 A / QP:2 QP:3 B / C D:H E");
        for (var move = 0; move < 2; move++)
        {
            CandySpawner.spawn.MustExist().ClearisQingpingList();
            // The footprint is anchored at its top left cell, (2, 0), and covers the four
            // quarters. Each round destroys every quarter once, and two rounds fill the wheel.
            foreach (var quarter in new Footprint(2, 2).Cells(new GridPos(2, 0)))
                board[quarter.Row, quarter.Col].Destroy();
        }

        Assert.Equal("o o o / o o o / o o o", board.Settle().Pieces);
        // The five pieces beside the wheel, A, B, C, D:H and E, must each have earned at least the
        // base score.
        Assert.True(board.Score >= 5 * CalcScore.iCandyBase);
    }

    /// <summary>The field with its two middle pieces, on which no line is matched: whatever goes, a blast has taken.</summary>
    private static TextBoard Frozen(string left, string middle)
    {
        // The marker "1 2" occurs once, so left lands at (2, 1) and middle at (2, 2), the centre
        // of the field.
        var board = new TextBoard(Field.Replace("1 2", $"{left} {middle}", StringComparison.Ordinal));
        RemoveControlle.Controlle.MustExist().isChange = true;
        return board;
    }
}
