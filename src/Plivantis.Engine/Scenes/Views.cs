using System.Reflection;

namespace Plivantis.Engine;

/// <summary>Marks a static method without parameters as the view template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ViewAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>View templates by resource path. A template is a function that builds a tree of nodes.</summary>
public static class Views
{
    const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly RunLocal<Dictionary<string, Func<Node>>> templates = new(() => []);

    /// <summary>Every method of an assembly that carries a <see cref="ViewAttribute"/>, by its path.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Discover(Assembly assembly) => assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(SceneObject)) && !type.IsGenericTypeDefinition)
        .SelectMany(type => type.GetMethods(StaticMethods))
        .Where(method => method.IsDefined(typeof(ViewAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<ViewAttribute>()!.Path,
            method => method.CreateDelegate<Func<Node>>());

    public static void Define(string path, Func<Node> template) => templates.Value[path] = template;

    public static Func<Node> Load(string path) => templates.Value.GetValueOrDefault(path)
        ?? throw new ArgumentException($"There is no view at {path}.", nameof(path));

    /// <summary>Builds the view at a path into the current scene, or under <paramref name="parent"/>.</summary>
    public static T Create<T>(string path, Node? parent = null) where T : class =>
        (parent ?? Scenes.Root).Add(Load(path)()).Get<T>()
        ?? throw new InvalidOperationException($"The view at {path} is no {typeof(T).Name}.");
}

/// <summary>Instances of view templates, hidden and used again instead of destroyed.</summary>
public static class Pool
{
    static readonly RunLocal<List<(Func<Node> Template, Node Instance)>> made = new(() => []);

    /// <summary>A shown instance under <paramref name="parent"/>: one that was given back, or else a new one.</summary>
    public static Node Take(Func<Node> template, Node parent)
    {
        made.Value.RemoveAll(entry => entry.Instance.IsDestroyed);
        var instance = made.Value.Find(entry => entry.Template == template && !entry.Instance.Active).Instance;
        if (instance is null) made.Value.Add((template, instance = template()));

        parent.Add(instance).Active = true;
        return instance;
    }

    /// <summary>Hides an instance and takes it out of its parent.</summary>
    public static void GiveBack(Node instance)
    {
        instance.Active = false;
        Scenes.Root.Add(instance);
    }
}
