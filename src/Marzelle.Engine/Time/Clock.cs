namespace Marzelle.Engine;

/// <summary>The stepped clock that all timing reads, and the calendar.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is exactly six steps.</summary>
    public const float Tolerance = 1e-4f;

    private static TimeProvider provider = TimeProvider.System;

    /// <summary>Steps since the start.</summary>
    public static long Step { get; private set; }

    /// <summary>0 freezes timed waits, tweens and clips; updates and input go on.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds that this step moves the game on.</summary>
    public static float Delta { get; private set; } = StepSeconds;

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Milliseconds of steps since the start, whatever the time scale.</summary>
    public static long Milliseconds => Step * 1000 / StepsPerSecond;

    public static DateTimeOffset UtcNow => provider.GetUtcNow();

    public static DateTimeOffset LocalNow => provider.GetLocalNow();

    internal static void Use(TimeProvider time) => provider = time;

    internal static void Tick()
    {
        Step++;
        Delta = StepSeconds * TimeScale;
        Time += Delta;
        (provider as SteppedTime)?.Tick();
    }
}
