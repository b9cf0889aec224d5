namespace Marzelle.Game.Board;

// The blasts that take a few cells around their centre.
public sealed partial class SkillController
{
    /// <summary>The four diagonal neighbours.</summary>
    public void PDestroySmallX(GridPos centre, int candyType, bool islaying)
    {
        var pieces = BlastAreas.Diagonals.Select(step => Takeable(centre + step)).OfType<CandyObj>().ToList();
        pieces.ForEach(piece => SpreadJam(piece, islaying));
        Score(centre, TakeResting(InTurn(pieces), candyType), CalcScore.iSkillKillCandy, candyType);
    }

    /// <summary>The four side neighbours, for no points.</summary>
    public void PDestroyCL(GridPos centre, int candyType, bool islaying)
    {
        var pieces = BlastAreas.Cross.Select(step => Takeable(centre + step)).OfType<CandyObj>()
            .Where(piece => piece.candy.State == CandyState.NONE).ToList();
        pieces.ForEach(piece => SpreadJam(piece, islaying));
        TakeResting(InTurn(pieces), candyType);
    }

    /// <summary>The eight cells around the centre. The ring beyond them is only pushed, though its chain locks are hit.</summary>
    public void PDestroyL(GridPos centre, int candyType, bool islaying)
    {
        var colour = ColourOf(centre, candyType);
        EffectSpawner.spawn.MustExist().playImpulse(centre, Impulse.aoe, colour);
        var inner = new List<CandyObj>();
        var carried = islaying;
        foreach (var row in BlastAreas.SquareRows(centre, 1, LiveBoard.Size))
            inner.AddRange(Sweep(row, ref carried, restingOnly: false));

        var ring = BlastAreas.SquareRows(centre, 2, LiveBoard.Size)
            .SelectMany(row => Sweep(row.Except(inner.Select(piece => piece.candy.Position)), laying: false, restingOnly: false)).ToList();
        ring.ForEach(piece => SpreadJam(piece, islaying));
        DisposeCandiesL(centre, colour, inner, ring);
    }

    /// <summary>The end of an area blast: pushes the ring, and takes what lies within it.</summary>
    private static void DisposeCandiesL(GridPos centre, int colour, List<CandyObj> candiesL, List<CandyObj> candyRound)
    {
        CandyObjAnim.PlayBomb1(centre, candyRound);
        Score(centre, TakeResting(candiesL, colour), CalcScore.iSkillKillCandy, colour);
    }
}
