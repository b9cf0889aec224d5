/*
 * Builds the `listen` command and turns its parsed options into one `Listening` run. Validators
 * reject bad combinations first, so the action can rely on exactly one of level and storm being
 * set. The action lends the run a scratch directory and maps its verdict to the exit code.
 */
using System.CommandLine;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class ListenCommand
{
    public static Command Create()
    {
        var level = new Option<int?>("--level") { HelpName = "N", Description = "Plays this level of the campaign" };
        var storm = new Option<bool>("--storm") { Description = "Plays the bench's storm board" };
        var only = new Option<string?>("--only")
        {
            HelpName = "music|effects",
            Description = "Records that alone, the other muted, through the same replay",
        };
        only.AcceptOnlyFromAmong(Listening.Music, Listening.Effects);
        var seconds = new Option<double?>("--seconds")
        {
            HelpName = "S",
            Description = "Records only so many seconds of play, counted from when the board first takes a swipe",
        };
        seconds.Validators.Add(result =>
        {
            // An omitted option reads as null, which this pattern does not match, so the whole
            // tour is recorded.
            if (result.GetValueOrDefault<double?>() is <= 0)
                result.AddError("--seconds must be more than 0.");
        });
        var output = new Option<FileInfo>("--out") { HelpName = "FILE.wav", Description = "Where the recording goes", Required = true };
        var command = new Command(
            "listen",
            "Records what the speakers are given while the bench's tour plays a level in the real window, and measures it")
        {
            level, storm, only, seconds, output,
        };
        command.Validators.Add(result =>
        {
            // Equal sides mean both or neither: `--level 3 --storm` gives true == true, and no
            // option gives false == false.
            if ((result.GetValue(level) != null) == result.GetValue(storm))
                result.AddError("Give either --level N or --storm.");
            if (result.GetValue(level) is { } number && (number < 1 || number > DataManager.iLevelMax))
                result.AddError($"--level must be from 1 to {DataManager.iLevelMax}.");
        });
        command.SetAction(parsed =>
        {
            // Holds the sound settings and the storm board; recordings go beside `--out`, so they
            // outlive its deletion.
            var scratch = Directory.CreateTempSubdirectory("marzelle-listen-");
            try
            {
                // The level is null only with `--storm`. The full path matters because `Run`
                // creates the output's parent directory from it.
                var asked = new Listening(
                    parsed.GetValue(level) ?? StormLevel.Number, parsed.GetValue(storm), parsed.GetValue(only),
                    parsed.GetValue(seconds), parsed.GetValue(output)!.FullName);
                // Exit code 1 means the true peak passed the ceiling, though the recordings are
                // still written.
                return asked.Run(LaunchOptions.From(parsed), scratch.FullName) ? 0 : 1;
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
        return command;
    }
}
