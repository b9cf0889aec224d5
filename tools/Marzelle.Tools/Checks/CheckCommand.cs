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
            var problems = FindProblems(LaunchOptions.From(parsed)).Distinct().ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> FindProblems(LaunchOptions options) => typeof(CheckCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
        .OrderBy(type => type.Name)
        .SelectMany(type => Run((IContentCheck)Activator.CreateInstance(type)!, options));

    private static List<string> Run(IContentCheck check, LaunchOptions options)
    {
        List<string> problems = [];
        using var game = new Driver(options);
        try
        {
            game.Boot();
            foreach (var problem in check.FindProblems())
                problems.Add(problem);
            problems.AddRange(Log.Errors);
        }
        catch (Exception exception)
        {
            problems.Add(exception.Message);
        }
        return problems;
    }
}
