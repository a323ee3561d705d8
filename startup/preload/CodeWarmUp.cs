using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sambrola.Startup;

/// <summary>Uses the loading screen's seconds to compile the game's code, so that no screen waits for it when it first shows.</summary>
/// <remarks>The first frame of a scene or a dialog otherwise spends most of its time compiling the code that builds it.</remarks>
public static class CodeWarmUp
{
    public static void Start()
    {
        foreach (var types in GameAssemblies().SelectMany(TypesOf).Chunk(64))
            FrameLoop.Current.Workers.Queue(() => Compile(types));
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

    private static void Compile(Type[] types)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters
                    || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
                    || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
                    continue;

                // What cannot be compiled ahead is compiled when it is first called, as it would have been.
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException
                    or MissingMethodException or NotSupportedException or InvalidOperationException)
                {
                }
            }
        }
    }
}
