using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plivantis.Game.Tests;

/// <summary>
/// Everything that changes while the game plays belongs to a run, so that a test can quit and launch again in one
/// process and run beside other tests. A static field that can change outlives its run and leaks into the next.
/// </summary>
public sealed class PerRunStateTests
{
    /// <summary>The holders that the per-run state itself stands on, each with why it may be static.</summary>
    static readonly Dictionary<string, string> Holders = new()
    {
        ["Plivantis.Engine.Run.current"] = "the run that is current on a thread: what every static face reads",
        ["Plivantis.Engine.RunLocalSlots.count"] = "numbers the RunLocal slots, which every run then fills alone",
        ["Plivantis.Engine.Stage.WantsFrames"] = "which component types have frame hooks: the same in every run",
        ["Plivantis.Game.Core.RigExtensions.animDic"] = "weakly keyed by a run's own rigs, so it dies with them",
    };

    [Fact]
    public void NoStaticFieldCanChangeOutsideThePerRunHolders()
    {
        var assemblies = new[] { typeof(Run).Assembly, typeof(LocalProviders).Assembly, typeof(GameController).Assembly };
        var mutable = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(CanChange)
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .Where(name => !Holders.ContainsKey(name))
            .Order(StringComparer.Ordinal);

        Assert.True(!mutable.Any(), $"""
            These static fields can change, and would carry one run's state into the next:
              {string.Join("\n  ", mutable)}
            Keep such state in a run: a static readonly RunLocal<T> (new(() => initial)) behind the static member,
            or a field of the object that Sole<T>.Instance or Singleton<T>.Instance gives. A constant is const, or
            static readonly of a type that cannot change.
            """);
    }

    /// <summary>Not readonly, or readonly but a collection that takes and drops items.</summary>
    static bool CanChange(FieldInfo field) => !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType));

    static bool IsGrowable(Type type) => !type.IsArray && type.GetInterfaces().Concat([type]).Any(each =>
        each.IsGenericType && each.GetGenericTypeDefinition() is var shape
        && (shape == typeof(ICollection<>) || shape == typeof(ConditionalWeakTable<,>)));

    // The compiler's own classes: cached lambdas, iterators and the like, none of which holds game state.
    static bool IsCompilerMade(Type type) =>
        type.Name.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsCompilerMade(outer));
}
