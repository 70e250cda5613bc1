/*
 * Walks the IL bytes of a method and yields, in order, the strings and methods its instructions
 * name. MentionsIn looks up each opcode in ByValue, resolves the operand if it is a string or a
 * method, and skips it by the length from OperandSize. Every length must be right, because one
 * wrong step makes operand bytes read as opcodes from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace WarmPaws.Content.Checks;

/// <summary>Reads a method's instructions, so that a check needs no source files.</summary>
internal static class CompiledCode
{
    private const byte TwoBytePrefix = 0xFE;

    /// <summary>
    /// OpCode.Value is a signed short, negative for two-byte codes, so the cast gives the same
    /// unsigned key that MentionsIn builds.
    /// </summary>
    private static readonly Dictionary<ushort, OpCode> ByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    /// <summary>The strings that it loads and the methods that it calls.</summary>
    public static IEnumerable<object?> MentionsIn(MethodBase method)
    {
        // A method without a body, such as an abstract one, mentions nothing.
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var at = 0;
        while (at < bytes.Length)
        {
            // The bytes FE 01 become the key 0xFE01, while a single 2A is looked up as 0x2A.
            var code = ByValue[bytes[at] == TwoBytePrefix ? (ushort)((TwoBytePrefix << 8) | bytes[at + 1]) : bytes[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineString)
            {
                yield return method.Module.ResolveString(BitConverter.ToInt32(bytes, at));
            }
            else if (code.OperandType == OperandType.InlineMethod)
            {
                yield return Callee(method, BitConverter.ToInt32(bytes, at));
            }

            at += OperandSize(code.OperandType, bytes.AsSpan(at));
        }
    }

    /// <summary>
    /// A token can refer to type parameters of the calling type or method, and resolves only with
    /// their arguments at hand.
    /// </summary>
    private static MethodBase? Callee(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token,
        caller.DeclaringType?.GetGenericArguments(),
        caller.IsGenericMethod ? caller.GetGenericArguments() : null);

    /// <summary>
    /// A switch holds a count and then that many four-byte offsets: 3 targets take 4 * (1 + 3) = 16
    /// bytes. The default of four bytes covers tokens, long branches, ints and floats.
    /// </summary>
    private static int OperandSize(OperandType type, ReadOnlySpan<byte> operand) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
        OperandType.InlineVar => sizeof(short),
        OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(operand)),
        _ => sizeof(int),
    };
}
