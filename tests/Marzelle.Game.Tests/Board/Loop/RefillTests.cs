using Marzelle.Game.Board;
using Marzelle.Game.Core;
using System.Runtime.InteropServices;
using SkiaSharp;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class RefillTests
{
    [Theory]
    [InlineData("straight down", "A / . / B / . / .", "o / o / o / A / B")]
    [InlineData("through a gap", "A / ~ / .", "o / ~ / A")]
    [InlineData("never through a hole", "A / # / .", "A / # / .")]
    [InlineData("never through a wall", "A+SZB:D / . / .", "A / . / .")]
    [InlineData("never past a lock", "B / A+Z / .", "B / A / .")]
    [InlineData("round a hole", "A # / B .", "o # / B A")]
    [InlineData("round a fixed piece", "PIE1 A / . B", "PIE1 o / A B")]
    [InlineData("the highest gap first, and on down", "A # / B . / C .", "o # / B o / C A")]
    [InlineData("round one wall", "A+SZB:R # / B .", "o # / B A")]
    [InlineData("not when both ways are walled", "A+SZB:RD # / B .", "A # / B .")]
    [InlineData("through a door", "B # # / A+I:1 # .+O:1 / # # .", "o # # / o # B / # # A")]
    [InlineData("only through its own door", "A+I:1 # .+O:2", "A # .")]
    [InlineData("from the first of two entries", "A+I:1 B+I:1 # .+O:1", "o B # A")]
    public void PiecesFall(string how, string before, string after)
    {
        using var board = new TextBoard(before);

        Assert.Equal((how, after), (how, board.Pieces));
    }

    [Fact]
    public void AColumnWaitsForItsRemovalsWhileTheOthersRefill()
    {
        using var board = new TextBoard("A B / C D / E F");
        board[2, 0].candy.RemoveIndex = 20;
        board[2, 0].Destroy();
        board[0, 0].DespawnCandy();
        board[0, 1].DespawnCandy();

        board.Game.Wait(0.5f);

        Assert.Equal("A o / C B / . D", board.Pieces);
        Assert.Equal("o o / o B / C D", board.Settle().Pieces);
    }

    /// <summary>
    /// New pieces wait stacked above their column; until they have come to rest, every pixel of theirs lies on a cell, and none on the
    /// frame, the gaps or the backdrop above.
    /// </summary>
    [Theory]
    [InlineData("a column as high as the board", "A B C / D E F / A B C")]
    [InlineData("a column under a gap", "~ B C / D E F / A B C")]
    [InlineData("a column under two gaps", "~ B ~ / ~ E F / A B C")]
    public void NewPiecesAreDrawnOnlyOnTheBoard(string how, string text)
    {
        using var board = new TextBoard(new TextLevel(text) { Refill = null });
        foreach (var cell in LiveBoard.Level.Positions.Where(cell => cell.Col != 1 && LiveBoard.PieceAt(cell) != null))
            board[cell.Row, cell.Col].Destroy();
        var pieces = CandySpawner.spawn.MustExist().CandyParent;
        var (outside, above) = (new List<string>(), 0);
        var rail = Rail(board.Game);

        // The floor and the frame are still layers: drawn one by one at first, then from a bitmap, whose smoothed edges differ by a
        // shade. Two frames bake them, so that every picture below compares bitmap with bitmap.
        board.Game.Capture().Dispose();
        board.Game.Capture().Dispose();

        for (var step = 2; step <= 90 && outside.Count == 0; step += 2)
        {
            board.Game.Step(2);
            above += pieces.GetAll<CandyObj>().Count(piece => piece.Node.Y > TopEdge(piece.candy.Position.Col));
            using var withPieces = SKBitmap.FromImage(board.Game.Capture());
            pieces.Alpha = 0;
            using var without = SKBitmap.FromImage(board.Game.Capture());
            pieces.Alpha = 1;
            if (DrawnOffTheBoard(withPieces, without, rail) is [var first, ..] off)
                outside.Add($"{off.Count} pixels after {step} steps, the first at {first}");
        }

        Assert.Equal((how, ""), (how, string.Join(", ", outside)));
        Assert.True(above > 0, "No new piece was ever above its column.");
        board.Settle();
    }

    // Removals beside a gap of the board threw their shards and flares over the backdrop beside the cells.
    [Fact]
    public void NoBurstOfARemovalIsDrawnOutsideTheBoard()
    {
        using var board = new TextBoard(new TextLevel("~ B ~ / D E F / A B C") { Refill = null });
        var effects = board.Game.Find("ParticleParent");
        var rail = Rail(board.Game);
        board.Game.Capture().Dispose();
        board.Game.Capture().Dispose();
        foreach (var cell in LiveBoard.Level.Positions.Where(cell => !LiveBoard.Level[cell].Floor.IsNull))
            EffectSpawner.spawn.MustExist().PlayRemoveEffect(cell, 1);

        var outside = new List<string>();
        for (var step = 2; step <= 30; step += 4)
        {
            board.Game.Step(4);
            using var withEffects = SKBitmap.FromImage(board.Game.Capture());
            effects.Alpha = 0;
            using var without = SKBitmap.FromImage(board.Game.Capture());
            effects.Alpha = 1;
            if (DrawnOffTheBoard(withEffects, without, rail) is [var first, ..] off)
                outside.Add($"{off.Count} pixels after {step} steps, the first at {first}");
        }

        Assert.Equal("", string.Join(", ", outside));
    }

    /// <summary>The height of the top edge of a column's highest cell, in the units of the pieces' places.</summary>
    private static float TopEdge(int col) =>
        (LiveBoard.Level.Positions.Where(cell => cell.Col == col && !LiveBoard.Level[cell].Floor.IsNull).Max(cell => cell.Row) + 0.5f)
        * DataManager.CandySzie;

    /// <summary>
    /// The pixels that the frame covers whole. Its rounded corners reach into the corner cells, and what is drawn over them there
    /// is drawn over the rail, though within a cell. They are those that stay as they are, with the frame shown, whether the cells
    /// under it are shown or not, and that change with them while it is hidden; whatever the frame's smoothed edges let through
    /// changes.
    /// </summary>
    private static bool[] Rail(Driver game)
    {
        var (frame, cells) = (game.Find("Frame"), game.Find("Cells"));
        var hidden = new[] { CandySpawner.spawn.MustExist().CandyParent, game.Find("ParticleParent") };
        foreach (var node in hidden)
            node.Alpha = 0;
        using var framedOnCells = Shot(1, 1);
        using var framedOnNothing = Shot(1, 0);
        using var bareOnCells = Shot(0, 1);
        using var bareOnNothing = Shot(0, 0);
        (frame.Alpha, cells.Alpha) = (1, 1);
        foreach (var node in hidden)
            node.Alpha = 1;

        var (covered, through) = (Pixels(framedOnCells), Pixels(framedOnNothing));
        var (bare, behind) = (Pixels(bareOnCells), Pixels(bareOnNothing));
        var rail = new bool[covered.Length];
        for (var i = 0; i < rail.Length; i++)
            rail[i] = covered[i] == through[i] && bare[i] != behind[i];
        return rail;

        SKBitmap Shot(float frameAlpha, float cellsAlpha)
        {
            (frame.Alpha, cells.Alpha) = (frameAlpha, cellsAlpha);

            // The still layers are drawn one picture at a time at first, and then from a bitmap, whose smoothed edges differ by a
            // shade; the board's pictures are compared over bitmaps.
            game.Capture().Dispose();
            game.Capture().Dispose();
            return SKBitmap.FromImage(game.Capture());
        }
    }

    private static uint[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();

    /// <summary>The screen points at which two pictures differ and that no cell of the board covers, or that lie on the rail.</summary>
    private static List<Vector2> DrawnOffTheBoard(SKBitmap one, SKBitmap other, bool[] rail)
    {
        // Smoothing may spill half a pixel over a cell's edge.
        const float Spill = 1;
        var pieces = CandySpawner.spawn.MustExist().CandyParent;
        var half = new Vector2(DataManager.CandySzie / 2);
        var cells = LiveBoard.Level.Positions.Where(cell => !LiveBoard.Level[cell].Floor.IsNull)
            .Select(cell => (Low: pieces.LocalToScreen(cell.Local - half), High: pieces.LocalToScreen(cell.Local + half)))
            .ToList();
        var these = MemoryMarshal.Cast<byte, uint>(one.GetPixelSpan());
        var those = MemoryMarshal.Cast<byte, uint>(other.GetPixelSpan());
        List<Vector2> found = [];
        for (var i = 0; i < these.Length; i++)
        {
            var point = new Vector2(i % one.Width + 0.5f, one.Height - i / one.Width - 0.5f);
            var onACell = cells.Exists(box =>
                point.X > box.Low.X - Spill && point.X < box.High.X + Spill && point.Y > box.Low.Y - Spill && point.Y < box.High.Y + Spill);
            if (these[i] != those[i] && (rail[i] || !onACell))
                found.Add(point);
        }

        return found;
    }

    [Fact]
    public void ADirectionChainCarriesItsPiecesRoundCornersAndIsFedAtItsStart()
    {
        using var board = new TextBoard("""
            #      #    #
            C+JR   D+JR E+JU
            B+JU   #    #
            A+JU:1 #    #
            """);
        board[2, 2].Destroy();

        Assert.Equal("# # # / B C D / A # # / o # #", board.Settle().Pieces);
    }

    [Fact]
    public void ABeltMovesItsPiecesBarriersAndTopsOneCellAfterEachMove()
    {
        using var board = new TextBoard("""
            B C A
            A A D
            # # #
            D+LHLR:1+Z E+LHLR F+LHLR:2+CO2
            """).Play(3, 2, Down);

        Assert.EndsWith("F D E", board.Pieces);
        Assert.EndsWith("CO2 . .", board.Barriers);
        Assert.EndsWith(". Z .", board.Tops);
    }

    [Fact]
    public void ABeltWithAnEmptyFirstCellStandsStill()
    {
        using var board = new TextBoard("B C A / A A D / # # # / .+LHLR:1 E+LHLR F+LHLR:2").Play(3, 2, Down);

        Assert.EndsWith(". E F", board.Pieces);
    }

    [Theory]
    [InlineData("A+LHLR:1 B+LHLR:2", 2, null)]
    [InlineData("A+JR:1 B+JR C", 2, null)]
    [InlineData("A+LHLR:1 B+LHLR C", 2, "no end mark")]
    [InlineData("A+LHLR:1 B+LHLR", 2, "off the board")]
    [InlineData("A+JR:1 B+JD / C+JU D+JL", 4, "circle")]
    public void ABrokenPathStopsAndSaysWhy(string text, int length, string? fault)
    {
        using var board = new TextBoard(text);

        var path = Assert.Single(TransferPath.AllOf(LiveBoard.Level));

        Assert.Equal((length, fault is null), (path.Cells.Count, path.Fault is null));
        Assert.Contains(fault ?? "", path.Fault ?? "");
    }
}
