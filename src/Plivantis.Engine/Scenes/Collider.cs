namespace Plivantis.Engine;

/// <summary>An unseen box that notices other boxes, and answers point queries, while it is enabled and shown.</summary>
public sealed class Collider : Node
{
    readonly List<Collider> touching = [];

    public event Action<Collider>? Entered;

    /// <summary>Raised in every frame of an overlap after its first.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>Raised when an overlap ends, also because either box was disabled.</summary>
    public event Action<Collider>? Exited;

    /// <summary>Every box at a point of the screen, in the order in which they were enabled.</summary>
    public static Collider[] AllAt(Vector2 point) =>
        [.. Run.Current.Stage.Colliders.Where(box => box.WorldBounds.Contains(point))];

    protected override void OnEnabled() => Run.Current.Stage.Colliders.Add(this);

    protected override void OnDisabled()
    {
        Run.Current.Stage.Colliders.Remove(this);
        while (touching.Count > 0) Leave(touching[^1]);
    }

    protected override void OnLateFrame()
    {
        if (Entered is null && Stayed is null && Exited is null) return;

        var bounds = WorldBounds;
        for (int i = touching.Count - 1; i >= 0; i = Math.Min(i, touching.Count) - 1)
        {
            if (!Touches(touching[i], bounds)) Leave(touching[i]);
        }

        var all = Run.Current.Stage.Colliders;
        for (int i = 0; i < all.Count && IsRunning; i++)
        {
            var other = all[i];
            if (!Touches(other, bounds)) continue;

            bool isNew = !touching.Contains(other);
            if (isNew) touching.Add(other);
            (isNew ? Entered : Stayed)?.Invoke(other);
        }
    }

    bool Touches(Collider other, Rect bounds) => other != this && other.IsRunning && other.WorldBounds.Overlaps(bounds);

    void Leave(Collider other)
    {
        touching.Remove(other);
        Exited?.Invoke(other);
    }
}
