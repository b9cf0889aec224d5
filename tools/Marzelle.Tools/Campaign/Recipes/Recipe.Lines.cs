using Marzelle.Game.Board;

namespace Marzelle.Tools;

// The twists that run along lines: belts, walls and ropes.
internal sealed partial class Recipe
{
    private const int ShortestRun = 5;

    /// <summary>The rows whose cells are one unbroken run, each from left to right.</summary>
    private List<List<GridPos>> Rows => Runs(Board.Floor.GroupBy(cell => cell.Row));

    /// <summary>Likewise the columns left of the middle, each from the bottom up.</summary>
    private List<List<GridPos>> LeftColumns => Runs(Board.Floor.Where(cell => cell.Col < Board.Size.width / 2).GroupBy(cell => cell.Col));

    /// <summary>The outlines of the boxes around the board's centre, clockwise.</summary>
    private List<List<GridPos>> Rings =>
    [
        .. from side in Enumerable.Range(0, (Board.Size.width - 1) / 2)
           from low in Enumerable.Range(0, (Board.Size.height - 1) / 2)
           let high = Board.Size.height - 1 - low
           let right = Board.Size.width - 1 - side
           where Math.Abs(side - low) <= 1
           select Sketch.Through(new(high, side), new(high, right), new(low, right), new(low, side), new(high - 1, side)),
    ];

    private static List<List<GridPos>> Runs(IEnumerable<IEnumerable<GridPos>> lines) =>
        [.. lines.Select(line => line.ToList())
            .Where(line => line.Count >= ShortestRun && Sketch.Through(line[0], line[^1]).Count == line.Count)];

    private List<GridPos> Mirrored(List<GridPos> path) => path.ConvertAll(Board.Mirror);

    private void Belts()
    {
        var rows = Rows;
        List<List<GridPos>[]> layouts = chance.Range(0, 4) switch
        {
            0 => [.. rows.Select(row => new[] { row })],
            1 => [.. rows.Zip(rows.Skip(2), (low, high) => new[] { low, [.. Enumerable.Reverse(high)] })],
            2 => [.. LeftColumns.Select(column => new[] { column, Mirrored(column) })],
            _ => [.. Rings.Select(ring => new[] { ring })],
        };
        foreach (var belt in TryPick(layouts.FindAll(belts => belts.All(path => path.TrueForAll(CanRide)))) ?? [])
            Board.PutBelt(belt);

        bool CanRide(GridPos cell) => IsLoose(cell) && Board[cell].Barrier is not { Gather: false };
    }

    /// <summary>A shelf across the board, or a box in the middle of it.</summary>
    private void Walls()
    {
        var wall = $"SZ{Math.Clamp(chance.Range(1, 4) - ease / 2, 1, MostLayers)}";
        if (OneIn(2))
        {
            var shelf = TryPick(Rows.FindAll(row => row[0].Row is >= 1 and <= 3 && row.TrueForAll(IsLoose)));
            shelf?.ForEach(cell => Board.Put(cell, $"{wall}:Up"));
            return;
        }

        var box = TryPick(Rings.FindAll(ring => ring.Count <= 16 && ring.TrueForAll(IsLoose))) ?? [];
        foreach (var cell in box)
        {
            var sides = (cell.Row == box.Max(at => at.Row) ? Sides.Up : 0) | (cell.Row == box.Min(at => at.Row) ? Sides.Down : 0)
                | (cell.Col == box.Min(at => at.Col) ? Sides.Left : 0) | (cell.Col == box.Max(at => at.Col) ? Sides.Right : 0);
            Board.Put(cell, $"{wall}:{sides}");
        }
    }

    /// <summary>Two partitions that split the lower board into lanes.</summary>
    private void IronWalls()
    {
        var height = chance.Range(4, 7);
        var partitions = LeftColumns.Where(column => column[0].Col is 1 or 2).Select(column => column.Take(height).ToList());
        foreach (var cell in TryPick([.. partitions.Where(cells => cells.Concat(Mirrored(cells)).All(IsLoose))]) ?? [])
        {
            Board.Put(cell, "SZB:Right");
            Board.Put(Board.Mirror(cell), "SZB:Left");
        }
    }

    /// <summary>Its piece, of whatever kind, can move, and nothing is fitted to it yet.</summary>
    private bool IsLoose(GridPos cell) =>
        Board.HasCell(cell) && Board[cell] is { Top: null, Transfer: null, Piece: not { CanMoveDown: false } };

    /// <summary>A rope across the lower board, or one down each side, with a padlock or two.</summary>
    private void Ropes()
    {
        var padlock = $"bgdj{Math.Clamp(chance.Range(1, 4) - ease / 2, 1, 3)}";
        List<List<GridPos>[]> layouts = OneIn(3)
            ? [.. LeftColumns.Select(column => column[..ShortestRun]).Select(rope => new[] { rope, Mirrored(rope) })]
            : [.. Rows.Where(row => row[0].Row is >= 1 and <= 4).Select(row => new[] { row.Count >= 8 && OneIn(2) ? row[1..^1] : row })];
        foreach (var rope in TryPick(layouts.FindAll(ropes => ropes.All(path => path.TrueForAll(Board.IsFree)))) ?? [])
        {
            Board.PutRope(rope);
            Board.Put(rope[2], padlock);
            Board.Put(rope[^3], padlock);
        }
    }
}
