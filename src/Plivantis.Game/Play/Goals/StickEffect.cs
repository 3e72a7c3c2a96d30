namespace Plivantis.Game.Play;

public enum BendDirection { Downward, Upward, Leftward, Rightward }

/// <summary>A sticker as a curling sheet: laid down on its outline, or peeled off a challenge picture.</summary>
public sealed class StickEffect : Node
{
    const float LayAngle = 90;
    const float PeelAngle = 80;
    const float RestSeconds = 1;
    const float PeelFadeSeconds = 0.15f;
    const float PivotReach = 10;

    public readonly CurlingSheet bender = new() { BackColour = Theme.Paper };
    public bool isFree = true;
    public int currentId;
    public BaseGoalsPost Slot = null!;

    public StickEffect() => Add(bender);

    public void Init()
    {
        isFree = true;
        Active = false;
    }

    public void SetupEffect(BaseGoalsPost slot)
    {
        Slot = slot;
        bender.Sprite = slot.Sticker.Sprite;
        bender.Size = slot.Sticker.Size;
        var scale = CalcScale(slot.Sticker);
        Scale = new Vector2(scale.X, scale.Z);
        BenderProfile((int)DirectionFor(bender.Size));
    }

    /// <summary>The scale at which the sheet, which lies in its own x-z plane, covers a sticker.</summary>
    public Vector3 CalcScale(Image slotRenderer)
    {
        var scale = slotRenderer.WorldBounds.Size / bender.Size;
        return new Vector3(scale.X, 1, scale.Y);
    }

    public void BenderProfile(int direction)
    {
        bender.Angle = GameData.IsChallenge ? 0 : LayAngle;
        var (pivot, turn) = (BendDirection)direction switch
        {
            BendDirection.Downward => (-PivotReach, 90),
            BendDirection.Upward => (PivotReach, 90),
            BendDirection.Leftward => (PivotReach, 0),
            BendDirection.Rightward => (-PivotReach, 0),
            _ => (bender.PivotOffset.X, bender.GizmoRotation.Y),
        };
        bender.PivotOffset = new Vector3(pivot, 0, 0);
        bender.GizmoRotation = new Vector3(0, turn, 0);
    }

    public void PlayEffect(float effectTime, Action? onComplete)
    {
        Active = true;
        var depth = Slot.Sticker.Sorting.GetValueOrDefault();
        float from = bender.Angle, target = 0;
        if (Slot is GoalsPostNew goal)
        {
            MoveUnder(goal.outline);
            Sorting = depth;
        }
        else
        {
            (bender.Angle, from, target) = (0, 0, PeelAngle);
            MoveUnder(Slot);
            Sorting = depth with { Order = depth.Order + 1 };
            this.FadeTo(0, PeelFadeSeconds).Delayed(effectTime - PeelFadeSeconds);
        }

        WorldPosition = Slot.Sticker.WorldPosition;
        float glide = Slot is GoalsPostNew { LetGo: { } letGo } ? GlideFrom(letGo.Place, letGo.Lean) : 0;
        Tween.Value(this, from, target, effectTime, angle => bender.Angle = angle)
            .Eased(Ease.Linear)
            .Delayed(glide)
            .Then(EndBend)
            .Then(onComplete);
    }

    /// <summary>
    /// Takes the sticker, flat as it was carried, from where it was let go to its place, and lifts its edge on the
    /// way, so that it lands curled. Like the carried piece, it passes over the page's things. Returns how long that
    /// takes.
    /// </summary>
    float GlideFrom(Vector2 letGo, float lean)
    {
        const float GlideSeconds = 0.2f;

        var (place, depth) = (Position, Sorting);
        WorldPosition = letGo;
        (Rotation, bender.Angle, Sorting) = (lean, 0, PageDepth.Marks);
        this.MoveTo(place, GlideSeconds).Eased(Ease.OutCubic).Then(() => Sorting = depth);
        this.RotateTo(0, GlideSeconds).Eased(Ease.OutCubic);
        Tween.Value(this, 0, LayAngle, GlideSeconds, angle => bender.Angle = angle).Eased(Ease.OutCubic);
        return GlideSeconds;
    }

    public IEnumerator EndEffect()
    {
        yield return Wait.Seconds(RestSeconds);
        (isFree, currentId) = (true, -1);
        Slot.DoneSticker();
        Destroy();
    }

    void EndBend()
    {
        if (!GameData.IsChallenge)
        {
            StartSequence(EndEffect());
            return;
        }

        Destroy();
        GamePlayControll.Running.gameScene.DonePiece(Slot, true);
    }

    /// <summary>A sticker curls along its longer side.</summary>
    static BendDirection DirectionFor(Vector2 size)
    {
        if (GameData.IsChallenge) return size.X < size.Y ? BendDirection.Upward : BendDirection.Leftward;
        if (size.X > size.Y) return Dice.Pick(BendDirection.Leftward, BendDirection.Rightward);

        return size.X < size.Y
            ? Dice.Pick(BendDirection.Downward, BendDirection.Upward)
            : Dice.Pick(Enum.GetValues<BendDirection>());
    }
}
