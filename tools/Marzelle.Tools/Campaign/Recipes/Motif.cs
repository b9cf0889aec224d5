using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>Where a cell lies, in terms that are the same for its mirror image.</summary>
/// <param name="X">Columns from the middle.</param>
/// <param name="Y">Rows from the middle.</param>
/// <param name="Row">Rows from the bottom.</param>
/// <param name="Side">Columns from the nearer side.</param>
/// <param name="Inset">Steps to the nearest edge of the silhouette; 0 on its rim.</param>
internal readonly record struct Spot(int X, int Y, int Row, int Side, int Inset);

/// <summary>A cell of a pattern, and how far in it lies: 1 at the pattern's heart, falling towards 0 at its fringe.</summary>
internal readonly record struct Mark(GridPos Cell, double Depth)
{
    public int Layers(int most) => Math.Max(1, (int)Math.Ceiling(Depth * most));
}

/// <summary>A figure that can be drawn at any size: it ranks its cells from the heart outwards, and the others not at all.</summary>
internal sealed record Motif(Func<Spot, int?> Rank)
{
    /// <summary>Areas, to cover with what lies under the candies.</summary>
    public static readonly Motif[] Solid =
    [
        new(s => s.X + s.Y), // diamond
        new(s => Math.Max(s.X, s.Y)), // square
        new(s => -s.Inset), // the silhouette's own heart
        new(s => s.Row), // cellar
        new(s => s.Row + s.X), // pyramid
        new(s => s.Row + s.Side), // valley
        new(s => s.X), // pillar
        new(s => s.Y), // band
        new(s => s.Side), // wings
        new(s => Math.Max(s.Row, s.Side)), // two cornerstones
        new(s => Math.Max(Math.Abs(s.X - 2), s.Y)), // two eyes
        new(s => Math.Max(Math.Abs(2 * s.X - 5), Math.Abs(2 * s.Y - 5))), // four blocks
        new(s => Math.Max(s.Row, 2 * s.X)), // tower
        new(s => Math.Min(s.Row, s.Side)), // cup
    ];

    /// <summary>Lines and lattices, which leave room to play between their cells.</summary>
    public static readonly Motif[] Open =
    [
        new(s => s.Inset), // rim
        new(s => -s.X - s.Y), // corners
        new(s => Math.Min(s.X, s.Y)), // cross
        new(s => Math.Abs(s.X - s.Y)), // saltire
        new(s => Math.Abs(Math.Max(s.X, s.Y) - 2)), // ring
        new(s => Math.Abs(s.X + s.Y - 3)), // diamond ring
        new(s => Math.Abs(s.Row - s.X - 1)), // chevron
        new(s => Math.Abs(s.Row + s.X - 4)), // roof
        new(s => s.X % 2 == 1 ? s.Row : null), // posts
        new(s => s.X % 2 == 0 ? s.Row : null), // comb
        new(s => s.Row % 2 == 0 ? s.Row : null), // shelves
        new(s => (s.X + s.Row) % 2 == 0 ? s.Row : null), // chequered floor
        new(s => (s.X + s.Y) % 2 == 0 ? s.X + s.Y : null), // chequered diamond
        new(s => s.X % 2 == 1 && s.Y % 2 == 1 ? Math.Max(s.X, s.Y) : null), // studs
        new(s => s.X == 2 ? s.Y : null), // two rails
        new(s => s.Y <= s.X ? s.Side : null), // bow tie
        new(s => s.Row == 3 ? s.Side : s.Row == 1 ? s.X + 2 : null), // ledges
    ];

    public static readonly Motif[] All = [.. Solid, .. Open];

    /// <summary>Whole ranks only, so that the figure stays whole: as many as come nearest to the wanted number of cells.</summary>
    public List<Mark> Draw(Sketch board, int wanted, Func<GridPos, bool> canTake)
    {
        var ranks = board.Floor.Where(canTake).GroupBy(cell => Rank(SpotOf(board, cell))).Where(rank => rank.Key != null)
            .OrderBy(rank => rank.Key).ToList();
        var (taken, cells) = (0, 0);
        while (taken < ranks.Count && (taken == 0 || cells + ranks[taken].Count() / 2 < wanted))
            cells += ranks[taken++].Count();
        return [.. ranks.Take(taken).SelectMany((rank, index) => rank.Select(cell => new Mark(cell, 1 - index / (double)taken)))];
    }

    private static Spot SpotOf(Sketch board, GridPos cell)
    {
        var (width, height) = board.Size;
        var inset = 0;
        while (Sketch.Between(cell - new GridPos(inset + 1, inset + 1), cell + new GridPos(inset + 1, inset + 1)).All(board.HasCell))
            inset++;
        var (x, y) = (Math.Abs(2 * cell.Col - width + 1) / 2, Math.Abs(2 * cell.Row - height + 1) / 2);
        return new Spot(x, y, cell.Row, Math.Min(cell.Col, width - 1 - cell.Col), inset);
    }
}
