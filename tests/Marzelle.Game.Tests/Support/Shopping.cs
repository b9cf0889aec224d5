using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests;

/// <summary>Steps that the tests of the shops share.</summary>
internal static class Shopping
{
    /// <summary>A player on the map, with no pop-up left.</summary>
    public static Driver OnMap(string save = "", Device device = Device.Android, string? dataDir = null) =>
        new Driver(new LaunchOptions { DataDir = dataDir }).With(settings => settings with { Device = device }).ArriveOnMap(save);

    public static Driver ArriveOnMap(this Driver game, string save)
    {
        game.WithConsent().Run($"set DB_iNowPassLevelID 32\n{save}").GoTo(EnumSceneType.LevelScene);
        game.Wait(3);
        game.ClosePopUps();
        game.Wait(0.5f);
        return game;
    }

    /// <summary>All that the player owns. Infinite lives are counted in started hours.</summary>
    public static Dictionary<string, int> Purse(this Driver game) => new(
        BoosterInfo.All.ToDictionary(booster => booster.CountKey, booster => game.Preferences.Get(booster.Stock)))
    {
        ["coins"] = game.Coins(),
        ["lives"] = game.Lives(),
        ["hours"] = (UserManager.Instance.getLoveInfinite() + 3599) / 3600,
    };

    /// <summary>What has changed, as in "spoon+1 coins-60".</summary>
    public static string Since(this Driver game, Dictionary<string, int> before) => string.Join(' ', game.Purse()
        .Where(now => now.Value != before[now.Key])
        .Select(now => $"{now.Key.Replace("skill_", "")}{now.Value - before[now.Key]:+0;-0}"));

    public static void Deliver(this Driver game, string payKey, string token = "token")
    {
        PayManager.pay.MustExist().GoogleCallBack($"{payKey}#package#{Products.Row(payKey).StoreId}#{token}");
        game.Step();
    }

    /// <summary>Taps a button's place on every step, as no hand could.</summary>
    public static void Hammer(this Driver game, string button, int taps = 20)
    {
        game.Until(() => UI.Instance.TopPanel is not { IsSettled: false } && game.CanTap(button));
        game.Wait(0.5f);
        var place = game.Find(button).ScreenPosition;
        for (var i = 0; i < taps; i++)
            game.Tap(place);
    }
}
