using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>The checks of "./dev check", which the tests run too.</summary>
public static class ContentChecks
{
    /// <summary>The name of every check, in the order in which they run.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. typeof(ContentChecks).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
        .Select(type => type.Name)
        .Order()];

    public static IEnumerable<string> FindProblems(LaunchOptions options) => Names.SelectMany(name => Run(name, options)).Distinct();

    /// <summary>Boots a game of its own for the check, and counts an error that it logs as a problem.</summary>
    public static List<string> Run(string name, LaunchOptions options)
    {
        var type = typeof(ContentChecks).Assembly.GetType($"{typeof(ContentChecks).Namespace}.{name}", throwOnError: true)!;
        List<string> problems = [];
        using var game = new Driver(options);
        try
        {
            game.Boot();
            problems.AddRange(((IContentCheck)Activator.CreateInstance(type)!).FindProblems());
            problems.AddRange(Log.Errors);
        }
        catch (Exception exception)
        {
            problems.Add(exception.Message);
        }
        return problems;
    }
}
