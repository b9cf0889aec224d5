using Marzelle.Game.Core;

namespace Marzelle.Game.Tests;

/// <summary>Short ways to read and set what most tests look at.</summary>
internal static class DriverShortcuts
{
    public static string TextOf(this Driver game, string node) => game.Find(node).GetAll<Label>().First().Text;

    public static int Lives(this Driver game) => game.Preferences.Get(PrefKeys.LoveCount);

    public static int Coins(this Driver game) => game.Preferences.Get(PrefKeys.Gold);

    public static void Set(this Driver game, PrefKey<int> key, int value) => game.Preferences.Set(key, value);
}
