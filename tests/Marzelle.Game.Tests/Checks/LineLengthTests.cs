/*
 * Reads each .cs file under src, tools and tests, subfolders included, and gathers the lines that
 * are too wide as path(line), so that one failure lists them all.
 */
namespace Marzelle.Game.Tests.Checks;

/// <summary>Code keeps within the width that .editorconfig gives it, which the formatter does not enforce.</summary>
public sealed class LineLengthTests
{
    private const int Columns = 140;

    [Theory]
    [InlineData("src")]
    [InlineData("tools")]
    [InlineData("tests")]
    public void NoLineOfCodeIsWiderThanTheLimit(string folder)
    {
        var root = Path.GetFullPath(Path.Combine(GameFolders.ShippedAssets, ".."));
        // A line of exactly 140 characters passes and one of 141 is listed; a tab counts as one.
        // Ordinal order keeps the list the same on each machine.
        var tooWide = Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => File.ReadLines(file)
                .Select((line, index) => (Where: $"{Path.GetRelativePath(root, file)}({index + 1})", line.Length))
                .Where(line => line.Length > Columns))
            .Select(line => $"{line.Where}: {line.Length} columns")
            .ToList();

        Assert.True(tooWide.Count == 0, $"Lines wider than {Columns} columns:\n{string.Join('\n', tooWide)}");
    }
}
