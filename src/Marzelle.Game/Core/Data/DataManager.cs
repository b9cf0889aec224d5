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
    public static bool bClick = true;

    /// <summary>A booster or a board effect is running, and input waits.</summary>
    public static bool bSkillIng;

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

    public int GetDBKey(string key, int fallback = 0) => Store.Get(key, fallback);

    public long GetDBKey(string key, long fallback) => Store.Get(key, fallback);

    public float GetDBKey(string key, float fallback) => Store.Get(key, fallback);

    public string GetDBKey(string key, string fallback) => Store.Get(key, fallback);

    public void SaveDBKey(string key, long value) => Store.Set(key, value);

    public void SaveDBKey(string key, float value) => Store.Set(key, value);

    public void SaveDBKey(string key, string value) => Store.Set(key, value);

    /// <summary>Adds to a stored count, and returns the sum.</summary>
    public int AddDBKey(string key, int amount)
    {
        var sum = int.CreateSaturating(GetDBKey(key, 0L) + amount);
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
