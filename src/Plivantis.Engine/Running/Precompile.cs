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

    /// <summary>Compiles the methods of the assemblies' own types. It takes a while: call it beside the frames.</summary>
    /// <remarks>
    /// Left for their first call: generic code, whose compiled form depends on the types that it is given, and the
    /// methods that implement an interface, such as the steps of an iterator, which the runtime does not prepare.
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
        }
    }
}
