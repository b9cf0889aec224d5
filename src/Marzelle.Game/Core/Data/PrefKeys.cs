using System.Reflection;

namespace Marzelle.Game.Core;

/// <summary>
/// The keys of the stored preferences, each declared once with the type of its value and, where the game counts on one, its
/// range. A folder declares the keys that it and the folders above it use, in its own part of this class.
/// </summary>
public static partial class PrefKeys
{
    // Both are stored inverted, so that a fresh profile has sound: 1 is off.
    public static readonly PrefKey<int> MusicOff = new("MusicSwitch");
    public static readonly PrefKey<int> SoundOff = new("SoundSwitch");

    public static readonly PrefKey<int> Rated = new("DB_Google_Score");

    /// <summary>Every single key above and in the other parts of this class.</summary>
    public static IEnumerable<IPrefKey> Declared => Members.OfType<IPrefKey>();

    /// <summary>Every family of keys, each a pattern with a place for a level, a day or a name.</summary>
    public static IEnumerable<IPrefKeyFamily> DeclaredFamilies => Members.OfType<IPrefKeyFamily>();

    private static IEnumerable<object?> Members =>
        typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null));
}
