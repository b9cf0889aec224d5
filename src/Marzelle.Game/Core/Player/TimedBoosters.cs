using System.Globalization;

namespace Marzelle.Game.Core;

/// <summary>One booster's stock of copies that expire, stored as Unix seconds joined by commas. A used entry is left empty.</summary>
public readonly struct TimedBoosters(int rewardCode)
{
    public const int ListCount = 12;

    /// <summary>A booster is not offered in its last minute, or it could expire between being chosen and being used.</summary>
    private const int GraceSeconds = 60;

    /// <summary>When each booster that can still be used expires, in the order they were gained.</summary>
    public IEnumerable<long> Usable => Entries.Where(IsUsable).Select(entry => ExpiryOf(entry)!.Value);

    private string Stored
    {
        get => DataManager.Instance.GetDBKey(PrefKeys.TimedBoosters[rewardCode]);
        set => DataManager.Instance.SaveDBKey(PrefKeys.TimedBoosters[rewardCode], value);
    }

    private string[] Entries => Stored.Split(',');

    public void Add(TimeSpan lifetime)
    {
        var expiry = Util.GetNowTime() + (long)lifetime.TotalSeconds;
        Stored = Stored.Length == 0 ? $"{expiry}" : $"{Stored},{expiry}";
    }

    public bool TryUse() => TryEmptyFirst(IsUsable);

    public void DropFirstExpired()
    {
        if (TryEmptyFirst(entry => ExpiryOf(entry) <= Util.GetNowTime()))
            Stored = Stored.Replace(",,", ",", StringComparison.Ordinal);
    }

    // By position, not by text: boosters gained in the same second have the same expiry.
    private bool TryEmptyFirst(Predicate<string> match)
    {
        var entries = Entries;
        var index = Array.FindIndex(entries, match);
        if (index < 0)
            return false;
        entries[index] = "";
        Stored = string.Join(',', entries);
        return true;
    }

    private static bool IsUsable(string entry) => ExpiryOf(entry) > Util.GetNowTime() + GraceSeconds;

    private static long? ExpiryOf(string entry) =>
        entry.Length > 3 && long.TryParse(entry, CultureInfo.InvariantCulture, out var expiry) ? expiry : null;
}
