using System.Globalization;

namespace Marzelle.Game.Core;

/// <summary>Texts in the current language. A bad one is an error in the log, but never keeps its panel from being built.</summary>
public static class Texts
{
    // A cell can hold neither a line break nor a comma.
    public static string Get(string key) => DataManager.Instance.dDataLanguage.TryGetValue(key, out var row)
        ? row[DataManager.Language].Replace("<BR>", "\n").Replace('|', ',')
        : Complain(key, "is missing");

    /// <summary>A count as a multiplier, as the chest, the free gift and the shop's items and packs write it: "X2".</summary>
    public static string Times(int count) => string.Create(CultureInfo.InvariantCulture, $"X{count}");

    /// <summary>The same with a small x, as the sign-in, the wheel, the streak, the challenges and the bundles write it.</summary>
    public static string SmallTimes(int count) => string.Create(CultureInfo.InvariantCulture, $"x{count}");

    /// <summary>A text with its {0}, {1}, ... filled in.</summary>
    public static string Format(string key, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Get(key), values);
        }
        catch (FormatException)
        {
            return Complain(key, $"does not take {values.Length} values");
        }
    }

    private static string Complain(string key, string fault)
    {
        Log.Error($"Data/Language.csv: the text \"{key}\" {fault}");
        return key;
    }
}
