namespace Marzelle.Game.Map;

/// <summary>Times left, as timers show them.</summary>
public static class Countdown
{
    private const int MinutesPerDay = 24 * 60;

    /// <summary>"25:00:00": whole days are counted in the hours.</summary>
    public static string Hours(long seconds) => $"{seconds / 3600:00}:{Minutes(seconds % 3600)}";

    /// <summary>"30:00".</summary>
    public static string Minutes(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>Hours and minutes until the local day ends, rounded up.</summary>
    public static string ToMidnight() => Minutes(MinutesPerDay - (int)Clock.LocalNow.TimeOfDay.TotalMinutes);
}
