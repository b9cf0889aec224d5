using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Marzelle.Game.Tests.Architecture;

/// <summary>
/// An interface that a folder declares for a folder above it names each member in the lower folder's words, from the caller's
/// side; the class above keeps its own name for the work and answers the interface by forwarding to it.
/// </summary>
[Collection(nameof(SourceReading))]
public sealed partial class InterfaceNameTests
{
    // The host application calls these by their names, which are its own.
    private static readonly string[] NamedByTheHost = ["IPurchaseCallbacks", "IScoreCallbacks"];

    [Fact]
    public void UpwardInterfacesNameTheirMembersInPlainWords()
    {
        var upward = UpwardInterfaces()
            .Where(found => !NamedByTheHost.Contains(found.Interface.Name))
            .ToList();
        Assert.Contains(upward, found => found.Interface.Name == "IHud");
        Assert.Contains(upward, found => found.Interface.Name == "IMapScreen");
        Assert.Contains(upward, found => found.Interface.Name == "IBoardReferee");

        var odd = upward.SelectMany(found => found.Interface.GetMembers()
                .Where(member => member is IMethodSymbol { MethodKind: MethodKind.Ordinary } or IPropertySymbol)
                .Where(member => !PlainName().IsMatch(member.Name))
                .Select(member => $"{found.Interface.Name}.{member.Name}, answered by {found.Implementer}"))
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(odd.Count == 0, $"{odd.Count} members of upward interfaces are not named in plain words:\n" + string.Join("\n", odd));
    }

    [Theory]
    [InlineData("ShowMoves", true)]
    [InlineData("StarScore1", true)]
    [InlineData("FitToLevel", true)]
    [InlineData("_Start", false)]
    [InlineData("SetSprite_Num", false)]
    [InlineData("refeshLibao", false)]
    [InlineData("bOpenNewLevel", false)]
    [InlineData("IEUpdateGold", false)]
    [InlineData("SetLevelSceneUIOpenUI", false)]
    [InlineData("OnBtnBG1", false)]
    public void APlainNameIsCapitalisedWordsWithoutUnderscores(string name, bool plain) =>
        Assert.Equal(plain, PlainName().IsMatch(name));

    /// <summary>Each interface of the game with a class in a folder above the interface's own that implements it.</summary>
    private static IEnumerable<(INamedTypeSymbol Interface, string Implementer)> UpwardInterfaces()
    {
        var compilation = GameSources.Compilation;
        foreach (var tree in compilation.SyntaxTrees.Where(tree => tree.FilePath.StartsWith(GameSources.Root, StringComparison.Ordinal)))
        {
            var model = compilation.GetSemanticModel(tree);
            var types = tree.GetRoot().DescendantNodes().OfType<Microsoft.CodeAnalysis.CSharp.Syntax.TypeDeclarationSyntax>()
                .Select(declaration => model.GetDeclaredSymbol(declaration)).OfType<INamedTypeSymbol>();
            foreach (var type in types)
            {
                foreach (var face in type.Interfaces.Where(face => FileOf(face) is { } file
                    && Layers.Rank(GameSources.FolderOf(file)) < Layers.Rank(GameSources.FolderOf(GameSources.Relative(tree.FilePath)))))
                    yield return (face, type.Name);
            }
        }
    }

    private static string? FileOf(INamedTypeSymbol type) =>
        type.Locations.FirstOrDefault(location => location.IsInSource)?.SourceTree?.FilePath is { } path
            && path.StartsWith(GameSources.Root, StringComparison.Ordinal)
            ? GameSources.Relative(path)
            : null;

    [GeneratedRegex("^(?:[A-Z][a-z]+[0-9]*)+$")]
    private static partial Regex PlainName();
}
