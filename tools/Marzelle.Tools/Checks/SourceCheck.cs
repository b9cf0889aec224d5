using System.Text.RegularExpressions;

namespace Marzelle.Tools;

/// <summary>Every picture and rig that the source spells out exists, even on a screen that no test opens.</summary>
internal sealed partial class SourceCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var source = GameCode.Source;
        List<string> resources = [.. Assets.List("Img", ".svg"), .. Assets.List("Rigs", ".json")];
        return Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(file => File.ReadLines(file).SelectMany((line, index) =>
                ProblemsIn(line, resources).Select(problem => $"{Path.GetRelativePath(source, file)}({index + 1}): {problem}")));
    }

    private static IEnumerable<string> ProblemsIn(string line, List<string> resources)
    {
        if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            return [];
        return ResourcePath().Matches(line).Where(path => !Exists(path, resources)).Select(path => $"missing {path.Groups["path"]}");
    }

    // A path that is completed at run time has to be the beginning of one that exists; a bare folder may be filled by --assets.
    private static bool Exists(Match literal, List<string> resources)
    {
        var path = literal.Groups["path"].Value;
        var isBeginning = literal.Groups["more"].Success || path[^1] == '_';
        return path[^1] == '/'
            || resources.Exists(resource => isBeginning ? resource.StartsWith(path, StringComparison.Ordinal) : resource == path);
    }

    [GeneratedRegex("""
        "(?<path>(?:Img|Rigs)/[\w/]*)(?:(?<more>\{|" \+)|")
        """)]
    private static partial Regex ResourcePath();
}
