namespace Plivantis.Engine;

/// <summary>The layers of the screen, from the back to the front.</summary>
public enum SortingLayer { Default, Interface, Popup, Overlay, Effect, System }

/// <summary>A depth on the screen. Nodes at the same depth are drawn in tree order.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order = 0)
{
    internal int Key => ((int)Layer << 16) + Math.Clamp(Order, short.MinValue, short.MaxValue) - short.MinValue;
}

// How a node and everything under it is drawn and touched.
public partial class Node
{
    /// <summary>The opacity of the node and everything under it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>The depth of the node and everything under it; without one, that of its parent.</summary>
    public Sorting? Sorting
    {
        get;
        set
        {
            if (Change(ref field, value)) Reordered();
        }
    }

    /// <summary>The node and everything under it is only seen and touched inside the rectangle of this one.</summary>
    public Node? Mask { get; set => Change(ref field, value); }

    /// <summary>The node is its own mask.</summary>
    public bool Clips
    {
        get => Mask == this;
        set => Mask = value ? this : null;
    }

    /// <summary>The node's rectangle catches the pointer, which then reaches nothing behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The pointer passes through the node and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Rises whenever the node would look different in the same place.</summary>
    internal int Revision { get; private set; }

    /// <summary>Stores a property that shows on screen, and asks for a new frame if it differs.</summary>
    protected bool Change<T>(ref T store, T value, bool layout = false)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return false;

        store = value;
        Invalidate(layout);
        return true;
    }

    /// <summary>Like <see cref="Change"/>, for a property that the node's own drawing depends on.</summary>
    protected bool Restyle<T>(ref T store, T value, bool layout = false)
    {
        if (!Change(ref store, value, layout)) return false;

        Revision++;
        return true;
    }

    /// <summary>Has the node drawn again.</summary>
    protected internal void Repaint()
    {
        Revision++;
        Invalidate(layout: false);
    }

    void Invalidate(bool layout)
    {
        if (IsShown) Run.Current.Stage.Invalidate(layout);
    }

    void Reordered()
    {
        Revision++;
        Invalidate(layout: true);
        foreach (var child in children) child.Reordered();
    }
}
