using System.Reflection;
using System.Runtime.CompilerServices;
using static Sambrola.Startup.CodeWarmUp;

namespace Sambrola.Startup;

/// <summary>The generic code of the platform's libraries that the game's own types make, and so no library brings compiled.</summary>
/// <remarks>
/// Code over classes is shared by all of them, but code over a value type is compiled for that type. An async method's
/// state machine is a struct, and so are many of the keys of the dictionaries that painting keeps.
/// </remarks>
internal static class Instantiations
{
    private static readonly Assembly Runtime = typeof(Task).Assembly;

    /// <summary>Where the runtime keeps an async method's state while it waits; it is not public, so it may be missing.</summary>
    private static readonly Type? StateMachineBox =
        typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

    /// <summary>What starts every async method, whatever it returns.</summary>
    private static readonly Type? BuilderCore = Runtime.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");

    /// <summary>What an async method that returns no value completes its task with.</summary>
    private static readonly Type? NoResult = Runtime.GetType("System.Threading.Tasks.VoidTaskResult");

    /// <summary>The closed generic types over value types that one of the game's types holds in its fields.</summary>
    public static IEnumerable<Type> HeldBy(Type type)
    {
        if (type.ContainsGenericParameters)
            yield break;

        foreach (var field in type.GetFields(Declared))
        {
            var held = field.FieldType;
            if (held.IsConstructedGenericType && !held.ContainsGenericParameters && held.GenericTypeArguments.Any(argument => argument.IsValueType))
            {
                yield return held;

                // A collection's enumerators and the like are nested in its definition, and take its arguments.
                foreach (var nested in held.GetGenericTypeDefinition().GetNestedTypes(Declared))
                {
                    if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == held.GenericTypeArguments.Length
                        && Closed(nested, held.GenericTypeArguments) is { } made)
                        yield return made;
                }
            }
        }
    }

    /// <summary>
    /// What the runtime runs for an async method of the game's, beside its state machine's own code: the builder's
    /// generic methods for that machine and the awaiters that it holds, and the box that keeps it while it waits.
    /// </summary>
    public static IEnumerable<MethodBase> AsyncCodeOf(Type stateMachine)
    {
        if (stateMachine.ContainsGenericParameters || !typeof(IAsyncStateMachine).IsAssignableFrom(stateMachine)
            || stateMachine.GetField("<>t__builder", Declared)?.FieldType is not { } builder)
            yield break;

        var result = builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder)
            ? NoResult
            : builder is { IsConstructedGenericType: true } generic && generic.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
                ? generic.GenericTypeArguments[0]
                : null;
        if (result is null)
            yield break;

        if (StateMachineBox is not null && Closed(StateMachineBox, [result, stateMachine]) is { } box)
        {
            RuntimeHelpers.RunClassConstructor(box.TypeHandle);
            foreach (var method in box.GetMethods(Declared).Concat<MethodBase>(box.GetConstructors(Declared)))
                yield return method;
        }

        var awaiters = stateMachine.GetFields(Declared).Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType).Distinct().ToArray();
        Type?[] owners = [builder, typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result), BuilderCore];
        foreach (var owner in owners.OfType<Type>().Distinct())
        {
            foreach (var method in owner.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition))
            {
                var arity = method.GetGenericArguments().Length;
                IEnumerable<Type[]> choices = arity switch
                {
                    1 => [[stateMachine]],
                    2 => awaiters.Select(awaiter => new[] { awaiter, stateMachine }),
                    _ => [],
                };
                foreach (var arguments in choices)
                {
                    if (Closed(method, arguments) is { } made)
                        yield return made;
                }
            }
        }
    }

    /// <summary>A generic type closed over the arguments, unless they break its constraints.</summary>
    private static Type? Closed(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static MethodInfo? Closed(MethodInfo definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
