/*
 * Turns the elapsed fraction of a motion into eased progress, pinned to 0 and 1 at the ends. At
 * works out the basic curves itself and gets the mirrored ones through Reversed and InAndOut,
 * which call back into At with an in-curve. Between the ends, the back and elastic curves can
 * leave the range 0 to 1.
 */
namespace Marzelle.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic,
    InBack, OutBack, InOutBack,
    OutBounce, OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => InAndOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => InAndOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// The second half is the first turned about its middle: InQuad at 0.75 gives 1 - 0.25 / 2 =
    /// 0.875.
    /// </summary>
    private static float InAndOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall, then three arcs, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // Neighbouring pieces meet at 1: at t = 2, 0.25 + 0.75 and 0.0625 + 0.9375.
        var (peak, top) = t switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (t - peak) * (t - peak) + top;
    }
}
