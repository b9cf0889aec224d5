using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Marzelle.Tools;

/// <summary>
/// A value given to a variable, a field, a property or a parameter: an expression, or a number that a loop counts through;
/// neither where the reading cannot follow it.
/// </summary>
public sealed record Source(IOperation? Value, Location Where, object? Constant = null);

/// <summary>Where the code calls each of its methods and what it gives each of its variables, read once from a compilation.</summary>
public sealed class CodeIndex
{
    private readonly Dictionary<ISymbol, List<Source>> writes = new(SymbolEqualityComparer.Default);
    private readonly Dictionary<IMethodSymbol, List<IReadOnlyList<IArgumentOperation>>> calls =
        new(SymbolEqualityComparer.Default);
    private readonly HashSet<IMethodSymbol> passedAround = new(SymbolEqualityComparer.Default);
    private readonly List<IOperation> operations;
    private readonly HashSet<IOperation> counted = [];

    public CodeIndex(CSharpCompilation compilation)
    {
        Compilation = compilation;
        // Binding the bodies is most of the work, and each file's can be done apart.
        var files = compilation.SyntaxTrees.AsParallel().AsOrdered().Select(tree =>
        {
            var model = GameCode.ModelOf(compilation, tree);
            var errors = model.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error).ToList();
            var bodies = tree.GetRoot().DescendantNodes().Where(IsBody).Select(body => model.GetOperation(body)).OfType<IOperation>();
            return (Errors: errors, Operations: bodies.SelectMany(root => root.DescendantsAndSelf()).ToList());
        }).ToList();
        Errors = [.. files.SelectMany(file => file.Errors)];
        operations = [.. files.SelectMany(file => file.Operations)];
        foreach (var loop in operations.OfType<IForLoopOperation>())
            Count(loop);
        operations.ForEach(Note);
        // A loop may go over a list that is written out after it, as a field at the end of its class.
        operations.OfType<IForEachLoopOperation>().ToList().ForEach(Looped);
    }

    public CSharpCompilation Compilation { get; }

    /// <summary>What the compiler found wrong; the reading of code that does not compile cannot be trusted.</summary>
    public IReadOnlyList<Diagnostic> Errors { get; }

    /// <summary>Every operation in a body, an initializer or a base call.</summary>
    public IReadOnlyList<IOperation> Operations => operations;

    public IReadOnlyList<Source> WritesTo(ISymbol symbol) => writes.GetValueOrDefault(symbol.OriginalDefinition) ?? [];

    /// <summary>The argument lists of the calls to a method, or to what it overrides or implements.</summary>
    public IEnumerable<IReadOnlyList<IArgumentOperation>> CallsOf(IMethodSymbol method) =>
        Reached(method).SelectMany(target => calls.GetValueOrDefault(target) ?? []);

    /// <summary>Whether a method is handed on as a delegate, so that it may be called with anything.</summary>
    public bool IsPassedAround(IMethodSymbol method) => Reached(method).Any(passedAround.Contains);

    /// <summary>What the body of a method or accessor returns; nothing for one without a body here.</summary>
    public IEnumerable<IOperation> Returns(IMethodSymbol method)
    {
        foreach (var reference in method.OriginalDefinition.DeclaringSyntaxReferences)
        {
            var node = reference.GetSyntax();
            var model = GameCode.ModelOf(Compilation, node.SyntaxTree);
            var (expression, block) = node switch
            {
                BaseMethodDeclarationSyntax declared => (declared.ExpressionBody?.Expression, (SyntaxNode?)declared.Body),
                LocalFunctionStatementSyntax local => (local.ExpressionBody?.Expression, local.Body),
                AccessorDeclarationSyntax accessor => (accessor.ExpressionBody?.Expression, accessor.Body),
                ArrowExpressionClauseSyntax arrow => (arrow.Expression, null),
                _ => (null, null),
            };
            if (expression != null && model.GetOperation(expression) is { } value)
                yield return value;
            var returns = block?.DescendantNodes(inner => inner is not (AnonymousFunctionExpressionSyntax or LocalFunctionStatementSyntax))
                .OfType<ReturnStatementSyntax>() ?? [];
            foreach (var statement in returns)
            {
                if (model.GetOperation(statement) is IReturnOperation { ReturnedValue: { } returned })
                    yield return returned;
            }
        }
    }

    private static bool IsBody(SyntaxNode node) => node switch
    {
        BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or PrimaryConstructorBaseTypeSyntax => true,
        ArrowExpressionClauseSyntax { Parent: BasePropertyDeclarationSyntax } => true,
        EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax } => true,
        EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax { Parent.Parent: BaseFieldDeclarationSyntax } } => true,
        _ => false,
    };

    /// <summary>The method, and those whose calls may land on it.</summary>
    private static IEnumerable<IMethodSymbol> Reached(IMethodSymbol method)
    {
        method = method.OriginalDefinition;
        for (var overridden = method; overridden != null; overridden = overridden.OverriddenMethod?.OriginalDefinition)
            yield return overridden;
        foreach (var contract in method.ContainingType.AllInterfaces.SelectMany(face => face.GetMembers().OfType<IMethodSymbol>()))
        {
            if (SymbolEqualityComparer.Default.Equals(method.ContainingType.FindImplementationForInterfaceMember(contract), method))
                yield return contract.OriginalDefinition;
        }
    }

    private void Note(IOperation operation)
    {
        switch (operation)
        {
            case IInvocationOperation call:
                Called(call.TargetMethod, call.Arguments);
                break;
            case IObjectCreationOperation { Constructor: { } constructor } made:
                Called(constructor, made.Arguments);
                break;
            case IMethodReferenceOperation reference:
                passedAround.Add(reference.Method.OriginalDefinition);
                break;
            case ISimpleAssignmentOperation assignment when Target(assignment.Target) is { } target:
                Write(target, assignment.Value, assignment);
                break;
            case ICompoundAssignmentOperation or IIncrementOrDecrementOperation or IDeconstructionAssignmentOperation
                when !counted.Contains(operation):
                foreach (var target in operation.ChildOperations.Take(1).SelectMany(Targets))
                    Write(target, null, operation);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer } declared:
                Write(declared.Symbol, initializer.Value, operation);
                break;
            case IFieldInitializerOperation initializer:
                initializer.InitializedFields.ToList().ForEach(field => Write(field, initializer.Value, operation));
                break;
            case IPropertyInitializerOperation initializer:
                initializer.InitializedProperties.ToList().ForEach(property => Write(property, initializer.Value, operation));
                break;
            case IArgumentOperation { Parameter.RefKind: RefKind.Out or RefKind.Ref } argument:
                Targets(argument.Value).ToList().ForEach(target => Write(target, null, operation));
                break;
            case IPatternOperation pattern when Declared(pattern) is { } symbol:
                Write(symbol, null, operation);
                break;
        }
    }

    private void Called(IMethodSymbol method, IReadOnlyList<IArgumentOperation> arguments)
    {
        var key = method.OriginalDefinition;
        if (!calls.TryGetValue(key, out var list))
            calls[key] = list = [];
        list.Add(arguments);
    }

    /// <summary>A loop over a list written out in the code gives its variables each element; over anything else, a gap.</summary>
    private void Looped(IForEachLoopOperation loop)
    {
        var (elements, numbered) = Elements(loop.Collection);
        var variable = loop.LoopControlVariable;
        foreach (var element in elements ?? [null])
        {
            if (!numbered)
            {
                Bind(variable, element, loop.Collection);
            }
            else if (variable is IDeclarationExpressionOperation { Expression: ITupleOperation { Elements: [var number, var item] } })
            {
                Bind(number, null, loop.Collection);
                Bind(item, element, loop.Collection);
            }
            else
            {
                Bind(variable, null, loop.Collection);
            }
        }
    }

    /// <summary>The elements of a list written out in the code, there or in a variable given it once, or numbered by Index().</summary>
    private (IEnumerable<IOperation?>? Elements, bool Numbered) Elements(IOperation collection) => Unwrapped(collection) switch
    {
        IArrayCreationOperation { Initializer: { } initializer } => (initializer.ElementValues, false),
        ICollectionExpressionOperation list when !list.Elements.OfType<ISpreadOperation>().Any() => (list.Elements, false),
        ILocalReferenceOperation local when WritesTo(local.Local) is [{ Value: { } only }] => Elements(only),
        IFieldReferenceOperation { Field.IsReadOnly: true } field when WritesTo(field.Field) is [{ Value: { } only }] =>
            Elements(only),
        IInvocationOperation { TargetMethod: { Name: "Index", ContainingType.Name: nameof(Enumerable) }, Arguments: [var source] } =>
            (Elements(source.Value).Elements, true),
        _ => (null, false),
    };

    /// <summary>Gives the variables of a declaration, tuples within tuples too, the parts of a value; null for a gap.</summary>
    private void Bind(IOperation declared, IOperation? value, IOperation at)
    {
        switch (declared)
        {
            case IVariableDeclaratorOperation single:
                Write(single.Symbol, value, value ?? at);
                break;
            case IDeclarationExpressionOperation declaration:
                Bind(declaration.Expression, value, at);
                break;
            case ITupleOperation tuple:
                var parts = Unwrapped(value) is ITupleOperation given ? given.Elements : [];
                foreach (var (index, part) in tuple.Elements.Index())
                    Bind(part, parts.ElementAtOrDefault(index), at);
                break;
            default:
                if (Target(declared) is { } variable)
                    Write(variable, value, value ?? at);
                break;
        }
    }

    /// <summary>A loop that counts up from one constant to another gives its variable each number on the way.</summary>
    private void Count(IForLoopOperation loop)
    {
        if (loop is not
            {
                Before: [IVariableDeclarationGroupOperation { Declarations: [{ Declarators: [var counter] }] }],
                Condition: IBinaryOperation { LeftOperand: ILocalReferenceOperation compared } condition,
                AtLoopBottom: [IExpressionStatementOperation { Operation: IIncrementOrDecrementOperation step }],
            }
            || step.Kind != OperationKind.Increment
            || counter.Initializer?.Value.ConstantValue.Value is not int first
            || condition.RightOperand.ConstantValue.Value is not int bound
            || !SymbolEqualityComparer.Default.Equals(compared.Local, counter.Symbol)
            || condition.OperatorKind is not (BinaryOperatorKind.LessThan or BinaryOperatorKind.LessThanOrEqual))
            return;
        var last = condition.OperatorKind == BinaryOperatorKind.LessThan ? bound - 1 : bound;
        foreach (var number in Enumerable.Range(first, Math.Max(last - first + 1, 0)))
            Write(counter.Symbol, null, loop, number);
        counted.Add(step);
    }

    private static IOperation? Unwrapped(IOperation? operation) =>
        operation is IConversionOperation conversion ? Unwrapped(conversion.Operand) : operation;

    private static ISymbol? Target(IOperation target) => target switch
    {
        ILocalReferenceOperation local => local.Local,
        IFieldReferenceOperation field => field.Field,
        IPropertyReferenceOperation property => property.Property,
        IParameterReferenceOperation parameter => parameter.Parameter,
        IDeclarationExpressionOperation { Expression: ILocalReferenceOperation local } => local.Local,
        _ => null,
    };

    private static IEnumerable<ISymbol> Targets(IOperation target) => target switch
    {
        ITupleOperation tuple => tuple.Elements.SelectMany(Targets),
        IDeclarationExpressionOperation { Expression: var declared } => Targets(declared),
        _ => Target(target) is { } symbol ? [symbol] : [],
    };

    private static ISymbol? Declared(IPatternOperation pattern) => pattern switch
    {
        IDeclarationPatternOperation declaration => declaration.DeclaredSymbol,
        IRecursivePatternOperation recursive => recursive.DeclaredSymbol,
        IListPatternOperation list => list.DeclaredSymbol,
        _ => null,
    };

    private void Write(ISymbol target, IOperation? value, IOperation at, object? constant = null)
    {
        var key = target.OriginalDefinition;
        if (!writes.TryGetValue(key, out var list))
            writes[key] = list = [];
        list.Add(new Source(value, at.Syntax.GetLocation(), constant));
    }
}
