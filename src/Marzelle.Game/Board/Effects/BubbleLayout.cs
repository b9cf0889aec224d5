using System.Collections.Immutable;
namespace Marzelle.Game.Board;

/// <summary>
/// Where the score bubbles stand. A cascade puts several on neighbouring cells within a few steps, and two bubbles side by
/// side read as one number ("800" beside "50" is "80050"), so a bubble that would touch another while both are seen is
/// lifted, a row at a time, until it stands clear for its whole flight.
/// </summary>
public sealed class BubbleLayout
{
    /// <summary>How far and how long a bubble rises; the flight eases out, as the bubble's tween does.</summary>
    public const float RiseHeight = 0.6f, RiseSeconds = 1f;

    /// <summary>A bubble is read until it is half faded.</summary>
    public const float SeenSeconds = 0.85f;

    public const float DigitHeight = 0.48f;

    // Clear space between two bubbles, so that their outlines do not join.
    private const float Gap = 0.06f;
    private const float Lift = DigitHeight + Gap;
    private const int MostLifts = 8;
    private const float Sidestep = 0.76f;

    // Nearest first: straight up, then a cell to either side. Past the last, a bubble stands where it was asked.
    private static readonly ImmutableArray<Vector2> Shifts =
    [
        .. from lifts in Enumerable.Range(0, MostLifts + 1)
           from sides in new[] { 0, -1, 1 }
           orderby lifts + Math.Abs(sides)
           select new Vector2(sides * Sidestep, lifts * Lift),
    ];
    private const float SampleSeconds = 1f / 30;

    private readonly List<Placed> placed = [];

    private readonly record struct Placed(Vector2 At, float Width, double Born);

    /// <summary>Where a bubble of <paramref name="width"/>, asked for at <paramref name="at"/>, starts its flight.</summary>
    public Vector2 Place(Vector2 at, float width, double now)
    {
        placed.RemoveAll(bubble => now - bubble.Born >= SeenSeconds);
        var spot = Shifts.Select(shift => at + shift).FirstOrDefault(spot => IsClear(new Placed(spot, width, now)), at);
        placed.Add(new Placed(spot, width, now));
        return spot;
    }

    private bool IsClear(Placed bubble) => !placed.Exists(other => Meet(other, bubble));

    /// <summary>How high a bubble has risen, <paramref name="age"/> seconds after it appeared.</summary>
    public static float Risen(double age) => RiseHeight * Ease.OutQuad.At((float)(age / RiseSeconds));

    // The older bubble slows as it rises, so a newer one below it may catch it up: the whole shared flight is checked.
    private static bool Meet(Placed older, Placed newer)
    {
        var end = older.Born + SeenSeconds;
        for (var t = newer.Born; t < end; t += SampleSeconds)
        {
            var dy = newer.At.Y + Risen(t - newer.Born) - (older.At.Y + Risen(t - older.Born));
            var dx = newer.At.X - older.At.X;
            if (MathF.Abs(dx) < (older.Width + newer.Width) / 2 + Gap && MathF.Abs(dy) < DigitHeight + Gap)
                return true;
        }

        return false;
    }
}
