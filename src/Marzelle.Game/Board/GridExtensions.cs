namespace Marzelle.Game.Board;

/// <summary>Reads and writes the board's grids by <see cref="GridPos"/>.</summary>
public static class GridExtensions
{
    public static bool Contains<T>(this T[,] grid, GridPos cell) =>
        (uint)cell.Row < (uint)grid.GetLength(0) && (uint)cell.Col < (uint)grid.GetLength(1);

    /// <summary>What a board grid holds at a cell; null for an empty cell and for one off the board.</summary>
    public static T? At<T>(this T?[,] grid, GridPos cell) where T : class => grid.Contains(cell) ? grid[cell.Row, cell.Col] : null;

    public static void Put<T>(this T?[,] grid, GridPos cell, T? value) where T : class => grid[cell.Row, cell.Col] = value;

    /// <summary>Empties a cell, unless something else has taken it in the meantime.</summary>
    public static void Vacate<T>(this T?[,] grid, GridPos cell, T occupant) where T : class
    {
        if (grid.At(cell) == occupant)
            grid.Put(cell, null);
    }
}
