/*
 * Walks a method's IL bytes one instruction at a time. Of looks up each opcode in Codes, resolves
 * the token where the operand is a method, and then skips the operand by the length that
 * OperandSize gives. IL has no marks between instructions, so one wrong length would make the walk
 * read operands as opcodes. A body or token that cannot be read gives an empty array or null, and
 * the walk simply yields less.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Sambrola.Startup;

/// <summary>Reads a method's code for the generic methods that it calls, with the arguments that it calls them with.</summary>
/// <remarks>Those are compiled for their arguments, so only a call names the code that the game will run.</remarks>
internal static class Callees
{
    /// <summary>
    /// Keyed by the signed 16-bit value of the opcode, so the two-byte ones have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The closed generic methods, and the methods of closed generic types, that a method calls or makes.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        var code = Body(method);
        // A token inside generic code may name the type parameters of its owner or method. These
        // arguments close it, and null stands for code that has none.
        var types = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // The byte 0xFE begins a two-byte opcode: FE 01 becomes the short -511, which is the
            // key of ceq.
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            // The operand length of an unknown opcode is unknown too, so nothing after it could be
            // read in step.
            if (!Codes.TryGetValue(value, out var op))
                yield break;
            at += op.Size;
            // The token is read here, while the position still stands at the operand. The bounds
            // check keeps a cut-off body from being read past its end.
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), types, arguments) is { } callee && IsClosedGeneric(callee))
                yield return callee;
            at += OperandSize(op.OperandType, code, at);
        }
    }

    private static byte[] Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return [];
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? types, Type[]? arguments)
    {
        try
        {
            return module.ResolveMethod(token, types, arguments);
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException
            or MissingMethodException or FileNotFoundException)
        {
            return null;
        }
    }

    private static bool IsClosedGeneric(MethodBase callee) =>
        !callee.ContainsGenericParameters && (callee.IsGenericMethod || callee.DeclaringType is { IsConstructedGenericType: true });

    /// <summary>
    /// A switch holds a count and then four bytes for each target, so three targets take 4 + 12 =
    /// 16 bytes. The default covers tokens, long branches, 32-bit integers and single floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
        _ => 4,
    };
}
