using System.Reflection;

namespace Marzelle.Game.Core;

/// <summary>
/// The one way in which process-wide state is reset: every static field that is not read-only gets back its first value.
/// Such a field must therefore start as a value, a string or null, never as an object that play could change.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IReadOnlyList<(FieldInfo Field, object? FirstValue)> Fields { get; } =
    [
        .. typeof(StaticState).Assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Assembly == typeof(StaticState).Assembly)
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(found => !found.IsInitOnly && !found.IsLiteral)
            .Select(found => (found, found.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, firstValue) in Fields)
            field.SetValue(null, firstValue);
    }

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType == null ? [] : WithBases(type.BaseType).Append(type);
}
