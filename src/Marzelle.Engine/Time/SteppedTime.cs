namespace Marzelle.Engine;

/// <summary>The calendar of a game without a window: it moves with the steps, or jumps when told to.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private long steps;

    public SteppedTime() : this(new DateTimeOffset(2027, 1, 27, 10, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(steps * TimeSpan.TicksPerSecond / Clock.StepsPerSecond);

    public void Jump(TimeSpan span) => start += span;

    internal void Tick() => steps++;
}
