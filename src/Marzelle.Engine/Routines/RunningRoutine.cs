/*
 * Drives one routine and those it waits for. Resume runs it to its next wait, and Advance, called
 * each step, counts that wait down and resumes when it is over. Nested routines sit on a stack of
 * callers, so only the innermost runs.
 */
namespace Marzelle.Engine;

/// <summary>A routine that has been started, by which it can be stopped.</summary>
public sealed class RunningRoutine
{
    private readonly Node node;
    private readonly Component? owner;
    /// <summary>
    /// The owner's count at the start; StopRoutines raises it, which ends this routine.
    /// </summary>
    private readonly int generation;
    private Routine? current;
    private Stack<Routine>? callers;
    private Wait wait;
    private double remaining;
    private long waitingSince;
    private bool stopped;

    internal RunningRoutine(Node node, Component? owner, Routine routine) =>
        (this.node, this.owner, generation, current) = (node, owner, owner?.RoutineGeneration ?? 0, routine);

    public bool IsRunning => !stopped && current != null && node.IsAlive && generation == (owner?.RoutineGeneration ?? 0);

    public void Stop() => stopped = true;

    internal void Advance()
    {
        // A wait begun in this step is not counted down until the next.
        if (waitingSince == Clock.Step)
            return;
        remaining -= wait.Unscaled ? Clock.StepSeconds : Clock.Delta;
        // The second test demands that time has passed, so even a wait shorter than the tolerance
        // holds while the time scale is 0.
        if (wait.Duration <= 0 || (remaining <= Clock.Tolerance && remaining < wait.Duration))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // An unmet condition leaves the wait in place, to be asked again next step.
            if (wait.Subject is not Func<bool> condition || condition())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!current!.MoveNext())
            {
                // The caller goes on in the same step.
                current = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Subject is Routine inner)
            {
                (callers ??= []).Push(current);
                current = inner;
            }
            else
            {
                (wait, remaining, waitingSince) = (current.Current, current.Current.Duration, Clock.Step);
                return;
            }
        }
    }
}
