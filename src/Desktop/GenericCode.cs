using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace PrismDrift.Desktop;

/// <summary>Compiles ahead the generic code that methods call with structs for type arguments, found in their bodies.</summary>
sealed class GenericCode
{
    // Only what the game's own code calls. Searching the library's code beneath that as well, three calls deep, compiled four
    // times as much for ten megabytes more, and the frames that it was for came out no faster.
    const int MostDepth = 0;

    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly FrozenDictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToFrozenDictionary(code => code.Value);

    readonly HashSet<(RuntimeMethodHandle, RuntimeTypeHandle)> prepared = [];
    readonly HashSet<Type> wholeTypes = [], comparedTypes = [];

    /// <summary>The methods of a type that can be compiled as they stand.</summary>
    public static IEnumerable<MethodBase> CompilableMethods(Type type) =>
        type.GetMembers(Declared).OfType<MethodBase>().Where(method => !method.IsAbstract && !method.ContainsGenericParameters);

    /// <summary>Compiles a method now, for the given type arguments of its class and then of itself.</summary>
    public static void Compile(MethodBase method, RuntimeTypeHandle[]? typeArguments = null)
    {
        // The runtime passes over a method that implements an interface, such as a routine's MoveNext, unless its
        // entry point has been asked for.
        if (method.IsVirtual)
            _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle, typeArguments);
    }

    /// <summary>How many methods it has compiled.</summary>
    public int Count => prepared.Count;

    public void PrepareCallees(MethodBase method, int depth)
    {
        if (depth > MostDepth || Body(method) is not { } il)
            return;

        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            // A body that does not read as expected is left alone.
            short value = il[at] == 0xfe && at + 1 < il.Length ? (short)(0xfe00 | il[at + 1]) : il[at];
            if (!Instructions.TryGetValue(value, out var code) || at + code.Size + OperandSize(code, il, at + code.Size) > il.Length)
                return;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && Resolve(method.Module, BitConverter.ToInt32(il, at)) is { } callee)
            {
                if (IsForStructs(callee))
                    Prepare(callee, depth, wholeType: code == OpCodes.Newobj);
            }

            at += OperandSize(code, il, at);
        }

        MethodBase? Resolve(Module module, int token)
        {
            try
            {
                return module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException)
            {
                return null;
            }
        }
    }

    static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>Code shared by all classes is compiled with the library; code for a struct is not.</summary>
    bool IsForStructs(MethodBase method)
    {
        if (method.ContainsGenericParameters)
            return false;
        var structs = (method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Concat(method.DeclaringType?.GetGenericArguments() ?? [])
            .Where(argument => argument.IsValueType)
            .ToList();
        foreach (var type in structs)
            PrepareComparers(type);
        return structs.Count > 0;
    }

    /// <summary>A sort or a dictionary asks for the default comparer of its keys, which is made by reflection.</summary>
    void PrepareComparers(Type type)
    {
        if (!comparedTypes.Add(type) || type.IsByRefLike)
            return;
        foreach (var comparer in new[] { typeof(Comparer<>), typeof(EqualityComparer<>) })
        {
            var made = comparer.MakeGenericType(type).GetProperty("Default")?.GetValue(null);
            if (made != null && wholeTypes.Add(made.GetType()))
            {
                foreach (var member in CompilableMethods(made.GetType()))
                    Prepare(member, MostDepth, wholeType: false);
            }
        }
    }

    static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 > il.Length ? il.Length : 4 + BitConverter.ToInt32(il, at) * 4,
        _ => 4,
    };

    void Prepare(MethodBase method, int depth, bool wholeType)
    {
        var owner = method.DeclaringType!;
        if (wholeType && wholeTypes.Add(owner))
        {
            // What a new object is used for is mostly called through an interface, out of sight of the search.
            foreach (var member in CompilableMethods(owner))
                Prepare(member, depth, wholeType: false);
        }

        if (!prepared.Add((method.MethodHandle, owner.TypeHandle)))
            return;
        try
        {
            Compile(method, [.. owner.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle)]);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or InvalidOperationException or NotSupportedException)
        {
            return;
        }

        PrepareCallees(method, depth + 1);
    }
}
