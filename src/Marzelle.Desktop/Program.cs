using System.CommandLine;
using Marzelle.Desktop;
using Marzelle.Host;

var root = new RootCommand("Marzelle, a tile-matching puzzle game.");
var editor = new Option<bool>("--editor") { Description = "Opens the level editor" };
root.Add(editor);
LaunchOptions.AddTo(root);
root.SetAction(parsed =>
{
    var options = LaunchOptions.From(parsed);
    options = options with { DataDir = options.DataDir ?? GameFolders.DefaultData, Editor = parsed.GetValue(editor) };
    LogFile.Open(options.DataDir);
    using var run = new GameRun(options);
    GameWindow.Play(run);
});
return LaunchOptions.Invoke(root, args);
