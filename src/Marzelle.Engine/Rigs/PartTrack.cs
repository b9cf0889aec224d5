/*
 * Samples one part's keys at a clip time, layering the result on the pose handed in, so a rig can
 * feed one track's pose into the next.
 */
namespace Marzelle.Engine;

internal readonly record struct Key(float Time, float Value, Ease Ease);

/// <summary>What one clip does to one part.</summary>
internal sealed record PartTrack(
    Key[] X, Key[] Y, Key[] Rotation, Key[] Scale, Key[] ScaleX, Key[] ScaleY, Key[] Alpha, (float Time, string Picture)[] Pictures)
{
    /// <summary>
    /// Movement and rotation add and scale multiplies, but keyed alpha replaces the incoming one.
    /// </summary>
    public Pose Apply(in Pose pose, float time) => new(
        pose.Position + new Vector2(Sample(X, time, 0), Sample(Y, time, 0)),
        pose.Rotation + Sample(Rotation, time, 0),
        pose.Scale * Sample(Scale, time, 1) * new Vector2(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1)),
        Sample(Alpha, time, pose.Alpha));

    public string? PictureAt(float time)
    {
        for (var i = Pictures.Length - 1; i >= 0; i--)
        {
            if (Pictures[i].Time <= time)
                return Pictures[i].Picture;
        }
        // Before the first key, the rig falls back to a lower track, the skin or the part's own
        // picture.
        return null;
    }

    private static float Sample(Key[] keys, float time, float unanimated)
    {
        if (keys.Length == 0)
            return unanimated;
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;
            var (from, to) = (keys[i - 1], keys[i]);
            // The loop ensures from.Time <= time < to.Time, so the divisor is positive; with keys
            // at 0 and 2, time 0.5 eases 0.25.
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
