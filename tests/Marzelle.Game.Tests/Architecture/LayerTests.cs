namespace Marzelle.Game.Tests.Architecture;

/// <summary>The order of the game's folders, lowest first; docs/architecture.md says why.</summary>
public static class Layers
{
    public static readonly string[] Order =
        ["Core", "Services", "Board", "Matching", "Rules", "Shop", "Rewards", "LevelUi", "Map", "DevTools"];

    /// <summary>A file at the project's root puts the game together, and may use every folder.</summary>
    public static int Rank(string folder) => folder == "" ? Order.Length : Array.IndexOf(Order, folder) is var rank and >= 0
        ? rank
        : throw new InvalidOperationException($"The folder {folder} has no place in the order of the layers.");

    public static bool Allows(string from, string to) => Rank(to) <= Rank(from);
}

public sealed class LayerTests
{
    [Fact]
    public void NoFolderUsesAFolderAboveIt()
    {
        var lines = Upwards(GameSources.References(GameSources.Compilation))
            .GroupBy(reference => (reference.File, reference.Name, reference.DeclaredIn))
            .Select(uses => $"{uses.Key.File}:{uses.First().Line} uses {uses.Key.Name}, of {uses.Key.DeclaredIn}"
                + (uses.Count() > 1 ? $" ({uses.Count()} times)" : ""))
            .ToList();
        Assert.True(lines.Count == 0, $"{lines.Count} references run upwards:\n" + string.Join("\n", lines));
    }

    [Fact]
    public void EveryFolderHasItsPlaceInTheOrder()
    {
        var folders = Directory.EnumerateDirectories(GameSources.Root).Select(Path.GetFileName).Where(name => name is not ("bin" or "obj"));
        Assert.Equal(Layers.Order.Order(), folders.Order());
    }

    [Fact]
    public void TheReadingSeesAQualifiedNameThatNoUsingShows()
    {
        var probe = Microsoft.CodeAnalysis.CSharp.CSharpSyntaxTree.ParseText(
            "namespace Marzelle.Game.Core; static class Probe { static object Piece() => typeof(Marzelle.Game.Board.CandyObj); }",
            path: Path.Combine(GameSources.Root, "Core", "Probe.cs"));

        var found = Upwards(GameSources.References(GameSources.Compilation.AddSyntaxTrees(probe), [probe]));

        Assert.Contains(found, reference => reference is { Name: "CandyObj", ToFolder: "Board" });
    }

    private static IEnumerable<Reference> Upwards(IEnumerable<Reference> references) =>
        references.Where(reference => !Layers.Allows(reference.FromFolder, reference.ToFolder));
}
