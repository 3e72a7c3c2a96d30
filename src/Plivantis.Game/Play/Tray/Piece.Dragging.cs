namespace Plivantis.Game.Play;

// From the pick-up to the drop.
public partial class Piece
{
    /// <summary>How far above the finger a piece rides, so that the hand does not hide it.</summary>
    public const float Lift = 250;

    const float FollowRate = 10;
    const float GrowSeconds = 0.2f;
    const float ShrinkSeconds = 0.3f;
    const float TiltPerPixel = 0.07f;
    const float MaxTilt = 14;

    public bool isCanDrag;
    public bool isDragging;

    readonly Collider box = new() { Enabled = false };

    /// <summary>The piece overlaps the box of <see cref="pickGoal"/>, its own goal post.</summary>
    bool isTrigger;
    GoalsPostNew? pickGoal;
    Vector2 posMouseUp;

    public void ActiveDrag(bool isActive)
    {
        if (!isActive || !HScrollController.isCanDrag || isDragging || IsDone) return;

        Hub.musicManager.PlayPickupSound();
        box.Enabled = true;
        ActiveGoalBox();

        // The row may have changed since the last re-index, and the piece may still be gliding.
        firstIndex = SiblingIndex;
        MoveUnder(HScrollController.parentDrag);
        Game.gameScene.SetOutlinePiece(firstIndex, StickerImage);
        body.StopTweens();
        (Position, body.Position) = (Position + body.Position, Vector2.Zero);
        ShowInTray(false);
        OwnGoal.Sticker.Prepare();
        isCanDrag = isDragging = true;

        box.Size = sizeDrag * Game.currentZoom;
        Become(item.StrickerSprite, box.Size, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Decides a drop.</summary>
    public void CheckCorrectPiece()
    {
        if (isTrigger && pickGoal is { } goal)
        {
            isTrigger = false;
            HScrollController.isCanDrag = true;
            Game.gameScene.BlockRayCast(true);
            goal.LetGo = (StickerImage.WorldPosition, StickerImage.Rotation);
            DonePiece(goal, true);
        }
        else if (isCanDrag && !IsDone)
        {
            isCanDrag = isDragging = false;
            ReturnScroll();
            HScrollController.scroll.Enabled = true;
            Hub.musicManager.PlayWrongSound();
        }
    }

    /// <summary>Sends the piece back to its place in the tray.</summary>
    public void ReturnScroll()
    {
        Device.Pulse(HapticPulse.Failure);
        UnActiveGoalBox();
        Game.ShowWrong(posMouseUp.X, posMouseUp.Y);
        MoveUnder(HScrollController.parentElement);
        SiblingIndex = firstIndex;
        Game.gameScene.ParkOutlinePiece();
        Become(item.TraySprite, startSize, ShrinkSeconds);
        StickerImage.RotateTo(0, ShrinkSeconds);
        HScrollController.isCanDrag = true;
        box.Enabled = false;
        Game.gameScene.BlockRayCast(false);
    }

    protected override void OnFrame()
    {
        if (isDragging && HScrollController.isCanDrag) FollowPointer();
        if (!Input.PointerWentUp) return;

        posMouseUp = Input.PointerPosition;
        CheckCorrectPiece();
    }

    void FollowPointer()
    {
        var behind = Input.PointerPosition + new Vector2(0, Lift) - WorldPosition;
        float share = Math.Clamp(Time.Delta * FollowRate, 0, 1);
        if (behind.LengthSquared() > 0.01f) WorldPosition += behind * share;

        // It leans into the movement like paper, and lies straight, and sharp, when it rests.
        float lean = float.Lerp(StickerImage.Rotation, Math.Clamp(-behind.X * TiltPerPixel, -MaxTilt, MaxTilt), share);
        StickerImage.Rotation = Math.Abs(lean) < 0.1f ? 0 : lean;
    }

    Tween Become(Sprite sprite, Vector2 size, float seconds)
    {
        StickerImage.StopTweens();
        StickerImage.Sprite = sprite;
        return StickerImage.ResizeTo(size, seconds);
    }

    void OnOverlapBegan(Collider other)
    {
        if (other is { Tag: LevelTags.Goal, Parent: GoalsPostNew goal } && goal.ID == ID) (pickGoal, isTrigger) = (goal, true);
    }

    void OnOverlapEnded(Collider other)
    {
        if (other.Tag == LevelTags.Goal) (pickGoal, isTrigger) = (null, false);
    }
}
