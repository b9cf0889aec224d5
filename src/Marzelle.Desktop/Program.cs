using System.CommandLine;
using Marzelle.Desktop;
using Marzelle.Host;

var root = new RootCommand("Marzelle, a tile-matching puzzle game.");
LaunchOptions.AddTo(root);
root.SetAction(parsed =>
{
    var options = LaunchOptions.From(parsed);
    options = options with { DataDir = options.DataDir ?? GameFolders.DefaultData };
    LogFile.Open(options.DataDir);
    using var run = new GameRun(options);
    GameWindow.Play(run);
});
return LaunchOptions.Invoke(root, args);
