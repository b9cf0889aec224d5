using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Marzelle.Tools;

/// <summary>A key of a text, or the expression of one that the reading could not follow, and the line that names it.</summary>
public sealed record NamedKey(string Key, string File, int Line)
{
    public static NamedKey At(string key, Location where)
    {
        var line = where.GetLineSpan();
        return new(key, Path.GetRelativePath(GameCode.Source, line.Path), line.StartLinePosition.Line + 1);
    }

    public override string ToString() => $"{File}({Line}): {Key}";
}

/// <summary>The keys that the game and the host ask the texts for, read from their sources.</summary>
/// <param name="Named">Every key that the code spells out or makes from what it spells out.</param>
/// <param name="Unread">The keys, made at run time, that the reading could not follow to the code.</param>
public sealed record TextKeys(IReadOnlyList<NamedKey> Named, IReadOnlyList<NamedKey> Unread)
{
    /// <summary>The projects whose code shows texts.</summary>
    public static readonly string[] Projects = ["Marzelle.Game", "Marzelle.Host"];

    /// <summary>The type through which every text is asked for, and its methods that take a key first.</summary>
    private const string Texts = "Marzelle.Game.Core.Texts";

    private static readonly string[] Asks = ["Get", "Format"];

    private static readonly Lazy<CodeIndex> Index = new(Indexed);

    /// <param name="known">The keys that a member makes from data, or null for one whose keys the code spells out.</param>
    public static TextKeys Read(Func<ISymbol, IEnumerable<string>?> known)
    {
        var index = Index.Value;
        var reading = new ValueReading(index, known);
        List<NamedKey> named = [], unread = [];
        foreach (var operation in index.Operations)
        {
            switch (operation)
            {
                case IInvocationOperation call when IsAsk(call.TargetMethod):
                    var key = call.Arguments.First(argument => argument.Parameter?.Ordinal == 0).Value;
                    var reach = reading.Of(key);
                    named.AddRange(reach.Values.Select(value =>
                        NamedKey.At(Convert.ToString(value.Value, CultureInfo.InvariantCulture)!, value.Where)));
                    unread.AddRange(reach.Gaps.Select(gap => NamedKey.At(Written(gap), gap)));
                    break;
                case IMethodReferenceOperation reference when IsAsk(reference.Method):
                    unread.Add(NamedKey.At(reference.Syntax.ToString(), reference.Syntax.GetLocation()));
                    break;
            }
        }
        return new([.. named.Distinct()], [.. unread.Distinct()]);
    }

    private static CodeIndex Indexed()
    {
        var index = new CodeIndex(GameCode.Compiled(Projects));
        return index.Errors.Count == 0
            ? index
            : throw new InvalidOperationException($"The sources could not be read: {string.Join("; ", index.Errors.Take(5))}");
    }

    private static bool IsAsk(IMethodSymbol method) => method.ContainingType.ToDisplayString() == Texts && Asks.Contains(method.Name);

    private static string Written(Location gap) => gap.SourceTree?.GetRoot().FindNode(gap.SourceSpan).ToString() ?? "";
}
