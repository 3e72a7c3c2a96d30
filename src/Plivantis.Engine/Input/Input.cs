namespace Plivantis.Engine;

public enum KeyboardKey { Space }

public enum TouchPhase { Began, Moved, Resting, Ended }

public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);

/// <summary>The input of this frame. The pointer is the first finger that went down; the mouse is one finger.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Router.PointerPosition;

    public static bool PointerWentDown => Router.PointerWentDown;

    public static bool PointerWentUp => Router.PointerWentUp;

    /// <summary>The fingers that are down, and those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Router.Touches;

    /// <summary>While it is off, a second finger is ignored.</summary>
    public static bool MultiTouch
    {
        get => Router.MultiTouch;
        set => Router.MultiTouch = value;
    }

    static InputRouter Router => Run.Current.Input;

    public static bool WentDown(KeyboardKey key) => Router.KeysDown.Contains(key);

    /// <inheritdoc cref="InputRouter.HoldPressesAfterATouch"/>
    public static void HoldPressesAfterATouch(float seconds) => Router.HoldPressesAfterATouch(seconds);

    /// <summary>The nodes that take the pointer at a point of the screen, from the front to the back.</summary>
    public static IReadOnlyList<Node> HitsAt(Vector2 position) => RayCast.All(Run.Current.Stage.Root, position);
}

static class RayCast
{
    public static List<Node> All(Node root, Vector2 point)
    {
        List<(Node Node, int SortKey)> hits = [];
        Visit(root, 0);
        return [.. hits.OrderBy(hit => hit.SortKey).Select(hit => hit.Node).Reverse()];

        void Visit(Node node, int sortKey)
        {
            if (!node.Active || node.IgnoresPointer || node.Mask?.WorldBounds.Contains(point) == false) return;
            if (node.Scale.X == 0 || node.Scale.Y == 0) return;

            sortKey = node.Sorting?.Key ?? sortKey;
            if (node.TakesPointer && node.Rect.Contains(node.ToLocal(point))) hits.Add((node, sortKey));
            foreach (var child in node.ChildNodes) Visit(child, sortKey);
        }
    }
}
