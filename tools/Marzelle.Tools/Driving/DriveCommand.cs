/*
 * Builds the drive command, which feeds a script from a file or standard input to a Driver and
 * prints to the console.
 */
using System.CommandLine;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class DriveCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file with one command a line, or - for standard input" };
        var command = new Command("drive", "Plays a script without a window, as fast as it can") { script };
        command.SetAction(parsed =>
        {
            var file = parsed.GetRequiredValue(script);
            // The script is opened before the game is made, so a wrong path fails without starting
            // it.
            using var lines = file == "-" ? Console.In
                : File.Exists(file) ? File.OpenText(file)
                : throw new StartException($"There is no script {file}");
            using var game = new Driver(LaunchOptions.From(parsed)) { Output = Console.Out };
            game.Run(lines);
            game.Quit();
        });
        return command;
    }
}
