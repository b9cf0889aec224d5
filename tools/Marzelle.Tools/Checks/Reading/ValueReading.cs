using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Marzelle.Tools;

/// <summary>
/// Follows a value back through the code to the constants that it is made of: through choices, joins and interpolations,
/// to the arguments of every call, to everything given to a variable or a property, and into the bodies of the methods and
/// properties that make it. Where the value comes from elsewhere (a table, a save, a computation), the reach has a gap.
/// </summary>
/// <param name="known">The values of a member that makes them from data that the code does not spell out, or null.</param>
public sealed class ValueReading(CodeIndex code, Func<ISymbol, IEnumerable<string>?> known)
{
    /// <summary>Methods that call each other deeper than this are not followed.</summary>
    private const int Deepest = 12;

    private readonly Dictionary<ISymbol, Reach> settled = new(SymbolEqualityComparer.Default);
    private readonly HashSet<ISymbol> following = new(SymbolEqualityComparer.Default);

    /// <param name="Bound">The parameters of the body being read, with what its call gives them.</param>
    /// <param name="Inside">Whether a body is read for a call; what it reads of its own object is then of an object unknown.</param>
    private sealed record Scope(ImmutableDictionary<IParameterSymbol, Reach> Bound, bool Inside, int Depth)
    {
        public static Scope Top { get; } = new(Unbound, Inside: false, Depth: 0);

        public static ImmutableDictionary<IParameterSymbol, Reach> Unbound =>
            ImmutableDictionary.Create<IParameterSymbol, Reach>(SymbolEqualityComparer.Default);

        /// <summary>For what a variable is given elsewhere, which is read as it stands there.</summary>
        public Scope Elsewhere => Top with { Depth = Depth + 1 };
    }

    public Reach Of(IOperation operation) => Evaluate(operation, Scope.Top);

    private static Location Place(IOperation operation) => operation.Syntax.GetLocation();

