namespace Marzelle.Game.Core;

/// <summary>
/// Reads and writes a typed key in a save. The game goes through <see cref="DataManager.GetDBKey(PrefKey{int})"/>; the tools
/// and the tests, which prepare a save before the game runs, come here.
/// </summary>
public static class PrefKeyAccess
{
    public static int Get(this Preferences save, PrefKey<int> key) => save.Get(key.Name, 0);

    public static long Get(this Preferences save, PrefKey<long> key) => save.Get(key.Name, 0L);

    public static float Get(this Preferences save, PrefKey<float> key) => save.Get(key.Name, 0f);

    public static string Get(this Preferences save, PrefKey<string> key) => save.Get(key.Name, "");

    public static void Set(this Preferences save, PrefKey<int> key, int value) => save.Set(key.Name, value);

    public static void Set(this Preferences save, PrefKey<long> key, long value) => save.Set(key.Name, value);

    public static void Set(this Preferences save, PrefKey<float> key, float value) => save.Set(key.Name, value);

    public static void Set(this Preferences save, PrefKey<string> key, string value) => save.Set(key.Name, value);

    public static bool Has<T>(this Preferences save, PrefKey<T> key) => save.Has(key.Name);
}
