/*
 * Makes the "check" command, which prints each problem and their count, and exits with 0 only when
 * there are none.
 */
using System.CommandLine;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Checks that every table, level, text, picture, clip and sound that is named exists and fits");
        command.SetAction(parsed =>
        {
            // The list runs the checks once; counting the lazy sequence again would boot every
            // game again.
            var problems = ContentChecks.FindProblems(LaunchOptions.From(parsed)).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
