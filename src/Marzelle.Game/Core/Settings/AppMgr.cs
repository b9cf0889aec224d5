namespace Marzelle.Game.Core;

public enum EMPlatform { AndroidEN, iOSEN, iOSZH }

public enum EMAppModel { Release, Debug }

/// <summary>Which build of the game the settings make this run.</summary>
public static class AppMgr
{
    /// <summary>What the game behaves as if it ran on.</summary>
    public static Device Device => GameSettings.Current.Device;

    public static EMPlatform AppPlatform =>
        Device != Device.Ios ? EMPlatform.AndroidEN : InitGame.isChina ? EMPlatform.iOSZH : EMPlatform.iOSEN;

    public static EMAppModel AppModel => GameSettings.Current.Debug ? EMAppModel.Debug : EMAppModel.Release;

    public static string Version { get; } = typeof(AppMgr).Assembly.GetName().Version!.ToString(3);
}
