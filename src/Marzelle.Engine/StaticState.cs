using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Marzelle.Engine;

/// <summary>
/// The one way in which process-wide state is put back. Each new stage gives every static field that is not read-only, in the
/// engine and in the assemblies named by <see cref="StageOptions.StaticsOf"/>, the value that it had before the first stage,
/// so that one process can play one fresh game after another. Such a field must therefore start as something that play
/// cannot change (a number, a string, null, an empty list), unless each stage sets it anew. A read-only field is left as it
/// is, so it must hold what play cannot change either: no filled array, no list that can grow, no object with a setter. A
/// field whose value belongs to the process rather than to a game says so with <see cref="OutlivesStageAttribute"/>.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [OutlivesStage("The values that every stage puts back.")]
    private static readonly Dictionary<Assembly, (FieldInfo Field, object? FirstValue)[]> firstValues = [];

    [OutlivesStage("The fields of each assembly, which are the same for every stage.")]
    private static readonly ConcurrentDictionary<Assembly, Lazy<FieldInfo[]>> fieldsOf = new();

    /// <summary>Every field that has been put back so far, with the value that it gets back.</summary>
    public static IEnumerable<(FieldInfo Field, object? FirstValue)> Fields => firstValues.Values.SelectMany(fields => fields);

    /// <summary>
    /// Finds the fields that a stage puts back, without reading them, so that the first stage need only read them. It changes
    /// nothing, and may run on any thread before that stage: a window does so while it opens.
    /// </summary>
    public static void Survey(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in WithEngine(assemblies))
            _ = FieldsOf(assembly);
    }

    internal static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in WithEngine(assemblies))
        {
            foreach (var (field, firstValue) in FirstValuesOf(assembly))
                field.SetValue(null, firstValue);
        }
    }

    private static IEnumerable<Assembly> WithEngine(IEnumerable<Assembly> assemblies) =>
        assemblies.Prepend(typeof(StaticState).Assembly).Distinct();

    private static (FieldInfo Field, object? FirstValue)[] FirstValuesOf(Assembly assembly)
    {
        if (!firstValues.TryGetValue(assembly, out var fields))
            firstValues[assembly] = fields = [.. FieldsOf(assembly).Select(field => (field, field.GetValue(null)))];
        return fields;
    }

    private static FieldInfo[] FieldsOf(Assembly assembly) =>
        fieldsOf.GetOrAdd(assembly, found => new Lazy<FieldInfo[]>(() => FindFields(found))).Value;

    private static FieldInfo[] FindFields(Assembly assembly) =>
    [
        .. Holders(assembly)
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(OutlivesStageAttribute))),
    ];

    // A generic base such as Singleton<T> has static fields only in its closed forms.
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType == null ? [] : WithBases(type.BaseType).Append(type);

    /// <summary>
    /// The types that declare a static field that can be written, and those whose base is a closed generic type, which may hold
    /// some, found in the assembly's file: loading every type of the game to find them took about half of the first reading.
    /// </summary>
    private static IEnumerable<Type> Holders(Assembly assembly)
    {
        if (assembly.Location.Length == 0)
            return assembly.GetTypes();
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var holders = new List<Type>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            var closesAGeneric = type.BaseType.Kind == HandleKind.TypeSpecification;
            if (closesAGeneric || type.GetFields().Any(field => IsWritableStatic(metadata.GetFieldDefinition(field).Attributes)))
                holders.Add(assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(handle)));
        }
        return holders;
    }

    private static bool IsWritableStatic(FieldAttributes attributes) =>
        attributes.HasFlag(FieldAttributes.Static) && (attributes & (FieldAttributes.InitOnly | FieldAttributes.Literal)) == 0;
}

/// <summary>A static field that a new stage leaves alone, because its value belongs to the process and not to one game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutlivesStageAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
