/*
 * Draws the light of blasts as short-lived nodes under the spawner's own node; it takes no piece
 * off the board. playImpulse turns an Impulse into lines, a circle or short comets, and each line
 * is two beams, a wake and two comets flying opposite ways. Flares and comets destroy themselves
 * once faded, but the node from CreateBigCandy goes to the caller, and nothing here grows or
 * destroys it.
 */
using static Marzelle.Game.Board.EffectStyles;

namespace Marzelle.Game.Board;

/// <summary>The shapes of blast that have an effect of their own.</summary>
public enum Impulse
{
    /// <summary>A row.</summary>
    h,

    /// <summary>A column.</summary>
    v,

    /// <summary>Both diagonals.</summary>
    x,

    /// <summary>The eight cells around.</summary>
    aoe,

    /// <summary>Three rows.</summary>
    b_h,

    /// <summary>Three columns.</summary>
    b_v,
    /// <summary>
    /// Drawn by the default case: one-cell comets along the diagonals, gold whatever the candy
    /// type.
    /// </summary>
    SmallX,
    SmallCross,
}

public sealed partial class EffectSpawner
{
    /// <summary>A comet keeps pace with the removals, which go one cell every 0.05 s.</summary>
    private const float CometSecondsPerCell = 0.05f;

    /// <summary>
    /// Counted from the blast's cell without regard to the board's edge; a flight lasts 9 × 0.05 =
    /// 0.45 s, on a diagonal too, where the comet covers more ground.
    /// </summary>
    private const int CometCells = 9;

    public void playImpulse(GridPos cell, Impulse impulse, int candyType)
    {
        var (at, colour) = (cell.Local, OfType(candyType));
        Flare(Burst, at, Color.White, 0.5f, 1.3f, 0.3f);
        switch (impulse)
        {
            case Impulse.h or Impulse.v:
                FireLine(at, impulse == Impulse.h ? GridPos.Right : GridPos.Up, colour);
                break;
            case Impulse.x:
                // A line runs both ways from its centre, so two axes give all four arms.
                FireLine(at, new GridPos(1, 1), colour);
                FireLine(at, new GridPos(1, -1), colour);
                break;
            case Impulse.b_h or Impulse.b_v:
                var (axis, across) = impulse == Impulse.b_h ? (GridPos.Right, GridPos.Up) : (GridPos.Up, GridPos.Right);
                // The outer lines start one cell to either side, across the direction of flight.
                FireLine(at - across.Local, axis, colour);
                FireLine(at + across.Local, axis, colour);
                FireLine(at, axis, colour);
                PlayExplodeCircle(at, colour);
                break;
            case Impulse.aoe:
                PlayExplodeCircle(at, colour);
                break;
            default:
                foreach (var step in impulse == Impulse.SmallX ? BlastAreas.Diagonals : BlastAreas.Cross)
                    Comet(at, step, cells: 1, seconds: 0.2f, Gold);

                break;
        }
    }

    /// <summary>The striped candy of a three-wide blast, too small to see as yet.</summary>
    public Node CreateBigCandy(GridPos cell, int colour, bool isRows)
    {
        // The zero scale hides the three pictures below as well, since they are its children.
        var candy = new Node("Candy2xPrefab", Node, cell.Local) { Scale = Vector2.Zero };
        Show(Rays, candy, Gold, new Vector2(1.1f)).RotateTo(90, 1).Ease(Ease.Linear);
        Show(Glow, candy, Color.White, new Vector2(1.6f));
        Show(BoardPictures.IceSpriteSkill2(colour, isRows), candy, Color.White, new Vector2(1.7f));
        return candy;
    }

    /// <summary>The wave that runs ahead of a blast that clears the board.</summary>
    public void PlayBoardWave(Vector2 at)
    {
        Flare(Burst, at, Gold, 1, 4, 0.4f);
        Flare(Shockwave, at, Gold, 0.2f, 5.5f, 1.1f);
        Flare(Shockwave, at, Jam, 0.1f, 4, 1.2f);
        Scatter(Confetti, at, Color.White);
    }

    private void PlayExplodeCircle(Vector2 at, Color colour)
    {
        Flare(Glow, at, colour, 1.5f, 3.4f, 0.45f);
        Flare(Burst, at, Gold, 0.6f, 2, 0.35f);
        Flare(Shockwave, at, Color.White, 0.2f, 1.5f, 0.45f);
        Scatter(Stars, at, colour);
    }

    private void FireLine(Vector2 at, GridPos axis, Color colour)
    {
        var angle = AngleOf(axis.Local);
        // The scale works along the turned axes: x stretches the beam down the line while y thins
        // it.
        Flare(Beam, at, colour, new Vector2(0.3f, 1.7f), new Vector2(2.1f, 0.9f), 0.5f).Rotation = angle;
        Flare(Beam, at, Color.White, new Vector2(0.2f, 0.9f), new Vector2(2, 0.25f), 0.45f).Rotation = angle;
        Particles.Burst(Wake, Node, at).Node.Rotation = angle;
        Comet(at, axis, CometCells, CometCells * CometSecondsPerCell, colour);
        Comet(at, -axis, CometCells, CometCells * CometSecondsPerCell, colour);
    }

    private void Comet(Vector2 from, GridPos step, int cells, float seconds, Color colour)
    {
        var comet = new Node("comet", Node, from) { Rotation = AngleOf(step.Local) };
        Show(Glow, comet, colour, new Vector2(1.1f, 0.8f));
        // The offset turns with the comet, so the streak trails half a unit behind whichever way
        // it flies.
        Show(Streak, comet, Color.White, new Vector2(1.3f, 2)).X = -0.5f;
        Show(Spark, comet, Color.White, new Vector2(1.4f));
        comet.MoveTo(from + step.Local * cells, seconds).Ease(Ease.Linear);
        // Fade and flight take the same time, so the comet goes as it arrives.
        comet.FadeTo(0, seconds).Ease(Ease.InQuad).Then(comet.Destroy);
    }

    /// <summary>
    /// Degrees anticlockwise from the x axis: (0, 1) gives 90 and (-1, 0) gives 180.
    /// </summary>
    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
