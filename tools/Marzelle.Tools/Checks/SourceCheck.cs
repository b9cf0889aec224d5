using System.Text.RegularExpressions;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>Every picture, rig and text that the source spells out exists, even on a screen that no test opens.</summary>
internal sealed partial class SourceCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var source = Path.GetFullPath(Path.Combine(GameFolders.ShippedAssets, "..", "src"));
        List<string> resources = [.. Assets.List("Img", ".svg"), .. Assets.List("Rigs", ".json")];
        return Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(file => File.ReadLines(file).SelectMany((line, index) =>
                ProblemsIn(line, resources).Select(problem => $"{Path.GetRelativePath(source, file)}({index + 1}): {problem}")));
    }

    private static IEnumerable<string> ProblemsIn(string line, List<string> resources)
    {
        if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            return [];
        var paths = ResourcePath().Matches(line).Where(path => !Exists(path, resources));
        var keys = TextKey().Matches(line).SelectMany(call => call.Groups["key"].Captures)
            .Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key.Value));
        return [.. paths.Select(path => $"missing {path.Groups["path"]}"), .. keys.Select(key => $"missing text {key}")];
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

    // The key of Texts.Get or Texts.Format, or the two keys between which a condition chooses.
    [GeneratedRegex("""
        Texts\.(?:Get|Format)\((?:"(?<key>\w+)"|[^"?,]+\? "(?<key>\w+)" : "(?<key>\w+)")[,)]
        """)]
    private static partial Regex TextKey();
}
