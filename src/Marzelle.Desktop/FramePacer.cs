namespace Marzelle.Desktop;

/// <summary>Keeps sixty steps a second by sleeping. MonoGame's own pacing spins through the last milliseconds of every frame.</summary>
internal sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    /// <summary>After a longer stall the game goes on where it was, in place of racing to catch up.</summary>
    private const int MostStepsPerFrame = 6;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private long? firstFrame;
    private long stepsTaken;

    private TimeSpan Elapsed => time.GetElapsedTime(firstFrame ??= time.GetTimestamp());

    /// <summary>Waits for the next step's moment, and tells how many steps are due by then.</summary>
    public int Wait()
    {
        var early = StepLength * stepsTaken - Elapsed;
        if (early > TimeSpan.Zero)
            sleep(early);
        var due = Math.Max(1, (long)(Elapsed / StepLength) + 1 - stepsTaken);
        stepsTaken += due;
        return (int)Math.Min(due, MostStepsPerFrame);
    }
}
