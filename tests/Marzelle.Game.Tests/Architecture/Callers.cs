using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Marzelle.Game.Core;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Marzelle.Game.Tests.Architecture;

/// <summary>
/// Which of the game's public members something calls: the game or the host, read with the compiler, or the window and the
/// tools, read from the members that their built assemblies name and, for constants, which the compiler copies into the
/// caller, from the names that their sources spell. The tests do not count: a member that only they call is internal, which
/// the game lets its tests see, or says why it stays.
/// </summary>
public static partial class Callers
{
    private static readonly string[] BuiltOnTheGame =
        ["Marzelle.Desktop/release/marzelle.dll", "Marzelle.Tools/release/Marzelle.Tools.dll"];

    private static readonly string[] SpelledOutside = ["src/Marzelle.Desktop", "tools/Marzelle.Tools"];

    private static readonly Lazy<HashSet<string>> NamedInSources =
        new(() => NamedIn(GameSources.Compilation, GameSources.Compilation.SyntaxTrees));
    private static readonly Lazy<HashSet<string>> NamedInAssemblies = new(ReadAssemblies);
    private static readonly Lazy<HashSet<string>> WordsOutside = new(ReadWords);

    /// <summary>
    /// Each public member of the game that nothing calls and no <see cref="KeptUncalledAttribute"/> keeps, and each that is so
    /// kept though something calls it, with its file and line.
    /// </summary>
    public static List<string> Problems() => Problems(GameSources.Compilation, []);

    /// <param name="compilation">The game's compilation, with the trees <paramref name="added"/> to it.</param>
    public static List<string> Problems(CSharpCompilation compilation, IReadOnlyList<SyntaxTree> added)
    {
        var named = added.Count == 0 ? NamedInSources.Value : [.. NamedInSources.Value, .. NamedIn(compilation, added)];
        return [.. PublicMembers(compilation.Assembly.GlobalNamespace)
            .Select(member => (Member: member, Called: IsCalled(member, named), Kept: member.GetAttributes()
                .Any(attribute => attribute.AttributeClass?.Name == nameof(KeptUncalledAttribute))))
            .Where(found => found.Called == found.Kept)
            .Select(found => $"{Where(found.Member)} {found.Member.ContainingType.Name}.{found.Member.Name} "
                + (found.Kept ? "is kept as uncalled, but something calls it" : "has no caller"))
            .Order(StringComparer.Ordinal)];
    }

    private static bool IsCalled(ISymbol member, HashSet<string> named) =>
        named.Contains(member.GetDocumentationCommentId()!)
        || NamedInAssemblies.Value.Contains($"{member.ContainingType.MetadataName}.{member.Name}")
        || (member is IFieldSymbol { IsConst: true } && WordsOutside.Value.Contains($"{member.ContainingType.Name}.{member.Name}"));

    private static string Where(ISymbol member) =>
        $"{GameSources.Relative(member.Locations[0].SourceTree!.FilePath)}:{member.Locations[0].GetLineSpan().StartLinePosition.Line + 1}";

    private static IEnumerable<ISymbol> PublicMembers(INamespaceSymbol space) =>
        space.GetNamespaceMembers().SelectMany(PublicMembers).Concat(space.GetTypeMembers().SelectMany(PublicMembers));

    private static IEnumerable<ISymbol> PublicMembers(INamedTypeSymbol type)
    {
        if (type.DeclaredAccessibility != Accessibility.Public || type.TypeKind is TypeKind.Enum or TypeKind.Delegate or TypeKind.Interface
            || !type.Locations.Any(place => place.SourceTree?.FilePath.StartsWith(GameSources.Root, StringComparison.Ordinal) == true))
            return [];
        return type.GetTypeMembers().SelectMany(PublicMembers).Concat(type.GetMembers().Where(member => IsOwn(type, member)));
    }

