/*
 * Clears the row and the column through the touched cell with two brushes. KillCandy calls the
 * nested effect, whose Apply places the brushes, starts their strokes and, after a delay, sweeps
 * both lines. DataManager.bSkillIng, raised by KillCandy, drops just before the pieces are
 * removed. Strokes and removal share no signal: only the delays and the pace set here keep them in
 * step.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// Two brushes clear the touched piece's row from the left and its column from the top.
public sealed partial class SkillLevel
{
    private const string BrushRig = "Rigs/Tools/brush";

    private const float TrailDelay = 0.5f;
    private const float SweepDelay = 0.8f;

    /// <summary>Removal steps from one piece to the next, which keep the bursts behind the brush.</summary>
    private const float SweepPace = 2.5f;

    private static readonly ParticleStyle Brush_Trailler = EffectStyles.RainbowStars with
    {
        Count = 2,
        Speed = (30, 120),
        Gravity = 120,
        Area = new Vector2(30),
    };

    private void KillCandy_Cross(CandyObj touched)
    {
        // Cell, colour and jam are read now, since the touched piece may be gone when the delayed
        // sweep needs them.
        var (cell, colour) = (touched.candy.Position, touched.candy.CandyType);
        var mislaying = GribSpawner.spawn.MustExist().HasJam(cell);
        // Both queries are lazy: the brush ends below come from the pieces standing now, while
        // Sweep reads the board afresh after the delay.
        var (row, column) = (BoosterTargets.InRow(cell.Row), BoosterTargets.InColumn(cell.Col).Reverse());
        var (right, up) = (new Vector2(DataManager.CandySzie, 0), new Vector2(0, DataManager.CandySzie));
        var rowBrush = PlaceBrush(row.First().Node.WorldPosition - right);
        var columnBrush = PlaceBrush(column.First().Node.WorldPosition + up);
        var (rowEnd, columnEnd) = (row.Last().Node.WorldPosition + right, column.Last().Node.WorldPosition - up);
        EffectSpawner.CreateSkill_brush(rowBrush, columnBrush, rowEnd, columnEnd);
        After(SweepDelay, () =>
        {
            DataManager.bSkillIng = false;
            EffectSpawner.spawn.MustExist().CreateScoreBubble(cell, Sweep(column, mislaying) * CalcScore.iCandyCombo, colour);
            EffectSpawner.spawn.MustExist().CreateScoreBubble(cell, Sweep(row, mislaying) * CalcScore.iCandyBase, colour);
        });
    }

    private Rig PlaceBrush(Vector2 at)
    {
        var brush = ShowTool(BrushRig, at);
        brush.Run(_enabled_Brush_Trailler(brush.Node));
        return brush;
    }

    /// <summary>Leaves a trail behind a brush, from the moment it sets off.</summary>
    private Routine _enabled_Brush_Trailler(Node brush)
    {
        yield return Wait.Seconds(TrailDelay);
        // The loop has no exit of its own; it runs on the brush, whose node is destroyed when its
        // stroke ends.
        while (true)
        {
            Particles.Burst(Brush_Trailler, Node, brush.Position);
            yield return Wait.Step;
        }
    }

    /// <param name="mislaying">The brush was applied on jam, which the pieces then spread.</param>
    /// <returns>How many pieces were hit.</returns>
    private static int Sweep(IEnumerable<CandyObj> line, bool mislaying)
    {
        var hits = 0;
        foreach (var piece in line.Where(piece => piece.candy.Key != PieceKeys.JellyMachine))
        {
            if (!piece.candy.Row.IsChainLink)
            {
                piece.candy.islaying |= mislaying;
                // Only pieces destroyed here advance the index: three in a line get 0, 2.5 and 5,
                // and a chain link between them adds no gap.
                piece.candy.RemoveIndex = hits++ * SweepPace;
                piece.Destroy();
            }
            else if (piece.Top is { top.Row.IsChainLock: true } chainLock)
            {
                // The link itself stays and only its lock goes, which does not count as a hit.
                chainLock.RemoveTopBySuo();
            }
        }

        return hits;
    }

    private sealed class Brush() : Effect(Put_SkillType.skill_brush, BrushRig)
    {
        public override void Aim(CandyObj piece) => ShowBrush(piece.candy.Position);

        public override void Apply(SkillLevel level, CandyObj piece) => level.KillCandy_Cross(piece);
    }
}
