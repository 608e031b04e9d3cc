/*
 * Judges a method by walking the calls in its compiled code. KeepsToTheGame keeps the verdicts of
 * Vet, which asks Callees for the methods called and wants each one to pass. A callee from outside
 * the game must satisfy IsHarmless; one of the game's own is vetted in turn if IsPartOf counts it
 * as the caller's responsibility, and is otherwise accepted. ScriptReach builds on this when it
 * decides which members and constructors a script sees.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>Reads a method's code to tell whether a script may have it: all that it calls must be known to be harmless.</summary>
public static class MethodVetting
{
    /// <summary>
    /// Matched exactly, so "System" does not admit "System.IO". The null entry admits types
    /// declared in no namespace.
    /// </summary>
    static readonly string?[] HarmlessNamespaces =
    [
        null,
        "System",
        "System.Collections",
        "System.Collections.Generic",
        "System.Globalization",
        "System.Linq",
        "System.Numerics",
        "System.Runtime.CompilerServices",
        "System.Runtime.InteropServices",
        "System.Text",
        "System.Text.RegularExpressions",
        "Newtonsoft.Json",
        "Ostrova.Engine",
        "Ostrova.Protocol",
        "proto",
    ];

    static readonly Type[] HarmlessTypes = [typeof(MemberInfo), typeof(Interlocked)];
    /// <summary>
    /// Refused even where their namespace is on the list above.
    /// </summary>
    static readonly Type[] EngineDoors =
    [
        typeof(GameFiles),
        typeof(SafeFile),
        typeof(WebRequest),
        typeof(ContentFolder),
        typeof(Fence),
    ];

    static readonly Dictionary<MethodBase, bool> verdicts = [];

    public static bool KeepsToTheGame(MethodBase method)
    {
        // Only the method asked about is stored, not the callees met on the way. If A and B call
        // each other, B passes during A's vetting merely because A is already in hand, and that
        // must not be kept as B's own verdict.
        if (!verdicts.TryGetValue(method, out bool verdict))
            verdicts[method] = verdict = Vet(method, []);
        return verdict;
    }

    /// <summary>
    /// A method already seen counts as passed, which ends recursion in cycles; its first visit
    /// still decides, as one failure there fails the whole walk.
    /// </summary>
    static bool Vet(MethodBase method, HashSet<MethodBase> seen) =>
        !seen.Add(method)
        || Callees(method)
            .All(callee =>
                ScriptReach.IsOwn(callee.DeclaringType!)
                    ? !IsPartOf(callee, method) || Vet(callee, seen)
                    : IsHarmless(callee)
            );

    static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        // The visible body of an iterator or async method only sets up its state machine; the
        // statements as written are in MoveNext.
        if (method.GetCustomAttribute<StateMachineAttribute>() is { } routine)
            yield return routine.StateMachineType.GetMethod(nameof(IEnumerator.MoveNext), ScriptReach.AnyMember)!;

        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // A token inside generic code can refer to type parameters, and it resolves only with the
        // arguments of the class and the method.
        var classArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in MethodCode.MethodTokens(code))
            yield return method.Module.ResolveMethod(token, classArguments, methodArguments)!;
    }

    /// <summary>
    /// A method answers for its lambdas and routines, and for the helpers that it may hand a name to: those of its class,
    /// and those of the rules, which read files without passing the <see cref="Fence"/>.
    /// </summary>
    static bool IsPartOf(MethodBase callee, MethodBase caller)
    {
        var owner = callee.DeclaringType!;
        if (ScriptReach.IsCompilerMade(callee) || ScriptReach.IsCompilerMade(owner))
            return true;
        bool takesText = callee.GetParameters().Any(parameter => parameter.ParameterType == typeof(string));
        return takesText
            && (Outermost(owner) == Outermost(caller.DeclaringType!) || owner.Assembly == typeof(JSONObject).Assembly);
    }

    /// <summary>
    /// Nested classes count as their outermost class, so a helper in A.B.C and a caller in A belong
    /// together.
    /// </summary>
    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    static bool IsHarmless(MethodBase callee) =>
        callee.DeclaringType is { } owner
        && (
            HarmlessTypes.Contains(owner)
            || (HarmlessNamespaces.Contains(owner.Namespace) && !EngineDoors.Contains(owner))
        );
}
