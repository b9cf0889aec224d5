/*
 * Gathers the tools' commands under one root and runs the one that the arguments name, turning a
 * DriveException into a message on standard error and exit code 1.
 */
using System.CommandLine;
using Marzelle.Host;
using Marzelle.Tools;

// Standard output carries results, which a worker's parent reads line by line, so the log goes to
// standard error.
Log.Written += (level, message) =>
{
    if (level != LogLevel.Info || Environment.GetEnvironmentVariable("MARZELLE_VERBOSE") != null)
        Console.Error.WriteLine($"[{level}] {message}");
};

var root = new RootCommand("Makes and checks Marzelle's content, and plays the game without a window.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    KillsCommand.Create(),
    LevelsCommand.Create(),
    ListenCommand.Create(),
    MutateCommand.Create(),
    PlaytestCommand.Create(),
    PurseCommand.Create(),
    SheetCommand.Create(),
    SoakCommand.Create(),
    TuneCommand.Create(),
    Workers.CreateCommand(),
};
LaunchOptions.AddTo(root);
try
{
    return LaunchOptions.Invoke(root, args);
}
catch (DriveException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