    private Reach Evaluate(IOperation operation, Scope scope)
    {
        if (scope.Depth > Deepest)
            return Reach.Gap(Place(operation));
        // The code gives null where it means no key at all, and looks for none.
        if (operation.ConstantValue is { HasValue: true, Value: var constant })
        {
            var value = operation.Type is { TypeKind: TypeKind.Enum } type && constant != null ? new EnumMember(type, constant) : constant;
            return value == null ? Reach.Nothing : Reach.Of(value, Place(operation));
        }
        return operation switch
        {
            IConversionOperation conversion => Converted(Evaluate(conversion.Operand, scope), conversion.Type),
            IConditionalOperation { WhenFalse: { } otherwise } choice =>
                Evaluate(choice.WhenTrue, scope).Or(Evaluate(otherwise, scope)),
            ISwitchExpressionOperation choice => Reach.Any(choice.Arms.Select(arm => Evaluate(arm.Value, scope))),
            ICoalesceOperation either => Evaluate(either.Value, scope).Or(Evaluate(either.WhenNull, scope)),
            IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } join =>
                Reach.Joined([Evaluate(join.LeftOperand, scope), Evaluate(join.RightOperand, scope)], Place(join), Concatenated),
            IInterpolatedStringOperation text => Interpolated(text, scope),
            IParameterReferenceOperation reference => Parameter(reference, scope),
            ILocalReferenceOperation reference => Any(code.WritesTo(reference.Local), scope, Place(reference)),
            IFieldReferenceOperation reference => Member(reference, reference.Field, reference.Instance, scope),
            IPropertyReferenceOperation { Arguments.IsEmpty: true } reference =>
                Member(reference, reference.Property, reference.Instance, scope),
            IInvocationOperation call => Called(call, scope),
            _ => Reach.Gap(Place(operation)),
        };
    }

    private static Reach Converted(Reach reach, ITypeSymbol? type) => type switch
    {
        { TypeKind: TypeKind.Enum } => reach.Select(value => value is EnumMember ? value : new EnumMember(type, value)),
        { SpecialType: >= SpecialType.System_SByte and <= SpecialType.System_UInt64 } =>
            reach.Select(value => value is EnumMember member ? member.Number : value),
        _ => reach,
    };

    private static string Concatenated(IReadOnlyList<object> parts) => string.Concat(parts.Select(Text));

    private static string Text(object value) => value is IFormattable formattable
        ? formattable.ToString(null, CultureInfo.InvariantCulture)
        : value.ToString() ?? "";

    private Reach Interpolated(IInterpolatedStringOperation text, Scope scope)
    {
        var parts = text.Parts.Select(part => part switch
        {
            IInterpolatedStringTextOperation literal => Evaluate(literal.Text, scope),
            IInterpolationOperation { Alignment: null, FormatString: null } hole => Evaluate(hole.Expression, scope),
            IInterpolationOperation { Alignment: null, FormatString.ConstantValue.Value: string format } hole =>
                Evaluate(hole.Expression, scope).Select(value =>
                    value is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : value),
            _ => Reach.Gap(Place(part)),
        });
        return Reach.Joined([.. parts], Place(text), Concatenated);
    }

    private Reach Parameter(IParameterReferenceOperation reference, Scope scope)
    {
        var parameter = reference.Parameter.OriginalDefinition;
        if (scope.Bound.TryGetValue(parameter, out var bound))
            return bound;
        if (parameter.ContainingSymbol is not IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction } method
            || code.IsPassedAround(method))
            return Reach.Gap(Place(reference));
        return Settled(parameter, () => Arguments(parameter, method, scope)
            .Or(Any(code.WritesTo(parameter), scope.Elsewhere, Place(reference), orGap: false)));
    }

    /// <summary>What every call of the method gives the parameter.</summary>
    private Reach Arguments(IParameterSymbol parameter, IMethodSymbol method, Scope scope) => Reach.Any(code.CallsOf(method)
        .Select(arguments => arguments.FirstOrDefault(argument => argument.Parameter?.Ordinal == parameter.Ordinal) is { } argument
            ? Evaluate(argument.Value, scope.Elsewhere)
            : Reach.Gap(parameter.Locations[0])));

    private Reach Member(IOperation reference, ISymbol member, IOperation? instance, Scope scope)
    {
        // A body read for a call does not know which object it was called on, so it cannot tell which of them it reads.
        if (scope.Inside && instance is IInstanceReferenceOperation)
            return Known(member, Reach.Gap(Place(reference)), reference);
        // What the game changes as it plays holds, at the moment it is read, one of its values that the reading cannot tell.
        if (member is IFieldSymbol { IsReadOnly: false } or IPropertySymbol { SetMethod.IsInitOnly: false })
            return Known(member, Reach.Gap(Place(reference)), reference);
        if (member is IPropertySymbol { GetMethod: { } getter } && code.Returns(getter).ToList() is { Count: > 0 } returns)
        {
            var inside = scope.Elsewhere with { Inside = true };
            return Known(member, Reach.Any(returns.Select(value => Evaluate(value, inside))), reference);
        }
        return Known(member, Settled(member, () => Given(member, scope)), reference);
    }

    /// <summary>Whatever the code gives a field or a property, and for a record's positional property, its argument.</summary>
    private Reach Given(ISymbol member, Scope scope)
    {
        var positional = member.DeclaringSyntaxReferences.Select(reference => reference.GetSyntax()).OfType<ParameterSyntax>()
            .Select(syntax => GameCode.ModelOf(code.Compilation, syntax.SyntaxTree).GetDeclaredSymbol(syntax))
            .OfType<IParameterSymbol>()
            .Select(parameter => parameter.ContainingSymbol is IMethodSymbol method && !code.IsPassedAround(method)
                ? Arguments(parameter, method, scope)
                : Reach.Gap(parameter.Locations[0]))
            .ToList();
        var written = Any(code.WritesTo(member), scope.Elsewhere, member.Locations[0], orGap: positional.Count == 0);
        return Reach.Any(positional).Or(written);
    }

    private Reach Called(IInvocationOperation call, Scope scope)
    {
        var method = call.TargetMethod.OriginalDefinition;
        var returns = code.Returns(method).ToList();
        if (returns.Count == 0)
            return Known(method, Reach.Gap(Place(call)), call);
        var bound = Scope.Unbound;
        foreach (var argument in call.Arguments.Where(argument => argument.Parameter != null))
            bound = bound.SetItem(argument.Parameter!.OriginalDefinition, Evaluate(argument.Value, scope));
        var inner = new Scope(bound, Inside: true, scope.Depth + 1);
        return Known(method, Reach.Any(returns.Select(value => Evaluate(value, inner))), call);
    }

    private Reach Any(IReadOnlyList<Source> sources, Scope scope, Location where, bool orGap = true) =>
        sources.Count == 0 && orGap
            ? Reach.Gap(where)
            : Reach.Any(sources.Select(source => source switch
            {
                { Constant: { } number } => Reach.Of(number, source.Where),
                { Value: { } value } => Evaluate(value, scope),
                _ => Reach.Gap(source.Where),
            }));

    /// <summary>A member that makes its values from data answers with them where the code alone cannot tell.</summary>
    private Reach Known(ISymbol member, Reach reach, IOperation at) =>
        !reach.IsWhole && known(member.OriginalDefinition) is { } values
            ? Reach.Any(values.Select(value => Reach.Of(value, Place(at))))
            : reach;

    /// <summary>What a symbol is given wherever it is given anything, read once. Met again while it is read, it adds nothing.</summary>
    private Reach Settled(ISymbol symbol, Func<Reach> read)
    {
        if (settled.TryGetValue(symbol, out var reach))
            return reach;
        if (!following.Add(symbol))
            return Reach.Nothing;
        try
        {
            return settled[symbol] = read();
        }
        finally
        {
            following.Remove(symbol);
        }
    }
}
