using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Marzelle.Host;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Marzelle.Tools;

/// <summary>The sources of the game's projects, compiled here as the build compiles them, so that every name is resolved.</summary>
public static class GameCode
{
    public static string Source { get; } = Path.GetFullPath(Path.Combine(GameFolders.ShippedAssets, "..", "src"));

    /// <summary>Doc comments are parsed, so that their crefs are names like any other.</summary>
    public static CSharpParseOptions ParseOptions { get; } = new(LanguageVersion.Latest, DocumentationMode.Parse);

    private static readonly ConcurrentDictionary<string, Lazy<CSharpCompilation>> Made = new(StringComparer.Ordinal);

    /// <summary>
    /// <see cref="Compile"/>, once a process for each list of projects: the compilation is read again and again, and making it
    /// is the slow part.
    /// </summary>
    public static CSharpCompilation Compiled(params string[] projects) =>
        Made.GetOrAdd(string.Join('+', projects), _ => new(() => Compile(projects))).Value;

    private static readonly ConditionalWeakTable<Compilation, ConcurrentDictionary<SyntaxTree, SemanticModel>> Models = [];

    /// <summary>
    /// One model for each file of a compilation, kept for every reader: a model keeps what it has bound, and the layers, the
    /// callers and the texts each read every file.
    /// </summary>
    public static SemanticModel ModelOf(Compilation compilation, SyntaxTree tree) =>
        Models.GetOrCreateValue(compilation).GetOrAdd(tree, _ => compilation.GetSemanticModel(tree));

    /// <summary>The projects' files as one assembly, on the engine as built. The build's errors are the compilation's.</summary>
    /// <param name="projects">Folders of src, such as "Marzelle.Game".</param>
    public static CSharpCompilation Compile(params string[] projects)
    {
        var trees = projects
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(Source, project), "*.cs", SearchOption.AllDirectories))
            .Where(path => !Path.GetRelativePath(Source, path).Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Order(StringComparer.Ordinal)
            .AsParallel().AsOrdered()
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), ParseOptions, path))
            .AsSequential()
            .Append(CSharpSyntaxTree.ParseText(GlobalUsings(), ParseOptions, "GlobalUsings.g.cs"));
        var compilation = CSharpCompilation.Create(string.Join('+', projects), trees, MetadataReferences(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        CSharpGeneratorDriver.Create(Generators(), parseOptions: ParseOptions)
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out _);
        return (CSharpCompilation)generated;
    }

    /// <summary>The source generators that the build runs on every project: those that come with the platform's reference pack.</summary>
    private static IEnumerable<ISourceGenerator> Generators()
    {
        var platform = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var packs = Path.GetFullPath(Path.Combine(platform, "..", "..", "..", "packs", "Microsoft.NETCore.App.Ref"));
        var pack = Path.Combine(packs, Environment.Version.ToString(), "analyzers", "dotnet", "cs");
        if (!Directory.Exists(pack))
            throw new InvalidOperationException($"No source generators of the platform {Environment.Version} in {packs}");
        var loader = new Loader();
        return Directory.EnumerateFiles(pack, "*.dll").Order(StringComparer.Ordinal)
            .SelectMany(file => new AnalyzerFileReference(file, loader).GetGenerators(LanguageNames.CSharp));
    }

    private sealed class Loader : IAnalyzerAssemblyLoader
    {
        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }

    /// <summary>The usings that the build gives every file of the game, read from what it wrote.</summary>
    /// <exception cref="InvalidOperationException">The game has not been built in this tree.</exception>
    private static string GlobalUsings()
    {
        var artifacts = Path.Combine(Source, "..", "artifacts", "obj", "Marzelle.Game");
        var written = Directory.Exists(artifacts)
            ? Directory.EnumerateFiles(artifacts, "Marzelle.Game.GlobalUsings.g.cs", SearchOption.AllDirectories)
                .MaxBy(File.GetLastWriteTimeUtc)
            : null;
        return File.ReadAllText(written ?? throw new InvalidOperationException($"No global usings of the game's build under {artifacts}"));
    }

    private static IEnumerable<MetadataReference> MetadataReferences()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll");
        // The game is compiled here from its sources, so neither it nor what is built on it may be referenced.
        return platform.Concat(beside).DistinctBy(Path.GetFileName)
            .Where(path => Path.GetFileName(path) is var name
                && (!name.StartsWith("Marzelle.", StringComparison.Ordinal) || name == "Marzelle.Engine.dll"))
            .Select(path => MetadataReference.CreateFromFile(path));
    }
}
