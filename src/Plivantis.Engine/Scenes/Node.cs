using System.Collections;

namespace Plivantis.Engine;

/// <summary>
/// A rectangle in a scene's tree. Children and components go in with a collection initialiser, or through
/// <see cref="Children"/> beside other properties.
/// </summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isActive = true;
    bool isDying;

    public Node() => Name = GetType().Name;

    public Node(string name) => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public ChildList Children => field ??= new(this);

    /// <summary>The node's own switch. It is shown when it and all of its ancestors are active.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive == value) return;

            isActive = value;
            RefreshTree();
        }
    }

    public bool IsShown { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Reordered();
        }
    }

    internal sealed override Node Home => this;

    internal List<Node> ChildNodes => children;

    internal List<Component> Components => components;

    /// <summary>Counts how often the node was hidden; a sequence ends when it changes.</summary>
    internal int Showing { get; private set; }

    /// <summary>Makes a node the last child, keeping its own position, size and scale.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        if (child is Component component) Attach(component);
        else child.Home.MoveUnder(this, keepPlace: false);
        return child;
    }

    /// <summary>Moves the node to another parent, as its last child.</summary>
    /// <param name="keepPlace">Keeps it where it is on screen, and as large.</param>
    public void MoveUnder(Node parent, bool keepPlace = true)
    {
        if (parent.IsWithin(this)) throw new ArgumentException($"{Name} cannot go under itself.", nameof(parent));

        var (place, worldScale) = keepPlace ? (WorldPosition, WorldScale) : default;
        Invalidate(layout: true);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace) (WorldPosition, WorldScale) = (place, worldScale);
        if (parent.IsInScene && !IsInScene) JoinScene();
        else RefreshTree();
        Reordered();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (isDying) return;

        Visit(static node => node.isDying = true);
        RefreshTree();
        Visit(static node => node.ForSelfAndComponents(static part => part.End()));
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyAtEndOfFrame() => Run.Current.Stage.Doom(this);

    /// <summary>True for the node itself and for all of its ancestors.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node itself if it is a <typeparamref name="T"/>, or else its first such component.</summary>
    public T? Get<T>() where T : class => this as T ?? components.OfType<T>().FirstOrDefault();

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, shown or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => components.Prepend<SceneObject>(this).OfType<T>()
        .Concat(children.SelectMany(child => child.FindAll<T>()));

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node NewRoot() => new("Screen") { IsInScene = true, IsShown = true };

    // The subtree is already shown when it is created, so that its first hooks can start sequences and move nodes away.
    void JoinScene()
    {
        List<Node> joining = [];
        Visit(joining.Add);
        foreach (var node in joining) node.IsInScene = true;
        SettleShown();
        foreach (var node in joining) node.ForSelfAndComponents(static part => part.Create());
        foreach (var node in joining) node.ForSelfAndComponents(static part => part.Refresh());
    }

    void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (!IsInScene) return;

        component.Create();
        component.Refresh();
    }

    // The whole subtree changes its state before the first hook runs, so that a hook can already use its children.
    void RefreshTree()
    {
        if (!SettleShown()) return;

        Run.Current.Stage.Invalidate(layout: true);
        Visit(static node => node.ForSelfAndComponents(static part => part.Refresh()));
    }

    bool SettleShown()
    {
        bool shown = isActive && !isDying && Parent is { IsShown: true };
        if (shown == IsShown) return false;

        IsShown = shown;
        if (!shown) Showing++;
        foreach (var child in children) child.SettleShown();
        return true;
    }

    // Hooks may add, move and destroy nodes, so these two walk copies.
    void Visit(Action<Node> visit)
    {
        visit(this);
        foreach (var child in children.ToArray()) child.Visit(visit);
    }

    void ForSelfAndComponents(Action<SceneObject> visit)
    {
        visit(this);
        foreach (var component in components.ToArray()) visit(component);
    }
}

/// <summary>The children of a node, in drawing order.</summary>
public sealed class ChildList(Node owner) : IReadOnlyList<Node>
{
    public int Count => owner.ChildNodes.Count;

    public Node this[int index] => owner.ChildNodes[index];

    public void Add(SceneObject child) => owner.Add(child);

    /// <summary>Lets a view splice a list of children in among its others.</summary>
    public void Add(IReadOnlyList<Node> children)
    {
        foreach (var child in children) owner.Add(child);
    }

    public List<Node>.Enumerator GetEnumerator() => owner.ChildNodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
