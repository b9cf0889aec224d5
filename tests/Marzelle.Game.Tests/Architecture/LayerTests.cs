namespace Marzelle.Game.Tests.Architecture;

/// <summary>The order of the game's folders, lowest first; docs/architecture.md says why.</summary>
public static class Layers
{
    public static readonly string[] Order =
        ["Core", "Services", "Board", "Matching", "Rules", "Shop", "Rewards", "LevelUi", "Map", "DevTools"];

    /// <summary>
    /// The files at the project's root, which put the game together and so may use every folder: the entry point, the wiring
    /// of the records through which a lower folder reaches a higher one, and the level's numbers that the wiring hands to the
    /// reports.
    /// </summary>
    public static readonly string[] RootFiles = ["LevelReading.cs", "MarzelleGame.cs", "Wiring.cs"];

    /// <summary>The rank of a folder; "" is the project's root, above every folder.</summary>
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
    public void OnlyTheNamedFilesStandAtTheRoot()
    {
        var files = Directory.EnumerateFiles(GameSources.Root, "*.cs").Select(Path.GetFileName);
        Assert.Equal(Layers.RootFiles.Order(), files.Order());
    }

    [Theory]
    [InlineData("static object Piece() => typeof(Marzelle.Game.Board.CandyObj);")]
    [InlineData("/// <summary>Made for a <see cref=\"Marzelle.Game.Board.CandyObj\"/>.</summary>\n static void Piece() { }")]
    public void TheReadingSeesANameThatNoUsingShows(string member)
    {
        var probe = Microsoft.CodeAnalysis.CSharp.CSharpSyntaxTree.ParseText(
            $"namespace Marzelle.Game.Core;\nstatic class Probe\n{{\n{member}\n}}",
            GameSources.ParseOptions,
            path: Path.Combine(GameSources.Root, "Core", "Probe.cs"));

        var found = Upwards(GameSources.References(GameSources.Compilation.AddSyntaxTrees(probe), [probe]));

        Assert.Contains(found, reference => reference is { Name: "CandyObj", ToFolder: "Board" });
    }

    private static IEnumerable<Reference> Upwards(IEnumerable<Reference> references) =>
        references.Where(reference => !Layers.Allows(reference.FromFolder, reference.ToFolder));
}
