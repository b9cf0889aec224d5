namespace Marzelle.Engine;

/// <summary>What a routine yields. Every wait lasts at least one step.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool unscaled, object? subject) => (Duration, Unscaled, Subject) = (duration, unscaled, subject);

    /// <summary>Until the next step, whatever the time scale.</summary>
    public static Wait Step => default;

    internal float Duration { get; }
    internal bool Unscaled { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>A wait that goes on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Runs another routine in this one's place, and goes on as soon as it ends.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
