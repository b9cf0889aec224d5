namespace Marzelle.Game.Board;

/// <summary>
/// What stands in a grid, skipping the empty cells. It reads each cell as it gets there, so the grid may change meanwhile.
/// </summary>
public struct GridScan<T>(T?[,] grid) where T : class
{
    private CellScan cells = new(new Size(grid.GetLength(1), grid.GetLength(0)));

    public T Current { get; private set; } = null!;

    public readonly GridScan<T> GetEnumerator() => this;

    public readonly bool Any(Func<T, bool> test)
    {
        foreach (var occupant in this)
        {
            if (test(occupant))
                return true;
        }

        return false;
    }

    public bool MoveNext()
    {
        while (cells.MoveNext())
        {
            if (grid[cells.Current.Row, cells.Current.Col] is { } occupant)
            {
                Current = occupant;
                return true;
            }
        }

        return false;
    }
}

public struct CellScan(Size size)
{
    private int row = -1;
    private int col;

    public readonly GridPos Current => new(row, col);

    public readonly CellScan GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++row >= size.height)
        {
            row = 0;
            col++;
        }

        return col < size.width;
    }
}
