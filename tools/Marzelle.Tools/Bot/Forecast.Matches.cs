/*
 * Finds the lines that stand on the board and plays out one wave of their effects. Match collects
 * the matched cells first, then hits them and their neighbours, and last puts down the special
 * that they earned. Hit is the way in for lines and blasts alike: it wears down the top, or scores
 * and removes the piece, treats the floor and fires a special. The hit array holds each cell to
 * one hit a wave, and gained collects the worth.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

// Lines, and what they do to their own cells and to their neighbours.
internal sealed partial class Forecast
{
    private readonly List<(GridPos Cell, Piece Piece, SkillType Earned, bool OnJam)> matched = [];

    /// <returns>False if no line stands on the board.</returns>
    private bool Match(Move move)
    {
        matched.Clear();
        // A copy of the colours by index, row times width plus column, for the quick test in
        // MayLineUp.
        for (var i = 0; i < squares.Length; i++)
            colours[i] = squares[i].Colour;
        for (var i = 0; i < squares.Length; i++)
        {
            if (colours[i] == 0 || !(MayLineUp(i, 1) || MayLineUp(i, size.width)))
                continue;
            var cell = new GridPos(i / size.width, i % size.width);
            // Shape and jam are settled before anything is hit, since hits empty cells and spread
            // jam.
            if (ShapeAt(cell, colours[i]) is var shape and ({ InRow: >= 2 } or { InColumn: >= 2 }))
                matched.Add((cell, squares[i].Piece, shape.Special, CrossesJam(cell, shape)));
        }
        foreach (var (cell, piece, _, onJam) in matched)
        {
            Hit(cell, onJam);
            foreach (var side in GridPos.Sides)
                HitFromBeside(cell + side, piece.Colour);
        }
        // Comes after the hits, which would otherwise remove the new special in its own wave.
        LeaveSpecial(move);
        return matched.Count > 0;
    }

    /// <summary>A quick test that spares most cells a closer look. It takes no notice of where a row ends.</summary>
    private bool MayLineUp(int index, int stride)
    {
        var (before, after) = (Same(index - stride), Same(index + stride));
        // The cell may be the middle, the end or the start of three. At width 9, indices 7, 8 and
        // 9 pass although 9 begins a new row; ShapeAt then rejects them.
        return (before && (after || Same(index - 2 * stride))) || (after && Same(index + 2 * stride));

        // The cast makes a negative index huge, so that one comparison covers both ends.
        bool Same(int other) => (uint)other < (uint)colours.Length && colours[other] == colours[index];
    }

    private int ColourAt(GridPos cell) => size.Contains(cell) ? At(cell).Colour : 0;

    /// <summary>
    /// The colour must not be 0, which ColourAt also gives off the board: Reach would not stop at
    /// the edge. The cell itself is not counted, so the middle of three reaches 1 each way.
    /// </summary>
    private LineShape ShapeAt(GridPos cell, int colour)
    {
        return new LineShape(Reach(GridPos.Left), Reach(GridPos.Right), Reach(GridPos.Down), Reach(GridPos.Up));

        int Reach(GridPos step)
        {
            var count = 0;
            for (var next = cell + step; ColourAt(next) == colour; next += step)
                count++;
            return count;
        }
    }

    private bool CrossesJam(GridPos cell, LineShape shape)
    {
        var crosses = false;
        // A direction counts only if it makes a line, so jam beside a cell that merely shares its
        // colour is ignored.
        for (var col = cell.Col - shape.Left; shape.InRow >= 2 && col <= cell.Col + shape.Right; col++)
            crosses |= At(cell with { Col = col }).HasJam;
        for (var row = cell.Row - shape.Below; shape.InColumn >= 2 && row <= cell.Row + shape.Above; row++)
            crosses |= At(cell with { Row = row }).HasJam;
        return crosses;
    }

    /// <summary>The strongest special of the wave appears, under the finger if it can.</summary>
    private void LeaveSpecial(Move move)
    {
        (GridPos Cell, Piece Piece) best = default;
        foreach (var (cell, piece, earned, _) in matched)
        {
            // Relies on SkillType being ordered by strength. On a tie the first cell found stays,
            // unless the other is move.To. A colour bomb gets colour 0, so it joins no line.
            if (earned > best.Piece.Special || (earned == best.Piece.Special && cell == move.To))
                best = (cell, piece with { Special = earned, Colour = earned == SkillType.C_SKILL ? 0 : piece.Colour });
        }
        if (best.Piece.Special != SkillType.NONE)
            At(best.Cell).Piece = best.Piece;
    }

    private void HitFromBeside(GridPos cell, int colour)
    {
        if (!size.Contains(cell))
            return;
        var (piece, top, _, _) = At(cell);
        var breaks = piece.Row is { RemoveByEffect: true } row && RemoveControlle.Breaks(colour, row);
        // A machine gains from the colour beside it without being hit.
        if (piece.Row?.Kind == PieceKind.Machine)
            gained += wishes.OfOrder(colour);
        else if (breaks || top is { IsGround: true, DownRemove: false })
            Hit(cell, spreadsJam: false);
    }

    /// <summary>A cell takes one hit a wave: on its top if that shields the piece, and otherwise on the piece and its barrier.</summary>
    private void Hit(GridPos cell, bool spreadsJam)
    {
        if (hit[IndexOf(cell)] || At(cell).Piece is not { Row: { } row } piece)
            return;
        // Marked before anything fires, so that a chain coming back here stops.
        hit[IndexOf(cell)] = true;
        ref var square = ref At(cell);
        if (square.Top is { DownRemove: false } top)
        {
            gained += Wishes.Top;
            // A top with a further level stays as it is; the forecast does not step it down.
            square.Top = top.NextLevel.Length > 0 ? top : null;
            return;
        }
        gained += stirring[IndexOf(cell)] + (piece.Special == SkillType.C_SKILL ? 0 : wishes.Of(row));
        if (square.Top is { IsWall: true, IsUnbreakable: false })
            gained += Wishes.Wall;
        // These score but stay on the board, so they neither touch the floor nor fire.
        if (row.NextLevel.Length > 0 || row.Kind is PieceKind.Machine or PieceKind.Launcher or PieceKind.Ejector or PieceKind.Wheel)
            return;
        // Emptied before Fire, which works from the copy in piece.
        square.Piece = default;
        HitFloor(cell, row, spreadsJam);
        Fire(cell, piece);
    }

    private void HitFloor(GridPos cell, PieceRow removed, bool spreadsJam)
    {
        ref var square = ref At(cell);
        // The barrier takes the hit in place of jam, and any barrier, even one that this piece
        // cannot affect, keeps jam off the cell.
        if (square.Barrier is { IsEffect: true } barrier && removed.EffectSub)
        {
            gained += wishes.WantsJam ? Wishes.Jam / 2 : wishes.Of(barrier, cell);
            square.Barrier = barrier.NextLevel.Length > 0 ? barrier : null;
        }
        else if (spreadsJam && square is { HasJam: false, Barrier: null })
        {
            gained += wishes.WantsJam ? Wishes.Jam : 0;
            square.HasJam = true;
        }
    }
}
