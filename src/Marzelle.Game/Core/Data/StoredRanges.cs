namespace Marzelle.Game.Core;

/// <summary>
/// Brings a save that was edited, or written by another version, back into the ranges that the game counts on. It runs once,
/// before anything reads the save, so no reader has to doubt a number. The ranges are those that the keys declare.
/// </summary>
internal static class StoredRanges
{
    /// <summary>Every whole number in a save is a flag, a count or a Unix time, and none is beyond the year 5000.</summary>
    private const long Largest = 100_000_000_000;

    public static void Enforce(Preferences save)
    {
        // Read once, at the start, so a plain dictionary: a frozen one took the title 20 to 30 ms longer to build.
        var limits = PrefKeys.Declared.Concat(PrefKeys.DeclaredFamilies.SelectMany(family => family.RangedKeys))
            .Where(key => key.Most != null)
            .ToDictionary(key => key.Name, key => key.Most!.Value);
        foreach (var (key, value) in save.All.ToList())
        {
            if (value is not long stored)
                continue;
            var sound = limits.TryGetValue(key, out var most) ? Math.Clamp(stored, 0, most) : stored is < 0 or > Largest ? 0 : stored;
            if (sound == stored)
                continue;
            Log.Warning($"The stored {key} was out of range: {stored} is now {sound}.");
            save.Set(key, sound);
        }
    }
}
