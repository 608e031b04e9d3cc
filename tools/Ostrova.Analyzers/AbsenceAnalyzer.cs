/*
 * Reports a compile error where ?., ??, ??= or an is-pattern tests an engine object for null,
 * because these forms do not see a destroyed object as absent. Initialize registers Check for
 * those four kinds of operation. Check extracts the tested value, then asks whether its type
 * derives from EngineObject and whether it comes from a look-up that is exempt. The code works on
 * bound operations and not on text, so types are known.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Ostrova.Analyzers;

/// <summary>Rejects the null tests that take a destroyed node or component for a living one.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AbsenceAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor Rule = new(
        "OST001",
        "A null test misses destroyed objects",
        "'{0}' misses a destroyed {1}: compare with == null or != null, or put .OrNull() before it",
        "Reliability",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Check may then run on several threads at once, so it must stay free of shared mutable
        // state.
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(
            Check,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.IsPattern
        );
    }

    static void Check(OperationAnalysisContext context)
    {
        // Gives the form for the message and the value under test. Patterns that do not test for
        // null fall to the last arm, whose null value stops the report.
        var (form, tested) = context.Operation switch
        {
            IConditionalAccessOperation access => ("?.", access.Operation),
            ICoalesceOperation coalesce => ("??", coalesce.Value),
            ICoalesceAssignmentOperation assignment => ("??=", assignment.Target),
            IIsPatternOperation test when TestsForNull(test.Pattern) => ("is", test.Value),
            _ => ("", null),
        };
        if (tested is not null && IsEngineObject(tested.Type) && !IsAlwaysAlive(tested))
            context.ReportDiagnostic(
                Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form, tested.Type!.Name)
            );
    }

    /// <summary>
    /// Unwraps "not", then accepts the constant null and property patterns without members: "is
    /// null", "is not null" and "is { }" count, while "is { Active: true }" does not.
    /// </summary>
    static bool TestsForNull(IPatternOperation pattern) =>
        pattern switch
        {
            INegatedPatternOperation negated => TestsForNull(negated.Pattern),
            IConstantPatternOperation constant => constant.Value.ConstantValue is { HasValue: true, Value: null },
            IRecursivePatternOperation { PropertySubpatterns.IsEmpty: true } => true,
            _ => false,
        };

    /// <summary>
    /// Climbs the base types until one is named EngineObject. Only the simple name is compared, not
    /// the namespace.
    /// </summary>
    static bool IsEngineObject(ITypeSymbol? type) =>
        type is not null && (type.Name == "EngineObject" || IsEngineObject(type.BaseType));

    // The engine's look-ups only ever give what is still in the scene.
    static bool IsAlwaysAlive(IOperation value) =>
        value switch
        {
            IInvocationOperation call => IsLookUp(call.TargetMethod.ContainingType),
            IPropertyReferenceOperation property => IsLookUp(property.Property.ContainingType),
            IConditionalAccessOperation access => IsAlwaysAlive(access.WhenNotNull),
            _ => false,
        };

    /// <summary>
    /// Looks at the type declaring the called method or property, so a member of Node is exempt
    /// whatever it returns.
    /// </summary>
    static bool IsLookUp(INamedTypeSymbol owner) => owner.Name is "Node" or "Absence";
}
