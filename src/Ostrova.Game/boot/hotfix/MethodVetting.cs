using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>Reads a method's code to tell whether a script may have it: all that it calls must be known to be harmless.</summary>
public static class MethodVetting
{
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
    static readonly Type[] EngineDoors =
    [
        typeof(GameFiles),
        typeof(SafeFile),
        typeof(WebRequest),
        typeof(ContentFolder),
        typeof(Fence),
    ];

    static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(instruction => instruction.Value);

    static readonly Dictionary<MethodBase, bool> verdicts = [];

    public static bool KeepsToTheGame(MethodBase method)
    {
        if (!verdicts.TryGetValue(method, out bool verdict))
            verdicts[method] = verdict = Vet(method, []);
        return verdict;
    }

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
        if (method.GetCustomAttribute<StateMachineAttribute>() is { } routine)
            yield return routine.StateMachineType.GetMethod(nameof(IEnumerator.MoveNext), ScriptReach.AnyMember)!;

        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var classArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length; )
        {
            var instruction = Instructions[
                code[at] == OpCodes.Prefix1.Value ? BinaryPrimitives.ReadInt16BigEndian(code.AsSpan(at)) : code[at]
            ];
            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(code, at),
                    classArguments,
                    methodArguments
                )!;
            at += OperandSize(instruction.OperandType, code, at);
        }
    }

    static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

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

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    static bool IsHarmless(MethodBase callee) =>
        callee.DeclaringType is { } owner
        && (
            HarmlessTypes.Contains(owner)
            || (HarmlessNamespaces.Contains(owner.Namespace) && !EngineDoors.Contains(owner))
        );
}
