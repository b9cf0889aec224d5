using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Drawing orders on the board. The layers that share <see cref="Floor"/> are drawn in the order they were made.</summary>
public static class BoardOrder
{
    public const int Floor = DrawOrder.Board;
    public const int AimedPiece = 1;
    public const int Piece = 2;
    public const int MergingBomb = 3;
    public const int SwappedPiece = 5;
    public const int Door = 5;
    public const int Top = 6;
    public const int Projectile = 8;

    /// <summary>The bursts and flares of removals.</summary>
    public const int Effects = 20;

    /// <summary>
    /// The rail stands in front of everything that moves on the board: its rounded corners reach into the corner cells, and a piece
    /// or a shard there goes behind them rather than over them.
    /// </summary>
    public const int Frame = 30;
}
