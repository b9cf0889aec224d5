using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>
/// The board as a player pictures it after a move: lines, blasts and straight falls of the pieces in sight. New pieces are
/// unknown and match nothing; doors, belts and the board's own turn are left to surprise the player.
/// </summary>
internal sealed partial class Forecast
{
    /// <summary>How much less each wave of a cascade counts, being less sure than the one before.</summary>
    private const float Doubt = 0.7f;

    /// <summary>A decent player sees one cascade coming, and no more.</summary>
    private const int MostWaves = 2;

    private const float SpecialsSideBySide = 12;

    private readonly Wishes wishes;
    private readonly Size size = LiveBoard.Size;
    private readonly Square[] seen, squares;
    private readonly bool[] hit;
    private readonly float[] stirring;
    private readonly int[] colours;
    private float gained;

    public Forecast(Wishes wishes)
    {
        this.wishes = wishes;
        var count = size.width * size.height;
        (seen, squares) = (new Square[count], new Square[count]);
        (hit, stirring, colours) = (new bool[count], new float[count], new int[count]);
        foreach (var cell in LiveBoard.Cells)
        {
            var (candy, barrier) = (LiveBoard.PieceAt(cell)?.candy, GribSpawner.spawn.MustExist().BarrierArray.At(cell)?.barrier.Row);
            var piece = candy == null ? default : new Piece(candy.Row, candy.IsColour ? candy.CandyType : 0, candy.skillType);
            seen[IndexOf(cell)] = new Square(piece, LiveBoard.TopRowAt(cell), barrier, barrier is { IsJam: true });
            stirring[IndexOf(cell)] = wishes.OfStirring(cell);
        }
    }

    public float WorthOf(Move move)
    {
        seen.CopyTo(squares, 0);
        (At(move.From).Piece, At(move.To).Piece) = (At(move.To).Piece, At(move.From).Piece);
        var (worth, certainty) = (0f, 1f);
        for (var wave = 0; wave < MostWaves; wave++, certainty *= Doubt)
        {
            Array.Clear(hit);
            gained = 0;
            if (!(wave == 0 && Combine(move)) && !Match(move))
                break;
            worth += gained * certainty;
            Fall();
        }
        return worth + WorthOfWhatStays();
    }

    /// <summary>A special is worth keeping until firing it gains more than this.</summary>
    private static float WorthOf(SkillType special) => special switch
    {
        SkillType.NONE => 0,
        SkillType.C_SKILL => 18,
        _ => 8,
    };

    private int IndexOf(GridPos cell) => cell.Row * size.width + cell.Col;

    private ref Square At(GridPos cell) => ref squares[IndexOf(cell)];

    private float WorthOfWhatStays()
    {
        var (worth, canCombine) = (0f, false);
        foreach (var cell in LiveBoard.Cells)
        {
            var piece = At(cell).Piece;
            if (piece.Special != SkillType.NONE)
            {
                worth += WorthOf(piece.Special);
                canCombine |= IsSpecial(cell + GridPos.Up) || IsSpecial(cell + GridPos.Right);
            }
            else if (piece.Row?.Key == PieceKeys.Cake)
            {
                worth += wishes.OfCakeAt(cell);
            }
        }
        return worth + (canCombine ? SpecialsSideBySide : 0);

        bool IsSpecial(GridPos cell) => size.Contains(cell) && At(cell).Piece.Special != SkillType.NONE;
    }

    private void Fall()
    {
        for (var col = 0; col < size.width; col++)
        {
            var gap = new GridPos(0, col);
            for (var cell = gap; cell.Row < size.height; cell += GridPos.Up)
            {
                ref var square = ref At(cell);
                if (!LiveBoard.Level[cell].Floor.IsMoveDown || square is { Piece.Row.CanMoveDown: false } or { Top.DownMove: false })
                {
                    gap = cell + GridPos.Up;
                    continue;
                }
                if (gap != cell && LiveBoard.IsClosed(cell, OrientationType.Down))
                    gap = cell;
                if (square.Piece.Row == null)
                    continue;
                while (gap.Row < cell.Row && !LiveBoard.Level[gap].Floor.HoldsPiece)
                    gap += GridPos.Up;
                if (gap != cell)
                    (At(gap).Piece, square.Piece) = (square.Piece, default);
                gap += GridPos.Up;
            }
        }
    }

    /// <param name="Row">Null for no piece, or one that has yet to come.</param>
    /// <param name="Colour">0 for a piece that matches nothing.</param>
    private readonly record struct Piece(PieceRow? Row, int Colour, SkillType Special);

    private record struct Square(Piece Piece, TopRow? Top, BarrierRow? Barrier, bool HasJam)
    {
        public readonly int Colour => Top is { BlocksMatching: true } ? 0 : Piece.Colour;
    }
}
