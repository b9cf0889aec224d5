namespace Marzelle.Engine;

/// <summary>
/// A change over time that belongs to an object. It first moves in the step after it was made and reads its starting value
/// when its delay is over. If it is killed or its object destroyed, it ends without its completion callback.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly int generation;
    private Action? completed;
    private Func<bool>? playsAgain;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int loop = -1;
    private bool ended;

    private protected Tween(Node node, float seconds)
    {
        (Node, Duration, generation) = (node, seconds, node.TweenGeneration);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && Node.IsAlive && generation == Node.TweenGeneration;

    internal long BornAt { get; } = Clock.Step;
    internal double Age { get; set; }
    internal bool IsUnscaled { get; private set; }
    internal bool InSequence { get; set; }
    internal float Length => delay + Duration * loops;

    private protected Node Node { get; }
    private protected float Duration { get; set; }
    private protected Ease Curve { get; private set; } = Engine.Ease.OutQuad;

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; a yoyo plays every second time backwards (not for sequences).</summary>
    public Tween Loop(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>At its end, plays again from where it has left the object if the condition holds (not for a sequence's steps).</summary>
    public Tween RepeatWhile(Func<bool> condition)
    {
        playsAgain = condition;
        return this;
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Adds a completion callback.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => ended = true;

    internal void Seek(double age)
    {
        var time = age - delay;
        if (time < 0 || !IsRunning)
            return;
        if (loop < 0)
        {
            loop = 0;
            Begin();
        }
        var finished = loops != Forever && time + Clock.Tolerance >= Duration * loops;
        var due = finished ? loops - 1 : (int)(time / Math.Max(Duration, Clock.StepSeconds));
        if (loop < due)
        {
            Repeat();
            loop = due;
        }
        var progress = finished ? 1 : (float)(time / Duration - loop);
        Show(yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!finished || !IsRunning)
            return;
        if (playsAgain?.Invoke() == true)
        {
            Age = 0;
            Rewind();
            return;
        }
        ended = true;
        Log.Guard(completed);
    }

    internal void Rewind()
    {
        if (loop >= 0)
            Repeat();
        (loop, ended) = (-1, false);
    }

    private protected virtual void Begin() { }

    private protected virtual void Repeat() { }

    private protected abstract void Show(float progress);
}

/// <summary>Carries one value from where it stands when the tween begins to a target.</summary>
internal sealed class ValueTween<T>(Node node, float seconds, Func<Node, T> read, Action<Node, T, float> show) : Tween(node, seconds)
{
    private T start = default!;

    private protected override void Begin() => start = read(Node);

    private protected override void Show(float progress) => show(Node, start, Curve.At(progress));
}
