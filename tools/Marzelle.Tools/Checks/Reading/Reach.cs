using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;

namespace Marzelle.Tools;

/// <summary>A value that the code spells out, and where.</summary>
public readonly record struct Spelled(object Value, Location Where);

/// <summary>A member of an enumeration. The compiler gives its number, and a text shows its name.</summary>
public sealed record EnumMember(ITypeSymbol Type, object Number)
{
    public override string ToString() => Type.GetMembers().OfType<IFieldSymbol>()
        .FirstOrDefault(field => field.HasConstantValue && Equals(field.ConstantValue, Number))?.Name
        ?? Convert.ToString(Number, CultureInfo.InvariantCulture)!;
}

/// <summary>What an expression can come to: the values that the code spells out for it, and where the reading loses track.</summary>
public sealed record Reach(ImmutableList<Spelled> Values, ImmutableList<Location> Gaps)
{
    /// <summary>More ways than this of putting parts together are counted as one gap.</summary>
    private const int MostValues = 2000;

    public static Reach Nothing { get; } = new([], []);

    public bool IsWhole => Gaps.IsEmpty;

    public static Reach Of(object value, Location where) => new([new Spelled(value, where)], []);

    public static Reach Gap(Location where) => new([], [where]);

    public static Reach Any(IEnumerable<Reach> reaches) => reaches.Aggregate(Nothing, (all, one) => all.Or(one));

    public Reach Or(Reach other) => new(Values.AddRange(other.Values), Gaps.AddRange(other.Gaps));

    public Reach Select(Func<object, object> convert) =>
        this with { Values = [.. Values.Select(one => one with { Value = convert(one.Value) })] };

    /// <summary>
    /// Every way of taking one value of each part. The place of a joined value is that of its first text that is spelled
    /// outside <paramref name="where"/>, where a caller makes it differ from the others; a number keeps the join's place.
    /// </summary>
    public static Reach Joined(IReadOnlyList<Reach> parts, Location where, Func<IReadOnlyList<object>, object> join)
    {
        var gaps = parts.SelectMany(part => part.Gaps).ToImmutableList();
        if (parts.Aggregate(1L, (count, part) => count * Math.Max(part.Values.Count, 1)) > MostValues)
            return new Reach([], gaps.Add(where));
        IEnumerable<ImmutableList<Spelled>> ways = [[]];
        foreach (var part in parts)
            ways = ways.SelectMany(way => part.Values.Select(value => way.Add(value)));
        var values = ways.Select(way => new Spelled(join([.. way.Select(part => part.Value)]), PlaceOf(way, where)));
        return new Reach([.. values], gaps);
    }

    private static Location PlaceOf(IEnumerable<Spelled> parts, Location where) =>
        parts.FirstOrDefault(part => part.Value is string && !Within(part.Where, where)) is { Value: not null } text ? text.Where : where;

    private static bool Within(Location place, Location where) =>
        place.SourceTree == where.SourceTree && where.SourceSpan.Contains(place.SourceSpan);
}
