namespace Marzelle.Game.Board;

public static class Ulti
{
    /// <summary>A cell's centre under the board origin, in board units.</summary>
    public static Vector2 GetPositionByRowCol(int row, int col) => new(DataManager.CandySzie * col, DataManager.CandySzie * row);
}
