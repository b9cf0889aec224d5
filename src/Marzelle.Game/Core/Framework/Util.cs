using System.Globalization;

namespace Marzelle.Game.Core;

/// <summary>The game's notion of now: Unix seconds for timers, and the local day that ends every daily key.</summary>
public static class Util
{
    private const string DayFormat = "yyyyMMdd";

    public static long GetNowTime() => (long)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static string GetTimeStamp() => $"{GetNowTime()}";

    public static string GetNowTime_Day() => Clock.LocalNow.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Empty on the first day that the calendar holds, which has none before it.</summary>
    public static string GetLast_Day() => Clock.LocalNow is var now && now.Date > DateTime.MinValue
        ? now.AddDays(-1).ToString(DayFormat, CultureInfo.InvariantCulture)
        : "";

    /// <summary>Milliseconds on a clock that only runs forward.</summary>
    public static long GetNowTime_fff() => Clock.Milliseconds;

    /// <summary>Calendar days from one day string to another; 0 if either is not a date.</summary>
    public static int DaysBetween(string from, string to) =>
        TryParseDay(from, out var first) && TryParseDay(to, out var second) ? second.DayNumber - first.DayNumber : 0;

    private static bool TryParseDay(string text, out DateOnly day) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
