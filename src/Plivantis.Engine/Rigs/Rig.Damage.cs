namespace Plivantis.Engine;

// Only the parts that have moved are drawn again: a spark that flies off does not repaint all that the rig can reach.
public sealed partial class Rig
{
    Slot[] drawnSlots = [];
    (float Fit, Vector2 Centre) drawnFit;
    int drawnRevision;

    /// <summary>How many times the parts have been placed anew, of all the rig's repaints.</summary>
    int poses;
    int drawnPoses;

    internal override void Damage(DamageArea damage, in Placement before, in Placement now)
    {
        var fitted = (Fit, Rect.Centre);
        bool hasOnlyMoved = before != default && now.IsSameStand(before) && fitted == drawnFit
            && now.Revision - drawnRevision == poses - drawnPoses && drawnSlots.Length == slots.Length;
        if (!hasOnlyMoved) base.Damage(damage, before, now);
        else
        {
            for (int i = 0; i < slots.Length; i++)
            {
                if (slots[i] == drawnSlots[i]) continue;

                Add(drawnSlots[i], now, damage);
                Add(slots[i], now, damage);
            }
        }

        if (drawnSlots.Length != slots.Length) drawnSlots = new Slot[slots.Length];
        slots.CopyTo(drawnSlots, 0);
        (drawnFit, drawnRevision, drawnPoses) = (fitted, now.Revision, poses);
    }

    void Add(in Slot slot, in Placement placement, DamageArea damage)
    {
        if (!slot.IsVisible) return;

        var (rect, pose) = slot.Posed(Fit, Rect.Centre);
        damage.Add(placement.Cover(rect.Transformed(pose)));
    }
}
