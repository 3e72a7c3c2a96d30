using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plivantis.Engine;

/// <summary>
/// Compiles code before it first runs. The JIT takes about a tenth of a millisecond for each method that it meets for
/// the first time, and a moment that a player meets once, such as a page's reveal, meets dozens of them in one frame.
/// </summary>
public static class Precompile
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>What the compiler gives an iterator once it has ended: its next step then returns false at once.</summary>
    const int Ended = -2;

    /// <summary>Compiles the methods of the assemblies' own types. It takes a while: call it beside the frames.</summary>
    /// <remarks>
    /// Left for their first call: generic code, whose compiled form depends on the types that it is given, and the
    /// methods that implement an interface, which the runtime does not prepare; but the steps of a sequence, which a
    /// moment such as a page's win starts in the frame that it is met, are compiled by taking one step of an ended one.
    /// </remarks>
    public static void Assemblies(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;

            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;

                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }

            if (EndedSteps(type) is { } steps)
            {
                steps.MoveNext();
                _ = steps.Current; // a getter that implements an interface is compiled by a call too
            }
        }
    }

    /// <summary>An iterator of the compiler's own that has ended without ever running, or null for another type.</summary>
    static IEnumerator? EndedSteps(Type type)
    {
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)) || !typeof(IEnumerator).IsAssignableFrom(type)
            || type.GetField("<>1__state", BindingFlags.Instance | BindingFlags.NonPublic) is not { } state
            || state.FieldType != typeof(int))
        {
            return null;
        }

        var steps = (IEnumerator)RuntimeHelpers.GetUninitializedObject(type);
        state.SetValue(steps, Ended);
        return steps;
    }
}
