using System.CommandLine;
using Marzelle.Desktop;
using Marzelle.Game;
using Marzelle.Game.Map;
using Marzelle.Host;

var editor = new Option<bool>("--editor") { Description = "Opens the level editor" };
var drawing = new Option<DrawingPath>("--drawing")
{
    HelpName = "auto|raster|gl",
    Description = "Draws frames with the processor (raster) or OpenGL (gl); auto chooses the processor where OpenGL is software",
};
// The two hidden options are how ./dev bench measures this very program.
var replayFile = new Option<string>("--replay") { Hidden = true };
var emptyWindow = new Option<bool>("--empty-window") { Hidden = true };
var root = new RootCommand("Marzelle, a tile-matching puzzle game.") { editor, drawing, replayFile, emptyWindow };
LaunchOptions.AddTo(root);
root.SetAction(parsed =>
{
    // Before any thread of the game's own starts: the environment is not safe to change while another reads it.
    if (parsed.GetValue(drawing) != DrawingPath.Gl)
        OpenGl.KeepSoftwareRendererOnOneThread();
    if (parsed.GetValue(emptyWindow))
    {
        PacedWindow.Show(() => new EmptyWindow(parsed.GetValue(drawing)));
        return;
    }
    NativeHeap.Tune();
    // The window takes a while to open, and so does each of these.
    Task.Run(SaveFile.Preload);
    Task.Run(Fonts.Preload);
    Task.Run(() => MarzelleGame.Catalog);
    Task.Run(() => StaticState.Survey(GameRun.StaticsOf));
    var options = LaunchOptions.From(parsed);
    options = options with { DataDir = options.DataDir ?? GameFolders.DefaultData, Editor = parsed.GetValue(editor) };
    PictureCache.Current = new PictureCache(GameFolders.CacheIn(options.DataDir));
    if (!PictureCache.Current.HoldsThisBuild())
    {
        Task.Run(PictureWarmer.Preload);
        // Folders at fault are refused here as they would be by the game itself, only sooner.
        var folders = new GameFolders(options.DataDir, options.Profile, options.AssetsDir).AssetFolders;
        PictureWarmer.ReadAhead(folders, MainScene.FirstPictures);
    }
    // A start that is refused leaves nothing behind: the settings are read and the display is found before the data folder is
    // touched, and the log waits in memory until then.
    LogFile.Open();
    var settings = Task.Run(() =>
    {
        _ = new GameFolders(options.DataDir, options.Profile, options.AssetsDir);
        return GameRun.ReadSettings(options);
    });
    var meter = parsed.GetValue(replayFile) is { } file ? new ReplayMeter(file) : null;
    Task<GameRun>? opening = null;
    try
    {
        PacedWindow.Show(() => new GameWindow(Open, meter, parsed.GetValue(drawing)));
    }
    finally
    {
        // If the settings or the save were at fault, that is the complaint to make, whatever else went wrong.
        settings.GetAwaiter().GetResult();
        opening?.GetAwaiter().GetResult().Dispose();
    }

    Task<GameRun> Open() => opening = settings.ContinueWith(read =>
    {
        read.GetAwaiter().GetResult();
        var run = new GameRun(options);
        LogFile.Accept(options.DataDir);
        return run;
    }, TaskScheduler.Default);
});
return LaunchOptions.Invoke(root, args);
