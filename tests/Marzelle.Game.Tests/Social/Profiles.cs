using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Social;

/// <summary>Steps that the tests of friends share. A process runs one game at a time, so the profiles take turns.</summary>
internal static class Profiles
{
    public static Driver Start(this TempFolder data, string profile, int minute = 0, string save = "", bool debug = false)
    {
        var game = new Driver(new LaunchOptions { DataDir = data.Path, Profile = profile })
            .With(settings => settings with { Debug = debug });
        game.Time.Jump(TimeSpan.FromMinutes(minute));
        return game.WithConsent().Run($"{save}\nwait 0.2");
    }

    public static void AddProfiles(this TempFolder data, params IEnumerable<string> names)
    {
        foreach (var name in names)
            Directory.CreateDirectory(Path.Combine(data.Path, "profiles", name));
    }

    public static Driver LogIn(this Driver game) => game.Run("press ConnectBtn\npress Confirm\nwait 0.5");

    public static Driver Show(this Driver game, UIPanelType kind) => game.Run($"open {kind}\nuntil panel {kind}\nwait 0.2");

    /// <summary>Goes to the map and closes what opens there. True if the friends' requests were among that.</summary>
    public static bool ArriveOnMap(this Driver game)
    {
        game.GoTo(EnumSceneType.LevelScene);
        game.Wait(3);
        var asked = game.Panels.Contains(UIPanelType.Lives);
        game.ClosePopUps();
        game.Wait(0.5f);
        return asked;
    }

    /// <summary>Lets the bot play the first level up to its win board, and returns the score.</summary>
    public static int WinFirstLevel(this Driver game)
    {
        game.Run("level 1\nautoplay");
        game.Until(() => Referee.Now.IsWin, "the win board");
        return UserManager.Instance.GetLevelScore(1);
    }

    public static List<string> TextsOf(this Driver game, string name) => [.. game.FindAll(name).Select(node => node.Get<Label>().Text)];

    public static string Id(string profile) => new Account(profile).Id;
}
