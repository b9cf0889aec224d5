namespace Marzelle.Game.Core;

/// <summary>Times left, as timers show them.</summary>
public static class Countdown
{
    /// <summary>"25:00:00": whole days are counted in the hours.</summary>
    public static string Hours(long seconds) => $"{seconds / TimeSpan.SecondsPerHour:00}:{Minutes(seconds % TimeSpan.SecondsPerHour)}";

    /// <summary>"30:00".</summary>
    public static string Minutes(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary><see cref="Minutes"/> under an hour, and <see cref="Hours"/> from there on.</summary>
    public static string Shortest(long seconds) => seconds < TimeSpan.SecondsPerHour ? Minutes(seconds) : Hours(seconds);

    /// <summary>Hours and minutes until the local day ends, rounded up.</summary>
    public static string GetCountDownTime() => Minutes(TimeSpan.MinutesPerDay - (int)Clock.LocalNow.TimeOfDay.TotalMinutes);
}
