using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sambrola.Startup;

/// <summary>Uses the loading screen's seconds to compile the game's code, so that no screen waits for it when it first shows.</summary>
/// <remarks>
/// The first frame of a scene or a dialog otherwise spends most of its time compiling the code that builds it. Beside
/// the game's own methods, that is the libraries' generic code as the game holds, calls and awaits it.
/// </remarks>
public static class CodeWarmUp
{
    internal const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How deep into the calls of the game's code its generic code is compiled.</summary>
    private const int Depth = 3;

    public static void Start()
    {
        // The generic code that is compiled already, as much of the game's code holds and calls the same.
        var compiled = new ConcurrentDictionary<MemberInfo, bool>();
        foreach (var types in GameAssemblies().SelectMany(TypesOf).Chunk(64))
            FrameLoop.Current.Workers.Queue(() => Compile(types, compiled));
    }

    /// <summary>The program and what it is built on, apart from the platform's own libraries.</summary>
    private static IEnumerable<Assembly> GameAssemblies()
    {
        var program = typeof(CodeWarmUp).Assembly;
        HashSet<string> seen = [program.GetName().Name!];
        Queue<Assembly> waiting = new([program]);
        while (waiting.TryDequeue(out var assembly))
        {
            yield return assembly;
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (IsOurs(name) && seen.Add(name.Name!))
                    waiting.Enqueue(Assembly.Load(name));
            }
        }
    }

    private static bool IsOurs(AssemblyName name) =>
        name.Name is { } simple && (simple.StartsWith("Sambrola", StringComparison.Ordinal) || simple == "Qelt");

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Compile(Type[] types, ConcurrentDictionary<MemberInfo, bool> compiled)
    {
        foreach (var type in types)
        {
            if (!type.ContainsGenericParameters)
                CompileMethodsOf(type, compiled);
            foreach (var closed in Instantiations.HeldBy(type))
            {
                if (compiled.TryAdd(closed, true))
                    CompileMethodsOf(closed, compiled);
            }

            foreach (var method in Instantiations.AsyncCodeOf(type))
                Compile(method);
        }
    }

    private static void CompileMethodsOf(Type type, ConcurrentDictionary<MemberInfo, bool> compiled)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            Compile(method);
            CompileCallees(method, Depth, compiled);
        }
    }

    /// <summary>Compiles the generic code that a method calls, and what that calls in turn, to a depth.</summary>
    private static void CompileCallees(MethodBase method, int depth, ConcurrentDictionary<MemberInfo, bool> compiled)
    {
        if (depth == 0 || method.ContainsGenericParameters)
            return;
        foreach (var callee in Callees.Of(method))
        {
            if (compiled.TryAdd(callee, true))
            {
                Compile(callee);
                CompileCallees(callee, depth - 1, compiled);
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
            return;

        // The code of a generic type or method is compiled for the arguments of both.
        RuntimeTypeHandle[] instantiation =
        [
            .. method.DeclaringType!.GenericTypeArguments.Select(argument => argument.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(argument => argument.TypeHandle),
        ];

        // What cannot be compiled ahead is compiled when it is first called, as it would have been.
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException
            or MissingMethodException or NotSupportedException or InvalidOperationException)
        {
        }
    }
}
