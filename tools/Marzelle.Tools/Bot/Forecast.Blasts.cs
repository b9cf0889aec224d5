/*
 * Works out what special pieces clear when they are swapped together or set off. Combine turns a
 * swapped pair into one stronger piece and hits it. Hit removes a piece and calls Fire, which
 * sends lines, rays, squares or a colour over the board, and Strike passes the cells that a blast
 * can affect back to Hit. Chains therefore run by recursion, and end because Hit takes a cell once
 * a wave. What they are worth adds up in gained.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

// Specials, alone and combined.
internal sealed partial class Forecast
{
    private static readonly GridPos[] Diagonals = BlastAreas.Diagonals;

    /// <returns>False if the swapped pieces make no combination.</returns>
    private bool Combine(Move move)
    {
        // The swap has been made already: the moved piece stands at move.To and its partner at
        // move.From.
        var (moved, other) = (At(move.To).Piece, At(move.From).Piece);
        if (moved.Special == SkillType.C_SKILL)
        {
            At(move.To).Piece = moved with { Colour = other.Colour, Special = Combinations.WithColourBomb(other.Special) };
        }
        else if (Combinations.Of(moved.Special, other.Special) is var combination and not SkillType.NONE)
        {
            At(move.To).Piece = moved with { Special = combination };
            // The partner loses its special before it is hit, or it would fire by itself as well
            // as in the combination.
            At(move.From).Piece = other with { Special = SkillType.NONE };
            Hit(move.From, spreadsJam: false);
        }
        else
        {
            return false;
        }
        Hit(move.To, spreadsJam: false);

        // Without this, a pair would be worth more kept than used, and never be used.
        gained += other.Special == SkillType.NONE ? 0 : SpecialsSideBySide + WorthOf(other.Special);
        return true;
    }

    private void Fire(GridPos at, Piece special)
    {
        // Hit has dealt with the floor by now, so jam just laid under the piece counts too.
        var (kind, blast) = (special.Special, new Blast(special.Colour, At(at).HasJam));
        if (kind is SkillType.H_SKILL or SkillType.CROSS_SKILL or SkillType.METER_SKILL)
            Line(at, GridPos.Right, blast);
        if (kind is SkillType.V_SKILL or SkillType.CROSS_SKILL or SkillType.METER_SKILL)
            Line(at, GridPos.Up, blast);
        if (kind is SkillType.T_SKILL or SkillType.METER_SKILL)
            Array.ForEach(Diagonals, step => Ray(at + step, step, blast));
        if (kind is SkillType.H3_SKILL or SkillType.CROSS_H3_SKILL)
            Band(at, GridPos.Right, GridPos.Up, blast);
        if (kind is SkillType.V3_SKILL or SkillType.CROSS_H3_SKILL)
            Band(at, GridPos.Up, GridPos.Right, blast);
        // A reach of the board's longer side gets to the far edge even from a corner.
        if (kind is SkillType.L_SKILL or SkillType.C_C_SKILL)
            Area(at, reach: kind == SkillType.L_SKILL ? 1 : Math.Max(size.width, size.height), blast);
        if (kind is SkillType.C_SKILL or SkillType.RANDOM_C_H_V_SKILL or SkillType.L_C_SKILL or SkillType.T_C_SKILL)
            ClearColour(kind, blast);
    }

    private void Band(GridPos centre, GridPos axis, GridPos across, Blast blast)
    {
        // At the edge, one of the three middles is off the board, and its rays end before they
        // begin.
        foreach (var middle in (ReadOnlySpan<GridPos>)[centre - across, centre, centre + across])
            Line(middle, axis, blast);
    }

    private void Line(GridPos centre, GridPos axis, Blast blast)
    {
        Ray(centre, axis, blast);
        // Starts one step back, as the first ray has taken the centre.
        Ray(centre - axis, -axis, blast);
    }

    private void Ray(GridPos first, GridPos step, Blast blast)
    {
        for (var cell = first; size.Contains(cell); cell += step)
        {
            // Read before the strike, which may remove the piece.
            var kind = At(cell).Piece.Row?.Kind;
            if (kind == PieceKind.Machine && blast.Colour > 0)
                gained += wishes.OfOrder(blast.Colour);
            // Changes only this ray's copy: if its third cell has jam, the third and later cells
            // get jam, the first two do not.
            blast = blast with { SpreadsJam = blast.SpreadsJam || At(cell).HasJam };
            Strike(cell, blast);
            // The stopper itself is struck, but nothing behind it.
            if (kind == PieceKind.BlastStopper)
                return;
        }
    }

    private void Area(GridPos centre, int reach, Blast blast)
    {
        foreach (var cell in BlastAreas.Square(centre, reach, size))
            Strike(cell, blast);
    }

    /// <summary>A colour bomb that a blast sets off takes a colour that the player cannot count on.</summary>
    private void ClearColour(SkillType kind, Blast blast)
    {
        foreach (var cell in LiveBoard.Cells)
        {
            if (blast.Colour == 0 || ColourAt(cell) != blast.Colour)
                continue;
            // The new special is put on the piece before the strike, so that Hit fires it. The
            // random kind is settled by position to keep the forecast repeatable: row 2, column 4
            // gives H_SKILL, row 2, column 3 V_SKILL.
            var special = kind switch
            {
                SkillType.L_C_SKILL => SkillType.L_SKILL,
                SkillType.T_C_SKILL => SkillType.T_SKILL,
                SkillType.RANDOM_C_H_V_SKILL => (cell.Row + cell.Col) % 2 == 0 ? SkillType.H_SKILL : SkillType.V_SKILL,
                _ => At(cell).Piece.Special,
            };
            At(cell).Piece = At(cell).Piece with { Special = special };
            Strike(cell, blast);
        }
    }

    private void Strike(GridPos cell, Blast blast)
    {
        // An empty cell has no Row and fails the first test; a chain lock lets the blast through
        // to Hit, whatever the piece.
        if (At(cell) is { Piece.Row.RemoveBySkill: true } or { Top.IsChainLock: true })
            Hit(cell, blast.SpreadsJam);
    }

    private readonly record struct Blast(int Colour, bool SpreadsJam);
}