    /// <summary>
    /// A member that a caller could name: not one that a base or an interface is called through, nor a record's positional
    /// property, which its construction gives.
    /// </summary>
    private static bool IsOwn(INamedTypeSymbol type, ISymbol member)
    {
        if (member.DeclaredAccessibility != Accessibility.Public || member.IsImplicitlyDeclared || member.IsOverride
            || member is IMethodSymbol { MethodKind: not MethodKind.Ordinary }
            || member is not (IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol))
            return false;
        if (type.IsRecord && member is IPropertySymbol && member.DeclaringSyntaxReferences.Any(made => made.GetSyntax() is ParameterSyntax))
            return false;
        return !type.AllInterfaces.SelectMany(face => face.GetMembers())
            .Any(needed => SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(needed), member));
    }

    private static HashSet<string> NamedIn(Compilation compilation, IEnumerable<SyntaxTree> trees) =>
    [
        .. trees.AsParallel().SelectMany(tree =>
        {
            var model = GameCode.ModelOf(compilation, tree);
            return tree.GetRoot().DescendantNodes()
                .Where(node => node is SimpleNameSyntax or ElementAccessExpressionSyntax or ImplicitElementAccessSyntax)
                .Select(node => model.GetSymbolInfo(node).Symbol)
                .Select(symbol => symbol is IMethodSymbol method ? method.ReducedFrom ?? method : symbol)
                .OfType<ISymbol>()
                .Select(symbol => symbol.OriginalDefinition.GetDocumentationCommentId())
                .OfType<string>()
                .ToList();
        }),
    ];

    private static string Built(string path) => Path.Combine(GameCode.Source, "..", "artifacts", "bin", path);

    private static HashSet<string> ReadAssemblies()
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in BuiltOnTheGame.Select(Built))
        {
            using var pe = new PEReader(File.OpenRead(file));
            var reader = pe.GetMetadataReader();
            foreach (var reference in reader.MemberReferences.Select(reader.GetMemberReference))
            {
                if (TypeName(reader, reference.Parent) is { } type)
                    named.Add($"{type}.{Accessed().Replace(reader.GetString(reference.Name), "")}");
            }
        }

        return named;
    }

    /// <summary>A property or an event is named through its accessors.</summary>
    [GeneratedRegex("^(get_|set_|add_|remove_)")]
    private static partial Regex Accessed();

    private static string? TypeName(MetadataReader reader, EntityHandle parent) => parent.Kind switch
    {
        HandleKind.TypeReference => reader.GetString(reader.GetTypeReference((TypeReferenceHandle)parent).Name),
        HandleKind.TypeSpecification => GenericName(reader, (TypeSpecificationHandle)parent),
        _ => null,
    };

    /// <summary>A member of a generic type is named through an instance of the type, whose signature begins with the type.</summary>
    private static string? GenericName(MetadataReader reader, TypeSpecificationHandle handle)
    {
        var blob = reader.GetBlobReader(reader.GetTypeSpecification(handle).Signature);
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return null;
        blob.ReadSignatureTypeCode();
        var type = blob.ReadTypeHandle();
        return type.Kind == HandleKind.TypeReference ? reader.GetString(reader.GetTypeReference((TypeReferenceHandle)type).Name) : null;
    }

    /// <summary>"Type.Member" for each member that a file spells after its type, or alone under a <c>using static</c> of it.</summary>
    private static HashSet<string> ReadWords() =>
    [
        .. SpelledOutside.Select(folder => Path.Combine(GameCode.Source, "..", folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Select(File.ReadAllText)
            .SelectMany(text => Dotted().Matches(text).Select(pair => $"{pair.Groups[1]}.{pair.Groups[2]}")
                .Concat(UsingStatic().Matches(text).SelectMany(type =>
                    Word().Matches(text).Select(word => $"{type.Groups[1]}.{word.Value}")))),
    ];

    [GeneratedRegex(@"(\w+)\s*\.\s*(\w+)")]
    private static partial Regex Dotted();

    [GeneratedRegex(@"using static [\w.]*?(\w+);")]
    private static partial Regex UsingStatic();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}

[Collection(nameof(SourceReading))]
public sealed class CallerTests
{
    [Fact]
    public void EveryPublicMemberHasACallerOrSaysWhyNot()
    {
        var problems = Callers.Problems();
        Assert.True(problems.Count == 0, $"{problems.Count} public members:\n" + string.Join("\n", problems));
    }

    /// <summary>The reasons are read here, where a reader of the code finds them all.</summary>
    [Fact]
    public void EachKeptMemberSaysWhyInOneLine()
    {
        var kept = typeof(KeptUncalledAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance
                | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.DeclaredOnly))
            .Select(member => (Member: $"{member.DeclaringType!.Name}.{member.Name}",
                Reason: System.Reflection.CustomAttributeExtensions.GetCustomAttribute<KeptUncalledAttribute>(member)?.Reason))
            .Where(found => found.Reason != null)
            .ToList();

        Assert.NotEmpty(kept);
        Assert.All(kept, found => Assert.Matches(@"^[A-Z][^\n]{10,120}\.$", found.Reason));
    }

    [Theory]
    [InlineData("public void Forgotten() { }", "Probe.Forgotten has no caller")]
    [InlineData("[KeptUncalled(\"why\")] public void Kept() { }", null)]
    [InlineData(
        "[KeptUncalled(\"why\")] public void Kept() { }\nprivate void Calls() => Kept();",
        "Probe.Kept is kept as uncalled, but something calls it")]
    public void AMemberWithoutACallerIsNamedUnlessItIsKept(string members, string? problem)
    {
        var probe = CSharpSyntaxTree.ParseText(
            $"namespace Marzelle.Game.Core;\npublic sealed class Probe\n{{\n{members}\n}}",
            GameSources.ParseOptions,
            path: Path.Combine(GameSources.Root, "Core", "Probe.cs"));

        var found = Callers.Problems(GameSources.Compilation.AddSyntaxTrees(probe), [probe]).Where(line => line.Contains("Probe."));

        Assert.Equal(problem is null ? [] : [$"Core/Probe.cs:4 {problem}"], found);
    }
}
