using System.CommandLine;
using Marzelle.Desktop;
using Marzelle.Game;
using Marzelle.Host;

var editor = new Option<bool>("--editor") { Description = "Opens the level editor" };
// The two hidden options are how ./dev bench measures this very program.
var replayFile = new Option<string>("--replay") { Hidden = true };
var emptyWindow = new Option<bool>("--empty-window") { Hidden = true };
var root = new RootCommand("Marzelle, a tile-matching puzzle game.") { editor, replayFile, emptyWindow };
LaunchOptions.AddTo(root);
root.SetAction(parsed =>
{
    if (parsed.GetValue(emptyWindow))
    {
        PacedWindow.Show(() => new EmptyWindow());
        return;
    }
    NativeHeap.Tune();
    Task.Run(PictureWarmer.Preload);
    Task.Run(Fonts.Preload);
    Task.Run(() => MarzelleGame.Catalog);
    var options = LaunchOptions.From(parsed);
    options = options with { DataDir = options.DataDir ?? GameFolders.DefaultData, Editor = parsed.GetValue(editor) };
    LogFile.Open(options.DataDir);
    using var run = new GameRun(options);
    var meter = parsed.GetValue(replayFile) is { } file ? new ReplayMeter(Replay.Load(file)) : null;
    PacedWindow.Show(() => new GameWindow(run, meter));
});
return LaunchOptions.Invoke(root, args);
