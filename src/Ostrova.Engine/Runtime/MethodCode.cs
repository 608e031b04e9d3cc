using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Ostrova.Engine;

/// <summary>Reads a method's compiled code for the methods that it names.</summary>
public static class MethodCode
{
    static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(instruction => instruction.Value);

    /// <summary>
    /// The tokens of the methods that the code calls, makes or takes as a delegate, in their order, to be resolved in
    /// the method's module.
    /// </summary>
    public static IEnumerable<int> MethodTokens(byte[] code)
    {
        for (int at = 0; at < code.Length; )
        {
            var instruction = Instructions[
                code[at] == OpCodes.Prefix1.Value ? BinaryPrimitives.ReadInt16BigEndian(code.AsSpan(at)) : code[at]
            ];
            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod)
                yield return BitConverter.ToInt32(code, at);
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
}
