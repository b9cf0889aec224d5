/*
 * Draws what a soak starts from: Edition picks the device and edition in the settings, and Fill
 * writes a player's progress and belongings into the save. SoakGame uses Edition once, if no
 * settings file is named, and Fill only while it holds no save from an earlier start. Both take
 * their draws from the caller's Chance, so adding or reordering one changes what a given seed
 * plays.
 */
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Draws the player and the edition that a soak begins with.</summary>
public static class StartingSave
{
    public static GameSettings Edition(GameSettings settings, Chance chance)
    {
        // Repeated pairs weigh more: Android has four of the eight entries, Desktop and Ios two
        // each.
        var (device, china) = chance.Pick([
            (Device.Android, false), (Device.Android, false), (Device.Android, true), (Device.Android, true),
            (Device.Desktop, false), (Device.Desktop, true), (Device.Ios, false), (Device.Ios, true)]);
        return settings with
        {
            Device = device,
            China = china,
            Language = china ? LanguageType.Simplified_Chinese : LanguageType.English,
            Host = settings.Host with { Interstitials = chance.Range(0, 2) == 0 },
        };
    }

    /// <summary>Leaves some saves empty, and sets many just before something unlocks.</summary>
    /// <param name="passedLevel">The level passed, in place of one drawn.</param>
    public static void Fill(Preferences save, Chance chance, int? passedLevel = null)
    {
        const int last = DataManager.iLevelMax;
        // One entry of the six is 0, which leaves the save untouched below. The others lean
        // towards the early levels and the very last ones, where a soak would seldom get by
        // playing.
        var passed = passedLevel ?? chance.Pick([
            0, chance.Range(1, 15), chance.Range(12, 32), chance.Range(32, last), chance.Range(32, last),
            chance.Range(last - 2, last + 1)]);
        if (passed == 0)
            return;
        foreach (var done in new[] { PrefKeys.ConsentGiven, PrefKeys.FirstLoginGifts, PrefKeys.PreLevelBoosterGifts })
            save.Set(done, 1);
        save.Set(PrefKeys.PassedLevel, passed);
        for (var level = 1; level <= passed; level++)
        {
            save.Set(PrefKeys.LevelStar[level], chance.Range(1, 4));
            save.Set(PrefKeys.LevelScore[level], chance.Range(1000, 50_000));
        }
        foreach (var booster in BoosterInfo.All)
        {
            // 1 means locked: a booster with UnlockLevel 10 is locked at 9 levels passed and open
            // at 10. Its stock is drawn either way.
            save.Set(booster.LockKey, passed < booster.UnlockLevel ? 1 : 0);
            save.Set(booster.Stock, chance.Pick([0, 1, 30]));
        }
        save.Set(PrefKeys.Gold, chance.Pick([0, chance.Range(1, 120), 5000]));
        save.Set(PrefKeys.SecondCurrency, chance.Pick([0, chance.Range(1, 60), 2000]));
        save.Set(PrefKeys.HasPaid, chance.Pick([0, 0, 1]));
        save.Set(PrefKeys.LevelBoxLevelCount, chance.Range(0, 7));
        save.Set(PrefKeys.GoldenPigGoldCount, passed < PlayerDataManager.GoldenPigUnlockLevelID ? 0 : chance.Pick([0, 95, 145]));
    }
}
