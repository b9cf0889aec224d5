using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Marzelle.Tools;

/// <summary>One name in a file of the game, and the file that declares what it names.</summary>
public sealed record Reference(string File, int Line, string Name, string DeclaredIn)
{
    public string FromFolder => GameSources.FolderOf(File);
    public string ToFolder => GameSources.FolderOf(DeclaredIn);
}

/// <summary>
/// The game's sources as the compiler sees them. Every name is resolved, so a fully qualified name, an extension method,
/// an operator or a <c>cref</c> of a doc comment counts as much as a using. The host is compiled with them, as the texts' reading
/// compiles it, so that one compilation serves both.
/// </summary>
public static class GameSources
{
    public static string Root { get; } = Path.Combine(GameCode.Source, "Marzelle.Game");

    /// <summary>Doc comments are parsed, so that their crefs are names like any other.</summary>
    public static CSharpParseOptions ParseOptions => GameCode.ParseOptions;

    public static CSharpCompilation Compilation => GameCode.Compiled(TextKeys.Projects);

    /// <summary>The folder of a file, relative to the project; "" for a file at its root.</summary>
    public static string FolderOf(string relativePath)
    {
        var slash = relativePath.IndexOf('/');
        return slash < 0 ? "" : relativePath[..slash];
    }

    /// <summary>Every name in the game's own files that stands for something declared in another of its files.</summary>
    public static IEnumerable<Reference> References(CSharpCompilation compilation) => References(compilation, compilation.SyntaxTrees);

    /// <summary>Binding the names is most of the work, and each file's can be done apart.</summary>
    public static IEnumerable<Reference> References(CSharpCompilation compilation, IEnumerable<SyntaxTree> trees) =>
        trees.Where(tree => tree.FilePath.StartsWith(Root, StringComparison.Ordinal)).AsParallel().AsOrdered()
            .SelectMany(tree => ReferencesIn(compilation, tree).ToList()).AsSequential();

    private static IEnumerable<Reference> ReferencesIn(CSharpCompilation compilation, SyntaxTree tree)
    {
        var model = GameCode.ModelOf(compilation, tree);
        var file = Relative(tree.FilePath);
        // The reading of code that does not compile cannot be trusted.
        var errors = model.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error).Take(10).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("The game's sources did not compile here:\n" + string.Join("\n", errors));
        // A doc comment is trivia, and its crefs are names that a reader follows as much as any other.
        foreach (var node in tree.GetRoot().DescendantNodes(descendIntoTrivia: true).Where(Names))
        {
            if (Target(model.GetSymbolInfo(node).Symbol) is not { } symbol || DeclaredIn(symbol) is not { } declaredIn)
                continue;
            if (declaredIn != file)
                yield return new Reference(file, LineOf(node), Describe(symbol), declaredIn);
        }
    }

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    private static bool Names(SyntaxNode node) => node is SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax
        or BinaryExpressionSyntax or PrefixUnaryExpressionSyntax or PostfixUnaryExpressionSyntax or ElementAccessExpressionSyntax
        or AssignmentExpressionSyntax;

    private static ISymbol? Target(ISymbol? symbol) => symbol switch
    {
        IMethodSymbol method => (method.ReducedFrom ?? method).OriginalDefinition,
        null => null,
        _ => symbol.OriginalDefinition,
    };

    /// <summary>
    /// A member belongs to the file that declares it, so a part of a class in a higher folder is that folder's. A type belongs
    /// to the lowest folder that declares part of it; a constructor that nobody wrote, to its type.
    /// </summary>
    private static string? DeclaredIn(ISymbol symbol)
    {
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor, IsImplicitlyDeclared: true } made)
            return DeclaredIn(made.ContainingType);
        var files = symbol.Locations.Select(location => location.SourceTree?.FilePath)
            .OfType<string>().Where(path => path.StartsWith(Root, StringComparison.Ordinal)).Select(Relative).ToList();
        return files.Count == 0 ? null : files.MinBy(file => Layers.Rank(FolderOf(file)));
    }

    private static string Describe(ISymbol symbol) => symbol is INamespaceSymbol ? $"namespace {symbol.ToDisplayString()}"
        : symbol is INamedTypeSymbol or IMethodSymbol { MethodKind: MethodKind.Constructor }
        ? (symbol as INamedTypeSymbol ?? symbol.ContainingType).Name
        : $"{symbol.ContainingType?.Name}.{symbol.Name}";

    public static string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');
}
