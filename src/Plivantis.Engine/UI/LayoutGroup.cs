namespace Plivantis.Engine;

/// <summary>Places its active children, and takes the size that they need. A stretched child is left alone.</summary>
public abstract class LayoutGroup : Node
{
    public Insets Padding { get; set => Change(ref field, value, layout: true); }

    /// <summary>Keeps the size that it was given, and centres its children in it.</summary>
    public bool KeepsSize { get; set => Change(ref field, value, layout: true); }

    protected static bool IsLaidOut(Node child) => child.Active && child.Anchor.Min == child.Anchor.Max;

    /// <summary>Takes the size for some content, and returns where the content's top left corner goes.</summary>
    protected Vector2 MakeRoom(Vector2 content)
    {
        if (!KeepsSize) Size = content + Padding.Total;
        var middle = Rect.Centre + new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2;
        return middle + new Vector2(-content.X, content.Y) / 2;
    }

    protected void Put(Node child, Vector2 centre) => Place(child, centre + (child.Pivot - new Vector2(0.5f)) * child.Size);

    /// <summary>Moves a child to its place, in this group's space.</summary>
    protected virtual void Place(Node child, Vector2 localPosition)
    {
        if (Vector2.DistanceSquared(child.LocalPosition, localPosition) > 1e-4f) child.LocalPosition = localPosition;
    }
}

/// <summary>Children one after the other.</summary>
public abstract class LineGroup(Vector2 direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value, layout: true); } = 24;

    /// <summary>Where smaller children sit across the line: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Align { get; set => Change(ref field, value, layout: true); } = 0.5f;

    protected override void Arrange()
    {
        var (along, across) = (direction, Vector2.One - direction);
        var content = -Spacing * along;
        foreach (var child in Children)
        {
            if (IsLaidOut(child))
                content = (content + child.Size + new Vector2(Spacing)) * along + Vector2.Max(content, child.Size) * across;
        }

        var corner = MakeRoom(Vector2.Max(content, Vector2.Zero));
        var passed = Vector2.Zero;
        foreach (var child in Children)
        {
            if (!IsLaidOut(child)) continue;

            var offset = passed + (content - child.Size) * across * Align + child.Size / 2;
            Put(child, corner + offset with { Y = -offset.Y });
            passed += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : LineGroup(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public class Column() : LineGroup(Vector2.UnitY);

/// <summary>Children of one size in rows from the top; a short last row is centred.</summary>
public class Grid : LayoutGroup
{
    public int Columns { get; set => Change(ref field, value, layout: true); } = 3;

    public Vector2 CellSize { get; set => Change(ref field, value, layout: true); } = new(200);

    public Vector2 Spacing { get; set => Change(ref field, value, layout: true); } = new(24);

    protected override void Arrange()
    {
        int count = 0;
        foreach (var child in Children) count += IsLaidOut(child) ? 1 : 0;

        var pitch = CellSize + Spacing;
        int widest = Math.Min(count, Columns);
        var corner = MakeRoom(Vector2.Max(new Vector2(widest, (count + Columns - 1) / Columns) * pitch - Spacing, default));
        int index = 0;
        foreach (var child in Children)
        {
            if (!IsLaidOut(child)) continue;

            var (row, column) = Math.DivRem(index++, Columns);
            float indent = (widest - Math.Min(Columns, count - row * Columns)) / 2f;
            var offset = new Vector2(column + indent, row) * pitch + CellSize / 2;
            child.Size = CellSize;
            Put(child, corner + offset with { Y = -offset.Y });
        }
    }
}
