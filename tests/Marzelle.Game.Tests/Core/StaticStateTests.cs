using System.CodeDom.Compiler;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marzelle.Game.Tests.Core;

/// <summary>
/// A process plays one game after another, so whatever a game leaves in a static must be gone when the next stage begins.
/// </summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(Stage).Assembly, typeof(MarzelleGame).Assembly, typeof(GameRun).Assembly];

    /// <summary>
    /// Every type, and the closed forms of generic bases, which alone hold static fields: those that the stage puts back, and
    /// those that a type of one assembly closes from another, which it misses.
    /// </summary>
    private static IEnumerable<Type> Types => Assemblies
        .SelectMany(assembly => assembly.GetTypes().SelectMany(AndBases))
        .Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
        .Distinct();

    /// <summary>Every static field that can be written, but for the compiler's caches of lambdas and method groups.</summary>
    private static IEnumerable<FieldInfo> Writable => Types
        .Where(type => !type.Name.StartsWith("<>", StringComparison.Ordinal))
        .SelectMany(type => type.GetFields(Statics))
        .Where(found => !found.IsInitOnly && !found.IsLiteral && !found.Name.StartsWith("<>9", StringComparison.Ordinal))
        .Where(found => !found.IsDefined(typeof(OutlivesStageAttribute)));

    /// <summary>Properties with a setter that keep their value somewhere else than a field of their own.</summary>
    private static IEnumerable<PropertyInfo> SettableElsewhere => Types
        .SelectMany(type => type.GetProperties(Statics))
        .Where(property => property.SetMethod != null && property.GetMethod != null)
        .Where(property => property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Statics) == null);

    [Fact]
    public void EveryStaticThatAGameCanChangeIsPutBackByTheNextStage()
    {
        using (var game = new Driver().Boot())
            game.Run("level 1 \n wait 3");
        var fields = Writable.ToList();
        foreach (var field in fields)
            field.SetValue(null, Changed(field.GetValue(null)) ?? field.GetValue(null));
        var before = fields.ToDictionary(field => field, field => field.GetValue(null));
        var firstValues = StaticState.Fields.ToDictionary(found => found.Field, found => found.FirstValue);

        using (new Stage(new StageOptions { StaticsOf = GameRun.StaticsOf }))
        {
            var faults = fields.Select(field => Fault(field, firstValues, before[field])).OfType<string>().ToList();

            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
    }

    /// <summary>
    /// The stage finds a generic type's statics only in the closed forms that are the bases of other types, so a generic type
    /// may keep a static field only as a base that its parameter must derive from (<c>Singleton&lt;T&gt; where T :
    /// Singleton&lt;T&gt;</c>): each closed form is then the base of its argument. Any other closed use, such as
    /// <c>Counter&lt;int&gt;.count++</c>, would keep its value from one game to the next.
    /// </summary>
    [Fact]
    public void AGenericTypeKeepsStaticsOnlyAsTheBaseOfItsOwnParameter()
    {
        var unreached = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsGenericTypeDefinition && !type.Name.StartsWith('<'))
            .Where(type => type.GetFields(Statics).Any(found => !found.IsLiteral && !found.IsDefined(typeof(OutlivesStageAttribute))))
            .Where(type => !type.GetGenericArguments().SelectMany(parameter => parameter.GetGenericParameterConstraints())
                .Any(constraint => constraint.IsGenericType && constraint.GetGenericTypeDefinition() == type))
            .Select(type => $"{type.FullName} keeps a static field, but is no base that its parameter must derive from")
            .ToList();

        Assert.True(unreached.Count == 0, string.Join(Environment.NewLine, unreached));
    }

    [Fact]
    public void APropertyThatKeepsItsValueElsewhereIsPutBackToo()
    {
        var properties = SettableElsewhere.ToList();
        using (new Stage(new StageOptions { StaticsOf = GameRun.StaticsOf }))
        {
            var fresh = properties.ToDictionary(property => property, property => property.GetValue(null));
            foreach (var property in properties)
                property.SetValue(null, Changed(fresh[property]));
            using (new Stage(new StageOptions { StaticsOf = GameRun.StaticsOf }))
            {
                var kept = properties.Where(property => !Equals(property.GetValue(null), fresh[property])).ToList();

                Assert.NotEmpty(properties);
                Assert.True(kept.Count == 0, string.Join(Environment.NewLine, kept.Select(found => $"{found.DeclaringType}.{found.Name}")));
            }
        }
    }

    /// <summary>
    /// A read-only static is never put back, so it must hold something that play cannot change: a filled array, a collection
    /// that can be added to or an object with a setter or a field that is not read-only says that it outlives the stage.
    /// </summary>
    [Fact]
    public void AReadOnlyStaticThatPlayCouldChangeSaysThatItOutlivesTheStage()
    {
        var changeable = Types
            .Where(type => !type.Name.StartsWith("<>", StringComparison.Ordinal) && !type.IsDefined(typeof(GeneratedCodeAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(found => found.IsInitOnly && !found.IsDefined(typeof(OutlivesStageAttribute)))
            .Where(found => !found.Name.StartsWith("<>9", StringComparison.Ordinal) && CouldChange(found.GetValue(null)))
            .Select(found => $"{found.DeclaringType}.{found.Name}: {found.GetValue(null)!.GetType()}")
            .ToList();

        Assert.True(changeable.Count == 0, string.Join(Environment.NewLine, changeable));
    }

    [Fact]
    public void TheReadOnlyGuardTellsWhatPlayCouldChange()
    {
        object?[] changeable = [new int[4], new List<int>(), new Dictionary<int, int>(), new HashSet<int>(), new Settable(), new Open()];
        Assert.All(changeable, value => Assert.True(CouldChange(value), value!.GetType().Name));
        Func<int> made = () => 1;
        Assert.All(new object?[] { null, 3, "text", Array.Empty<int>(), new Fixed(1), made },
            value => Assert.False(CouldChange(value), value?.GetType().Name ?? "null"));
    }

    /// <summary>
    /// The window finds the fields while it opens, before the first stage. Finding them must read none: a class's initializer
    /// would run before its time, and a value that the start sets in between would be put back by the first stage.
    /// </summary>
    [Fact]
    public void FindingTheFieldsAheadOfTheFirstStageReadsNone()
    {
        var assembly = typeof(StaticStateTests).Assembly;
        StaticState.Survey([assembly]);
        Assert.False(Initialized.Ran, "finding the fields ran an initializer");

        using (new Stage(new StageOptions { StaticsOf = [assembly] }))
            Assert.True(Initialized.Ran, "the stage did not read the field that it puts back");
    }

    private static class Watched
    {
        public static int count = Initialized.Mark();
    }

    private static class Initialized
    {
        private static readonly StrongBox<bool> ran = new();

        public static bool Ran => ran.Value;

        public static int Mark()
        {
            ran.Value = true;
            return 1;
        }
    }

    private sealed class Settable
    {
        public int Count { get; set; }
    }

    private sealed class Open
    {
        public int count = 1;
    }

    private sealed record Fixed(int Count);

    private static string? Fault(FieldInfo field, Dictionary<FieldInfo, object?> firstValues, object? before)
    {
        var name = $"{field.DeclaringType}.{field.Name}";
        var now = field.GetValue(null);
        if (!firstValues.TryGetValue(field, out var first))
            return $"{name} is not put back by a new stage";
        // The stage itself, a stream of chance or a clock is brought by each stage.
        if (now is not (null or ValueType or string) && !ReferenceEquals(now, first) && !ReferenceEquals(now, before))
            return null;
        if (!IsUnchangeable(first))
            return $"{name} starts as an object that play could change, and a new stage keeps it";
        return Equals(now, first) ? null : $"{name} is {now ?? "null"} after a new stage, not {first ?? "null"}";
    }

    private static bool CouldChange(object? value) => value switch
    {
        null or string or ValueType or Delegate or Type or MemberInfo => false,
        Array array => array.Length > 0,
        _ => IsFillable(value) || IsMutableClass(value.GetType()),
    };

    private static bool IsFillable(object value) => value.GetType().GetInterfaces().Any(face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)
        && face.GetProperty("IsReadOnly")!.GetValue(value) is false);

    /// <summary>
    /// A class with a setter, other than one that runs only while the object is made, or with a field that is not read-only. Of
    /// the game's own classes every field counts, but for the parameters that a primary constructor keeps; of a library's, only
    /// what it shows, since its hidden fields are caches.
    /// </summary>
    private static bool IsMutableClass(Type type)
    {
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            var members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly
                | (Assemblies.Contains(level.Assembly) ? BindingFlags.NonPublic : 0);
            if (level.GetFields(members).Any(field => !field.IsInitOnly && !field.Name.EndsWith(">P", StringComparison.Ordinal))
                || level.GetProperties(members).Any(property => property.SetMethod is { IsPublic: true } setter && !IsInitOnly(setter)))
                return true;
        }

        return false;
    }

    private static bool IsInitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit));

    private static bool IsUnchangeable(object? value) => value is null or string or ValueType or Array { Length: 0 };

    private static object? Changed(object? value) => value switch
    {
        bool flag => !flag,
        int number => number + 1,
        long number => number + 1,
        float number => number + 1,
        double number => number + 1,
        string text => text + "?",
        Vector2 point => point + Vector2.One,
        Enum choice => Enum.ToObject(choice.GetType(), Convert.ToInt64(choice, CultureInfo.InvariantCulture) + 1),
        _ => null,
    };

    private static IEnumerable<Type> AndBases(Type type) => type.BaseType == null ? [type] : AndBases(type.BaseType).Append(type);
}
