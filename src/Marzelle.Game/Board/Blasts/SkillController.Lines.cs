using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The blasts along rows, columns and diagonals.
public sealed partial class SkillController
{
    private const float BigCandyGrowth = 0.6f;
    private const float BigCandyScale = 1.5f;

    public void PDestroyRow(GridPos centre, int candyType, bool isPlayEffect, bool islaying, bool showscore) =>
        Line(centre, GridPos.Right, candyType, isPlayEffect ? Impulse.h : null, islaying, showscore);

    public void PDestroyCollumn(GridPos centre, int candyType, bool isPlayEffect, bool islaying, bool showscore) =>
        Line(centre, GridPos.Up, candyType, isPlayEffect ? Impulse.v : null, islaying, showscore);

    /// <summary>Both diagonals.</summary>
    public void PDestroyT(GridPos centre, int candyType, bool islaying, bool showscore)
    {
        var colour = ColourOf(centre, candyType);
        EffectSpawner.spawn.MustExist().playImpulse(centre, Impulse.x, colour);
        var pieces = new List<CandyObj>();
        foreach (var step in BlastAreas.Diagonals)
        {
            // On the way down a falling piece is passed by. On the way up it is collected, and so may stop the ray.
            foreach (var piece in Sweep(BlastAreas.Ray(centre, step, LiveBoard.Size), islaying, restingOnly: step.Row < 0))
            {
                piece.candy.RemoveIndex = Math.Abs(piece.candy.Position.Row - centre.Row);
                pieces.Add(piece);
            }
        }

        var taken = TakeResting(pieces, colour, feedsMachines: true);
        Score(centre, showscore ? taken : 0, CalcScore.iSkillKillCandy, colour);
    }

    /// <summary>Three rows; the next two are three columns, and both.</summary>
    public void PDestroy3H(GridPos centre, int candyType, bool mislaying) => Bands(centre, candyType, mislaying, [GridPos.Right]);

    public void PDestroy3V(GridPos centre, int candyType, bool mislaying) => Bands(centre, candyType, mislaying, [GridPos.Up]);

    public void PDestroy3HV(GridPos centre, int candyType, bool islaying) =>
        Bands(centre, candyType, islaying, [GridPos.Right, GridPos.Up]);

    private static void Line(GridPos centre, GridPos axis, int candyType, Impulse? impulse, bool laying, bool showScore)
    {
        var colour = ColourOf(centre, candyType);
        SoundController.Sound.MustExist().play(Sfx.LineBlast);
        if (impulse is not null)
            EffectSpawner.spawn.MustExist().playImpulse(centre, impulse.Value, colour);

        if (LiveBoard.PieceAt(centre) is { } middle)
        {
            middle.candy.islaying |= laying;

            // A piece that no blast can take, such as a link of a chain, must not go just because a band is centred on it.
            if (middle.candy is { skillType: SkillType.NONE, Row.RemoveBySkill: true })
                middle.Destroy();
        }

        var pieces = new List<CandyObj>();
        foreach (var step in (ReadOnlySpan<GridPos>)[-axis, axis])
            pieces.AddRange(InTurn(Sweep(BlastAreas.Ray(centre, step, LiveBoard.Size), laying, restingOnly: false)));

        // Unlike the other blasts, a line takes falling pieces too.
        pieces.ForEach(piece => piece.candy.State = CandyState.NONE);
        var taken = TakeResting(pieces, colour, feedsMachines: true);
        Score(centre, showScore ? taken : 0, CalcScore.iSkillKillCandy, colour);
    }

    /// <summary>
    /// A big striped candy swells up and fires three lines side by side, once for each axis. Nothing is refilled meanwhile.
    /// </summary>
    private static void Bands(GridPos centre, int colour, bool laying, GridPos[] axes)
    {
        var axis = axes[0];
        var isRows = axis == GridPos.Right;
        GameLogic.action.MustExist().mGameState = GameState.WAITREMOVE;
        var bigCandy = EffectSpawner.spawn.MustExist().CreateBigCandy(centre, ColourOrFirst(colour), isRows);
        bigCandy.ScaleTo(BigCandyScale, BigCandyGrowth).Ease(Ease.OutSine).Then(() =>
        {
            EffectSpawner.spawn.MustExist().playImpulse(centre, isRows ? Impulse.b_h : Impulse.b_v, colour);
            GameLogic.action.MustExist().mGameState = GameState.NONE;
            var across = isRows ? GridPos.Up : GridPos.Right;
            Line(centre - across, axis, colour, null, laying, showScore: true);
            Line(centre, axis, colour, null, laying, showScore: false);
            Line(centre + across, axis, colour, null, laying, showScore: false);
            bigCandy.Destroy();
            if (axes.Length > 1)
                Bands(centre, colour, laying, axes[1..]);
        });
    }

    private static List<CandyObj> Sweep(IEnumerable<GridPos> cells, bool laying, bool restingOnly) => Sweep(cells, ref laying, restingOnly);

    /// <summary>Collects along some cells as far as a blast stopper, carrying jam and hitting the chain locks that it passes.</summary>
    private static List<CandyObj> Sweep(IEnumerable<GridPos> cells, ref bool laying, bool restingOnly)
    {
        var pieces = new List<CandyObj>();
        foreach (var cell in cells)
        {
            if (Takeable(cell) is not { } piece || (restingOnly && piece.candy.State != CandyState.NONE))
            {
                HitChainLock(cell);
                continue;
            }

            CarryJam(piece, ref laying);
            pieces.Add(piece);
            if (StopsBlast(piece))
                break;
        }

        return pieces;
    }

    /// <summary>Lets the pieces go one step after another.</summary>
    private static List<CandyObj> InTurn(List<CandyObj> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].candy.RemoveIndex = i + 1;

        return pieces;
    }
}
