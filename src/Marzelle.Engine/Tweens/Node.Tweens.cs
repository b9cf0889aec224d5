namespace Marzelle.Engine;

// Targets are local. The default ease is quadratic out, and of two tweens on one value the later made shows.
public sealed partial class Node
{
    internal int TweenGeneration { get; private set; }

    /// <summary>Ends this object's tweens where they stand, without their completion callbacks.</summary>
    public void KillTweens() => TweenGeneration++;

    public Tween MoveTo(Vector2 position, float seconds) =>
        new ValueTween<Vector2>(this, seconds, static n => n.Position, (n, from, t) => n.Position = Mix(from, position, t));

    public Tween MoveXTo(float x, float seconds) =>
        new ValueTween<float>(this, seconds, static n => n.X, (n, from, t) => n.X = float.Lerp(from, x, t));

    public Tween MoveYTo(float y, float seconds) =>
        new ValueTween<float>(this, seconds, static n => n.Y, (n, from, t) => n.Y = float.Lerp(from, y, t));

    /// <summary>A linear move at a number of units a second.</summary>
    public Tween MoveAtSpeed(Vector2 position, float speed) =>
        MoveTo(position, Vector2.Distance(Position, position) / speed).Ease(Ease.Linear);

    /// <summary>Moves from where the object stands through the points, in straight lines or on a Catmull-Rom curve.</summary>
    public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool curved = false)
    {
        Vector2[] stops = [.. points];
        return new ValueTween<Route>(
            this, seconds, n => new Route(n.Position, stops, curved), static (n, route, t) => n.Position = route.At(t));
    }

    public Tween ScaleTo(Vector2 scale, float seconds) =>
        new ValueTween<Vector2>(this, seconds, static n => n.Scale, (n, from, t) => n.Scale = Mix(from, scale, t));

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector2(scale), seconds);

    public Tween RotateTo(float degrees, float seconds) =>
        new ValueTween<float>(this, seconds, static n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t));

    public Tween FadeTo(float alpha, float seconds) =>
        new ValueTween<float>(this, seconds, static n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Calls <paramref name="show"/> every step with the eased progress, from 0 to 1.</summary>
    public Tween Animate(float seconds, Action<float> show) => new ValueTween<bool>(this, seconds, static _ => false, (_, _, t) => show(t));

    /// <summary>A sequence that starts with the given tweens, one after another.</summary>
    public Sequence Sequence(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new Sequence(this);
        foreach (var step in steps)
            sequence.Append(step);
        return sequence;
    }

    // Lands exactly on the target, and leaves an axis that does not change exactly as it is.
    private static Vector2 Mix(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;
}
