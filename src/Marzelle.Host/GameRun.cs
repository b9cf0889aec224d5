using System.Reflection;
using Marzelle.Game;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;

namespace Marzelle.Host;

/// <summary>One run of the game against the local host, with or without a window: the place where everything is put together.</summary>
public sealed class GameRun : IDisposable
{
    private readonly LaunchOptions options;
    private readonly SaveFile? save;
    private readonly SocialRecords socialRecords;

    /// <summary>Reads the settings and opens the save. Without a data folder the preferences stay in memory.</summary>
    public GameRun(LaunchOptions options)
    {
        this.options = options;
        Folders = new GameFolders(options.DataDir ?? ScratchFolder(), options.Profile, options.AssetsDir);
        Settings = ReadSettings(options);
        if (options.DataDir != null)
            Folders.MakeProfile();
        save = options.DataDir == null ? null : SaveFile.Open(Folders.Profile);
        Preferences = new Preferences(save);
        socialRecords = new SocialRecords(Folders.Data);
    }

    /// <summary>The assemblies whose static fields hold one game, so that each stage forgets any earlier game of the process.</summary>
    public static IReadOnlyList<Assembly> StaticsOf { get; } = [typeof(MarzelleGame).Assembly, typeof(GameRun).Assembly];

    /// <summary>The shipped settings with the options' file over them. Nothing is written.</summary>
    public static GameSettings ReadSettings(LaunchOptions options)
    {
        string?[] files = [Path.Combine(GameFolders.ShippedAssets, "settings.json"), options.SettingsFile];
        return GameSettings.Load(files.OfType<string>());
    }

    public GameFolders Folders { get; }
    public Preferences Preferences { get; }

    /// <summary>No data folder was given, so the one in use goes with the run.</summary>
    public bool IsThrowAway => options.DataDir == null;

    /// <summary>May be replaced until the game starts.</summary>
    public GameSettings Settings { get; set; }

    /// <summary>Null until the game starts.</summary>
    public Journal? Journal { get; private set; }

    /// <summary>Shows the web pages that the game opens.</summary>
    public Action<Uri> Browser { get; set; } = SystemBrowser.Open;

    public Stage Start(TimeProvider time, IAudioOutput? audio = null)
    {
        var stage = new Stage(new StageOptions
        {
            AssetFolders = Folders.AssetFolders,
            Catalog = MarzelleGame.Catalog,
            Preferences = Preferences,
            Time = time,
            Audio = audio,
            Seed = options.Seed ?? (int)time.GetUtcNow().UtcTicks,
            StaticsOf = StaticsOf,
        });
        Journal = new Journal(Path.Combine(Folders.Profile, "journal.log"), time);
        var host = new LocalHost(new HostContext(stage, Settings, Folders, Journal, socialRecords), Browser);
        MarzelleGame.Boot(Settings, save?.Recovery ?? SaveRecovery.None, host, Folders.OwnAssets);
        if (options.Editor)
            stage.LoadScene(LevelEditor.SceneName);
        return stage;
    }

    public void Dispose()
    {
        Journal?.Flush();
        Preferences.Dispose();
        socialRecords.Dispose();
        if (IsThrowAway && Directory.Exists(Folders.Data))
            Directory.Delete(Folders.Data, recursive: true);
    }

    private static string ScratchFolder() => Path.Combine(Path.GetTempPath(), $"marzelle-{Path.GetRandomFileName()}");
}
