using System.Reflection;

namespace Marzelle.Game.Core;

/// <summary>The stored preferences, the configuration tables and the fields that several screens share.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const int iLevelMax = 850;
    public const int iMapSize = iLevelMax / 10 + 1;

    /// <summary>The levels up to this one come in two sets.</summary>
    public const int LastLevelWithVariant = 10;

    /// <summary>The distance between cell centres, in board units.</summary>
    public const float CandySzie = 0.76f;

    /// <summary>Seconds between a button's click and its handler.</summary>
    public const float btnAnimationTime = 0.2f;

    /// <summary>The click guard: guarded handlers act only while it is true.</summary>
    public static bool bClick { get; internal set; } = true;

    /// <summary>A booster or a board effect is running, and input waits.</summary>
    public static bool bSkillIng { get; internal set; }

    private static int iselectLevel = 1;

    /// <summary>The scene that is loaded next, and then the current one.</summary>
    public EnumSceneType ChangeSceneType;

    /// <summary>A scene-level interface is open.</summary>
    public bool bGameingOpenUI;

    /// <summary>The map is scrolling by itself, and no interface may open.</summary>
    public bool bLevelMoveing;

    /// <summary>The level chosen on the map, which the board scene loads.</summary>
    public static int iSelectNowLv { get => iselectLevel; set => iselectLevel = Math.Min(value, iLevelMax); }

    private static Preferences Store => Stage.Current.Preferences;

    public int GetDBKey(PrefKey<int> key) => Store.Get(key);

    public long GetDBKey(PrefKey<long> key) => Store.Get(key);

    public float GetDBKey(PrefKey<float> key) => Store.Get(key);

    public string GetDBKey(PrefKey<string> key) => Store.Get(key);

    public void SaveDBKey(PrefKey<int> key, int value) => Store.Set(key, value);

    public void SaveDBKey(PrefKey<long> key, long value) => Store.Set(key, value);

    public void SaveDBKey(PrefKey<float> key, float value) => Store.Set(key, value);

    public void SaveDBKey(PrefKey<string> key, string value) => Store.Set(key, value);

    /// <summary>Adds to a stored count, and returns the sum.</summary>
    public int AddDBKey(PrefKey<int> key, int amount)
    {
        var sum = int.CreateSaturating(Store.Get(key.Name, 0L) + amount);
        SaveDBKey(key, sum);
        return sum;
    }

    /// <summary>Loads every table that is a property of this class, so that a broken one stops the start and not a level.</summary>
    public void LocalStaticLoadData()
    {
        foreach (var table in typeof(DataManager).GetProperties().Where(property => property.PropertyType.Name == typeof(Table<>).Name))
            table.GetValue(this, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
