using System.CommandLine;

namespace Marzelle.Tools;

internal static class LevelsCommand
{
    public static Command Create()
    {
        var command = new Command("levels", "Makes the campaign again from its drawings, its recipes and its tuning table");
        command.SetAction(_ => Console.WriteLine($"{Campaign.Names.Count} levels, {CampaignOutput.Write()} files changed"));
        return command;
    }
}
