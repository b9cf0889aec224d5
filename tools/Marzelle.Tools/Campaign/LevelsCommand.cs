/*
 * Defines the levels command, which rewrites the campaign files that are out of date and prints
 * how many changed, and its sheet subcommand, which draws chosen levels into one PNG.
 */
using System.CommandLine;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class LevelsCommand
{
    public static Command Create()
    {
        var command = new Command("levels", "Makes the campaign again from its drawings, its recipes and its tuning table") { Sheet() };
        command.SetAction(_ => Console.WriteLine($"{Campaign.Names.Count} levels, {CampaignOutput.Write()} files changed"));
        return command;
    }

    private static Command Sheet()
    {
        // With OneOrMore the parser rejects a call without levels, so the action gets at least one
        // number.
        var (file, levels) = (new Argument<string>("FILE"), new Argument<int[]>("LEVELS") { Arity = ArgumentArity.OneOrMore });
        var command = new Command("sheet", "Draws the boards of some levels into one PNG") { file, levels };
        command.SetAction(parsed =>
            ContactSheet.Draw(LaunchOptions.From(parsed), parsed.GetRequiredValue(levels), parsed.GetRequiredValue(file)));
        return command;
    }
}
