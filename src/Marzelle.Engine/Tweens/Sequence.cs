/*
 * Plays its steps from its own time. Insert stores each tween with its start offset and marks it
 * InSequence, so that the runner leaves it alone. Show then seeks the steps to their local ages,
 * and Repeat rewinds them for another pass.
 */
namespace Marzelle.Engine;

/// <summary>Tweens played one after another, or side by side.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    internal Sequence(Node node) : base(node, 0)
    {
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween from the start of the one added before it.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count == 0 ? 0 : steps[^1].Start, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Node.Animate(0, static _ => { }).Then(action));

    private protected override void Repeat()
    {
        // Finishes steps that the jump to the next pass would cut off, callbacks included.
        Show(1);
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        // A step's callback may kill the sequence, which must stop the steps after it.
        for (var i = 0; i < steps.Count && IsRunning; i++)
            steps[i].Tween.Seek(progress < 1 ? progress * Duration - steps[i].Start : float.MaxValue);
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        steps.Add((start, tween));
        // Length is read only here, so a step's delay and loops must be set before it is added.
        Duration = Math.Max(Duration, start + tween.Length);
        return this;
    }
}
