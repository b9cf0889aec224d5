using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Where the cells of the board lie.</summary>
public static class Ulti
{
    /// <summary>A cell's centre under the board origin, in board units.</summary>
    public static Vector2 GetPositionByRowCol(int row, int col) => new(DataManager.CandySzie * col, DataManager.CandySzie * row);
}
