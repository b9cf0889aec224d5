namespace Marzelle.Game.Tests.Architecture;

/// <summary>The rule of the layers, which "./dev layers" also checks alone.</summary>
[Collection(nameof(SourceReading))]
public sealed class LayerTests
{
    [Fact]
    public void NoFolderUsesAFolderAboveIt()
    {
        var lines = Layers.Broken();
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

        var found = Layers.Upwards(GameSources.References(GameSources.Compilation.AddSyntaxTrees(probe), [probe]));

        Assert.Contains(found, reference => reference is { Name: "CandyObj", ToFolder: "Board" });
    }
}

/// <summary>
/// The tests that only read the sources and the built assemblies, and so start no game: they run beside the others, which
/// share one running game.
/// </summary>
[CollectionDefinition(nameof(SourceReading))]
public sealed class SourceReading;
