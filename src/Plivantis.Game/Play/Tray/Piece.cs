namespace Plivantis.Game.Play;

/// <summary>A piece that the player lifts out of the tray and drops on its outline.</summary>
public partial class Piece : BasePiece, IPressHandler
{
    const float BadgeDiameter = 72;

    public readonly NumberBadge NumberObject = new NumberBadge(BadgeDiameter).CentreOn(Anchor.BottomRight, -38, 44);
    public Vector2 startPoint;

    /// <summary>The piece's home in the tray's row.</summary>
    public Vector2 firstPos;
    public int firstIndex;

    /// <summary>The size of the sticker in the tray, and on the page at zoom 1.</summary>
    Vector2 startSize;
    Vector2 sizeDrag;

    int IndexOfListPiece = -1;

    public Piece()
    {
        TakesPointer = true;
        StickerImage.Add(NumberObject);
        Add(box);
        box.Entered += OnOverlapBegan;
        box.Exited += OnOverlapEnded;
    }

    public Label txtPieceNumber => NumberObject.Label;

    GoalsPostNew OwnGoal
    {
        get
        {
            if (IndexOfListPiece < 0) IndexOfListPiece = Array.IndexOf(Game.gameScene.BasePieces, this);
            return Game.currentLevel.InfoItemInLevelNormals[IndexOfListPiece].GoalsPostNew;
        }
    }

    public override void Init(BaseInfoItemInLevel item)
    {
        base.Init(item);
        sizeDrag = item.StrickerSprite.Size;
        NumberObject.Active = Hub.CurrentPlayMode == PlayMode.Normal;
        if (NumberObject.Active) txtPieceNumber.Text = $"{ID}";
        isTrigger = false;
        box.Enabled = false;
    }

    public override void SetIntialSizeAndLize()
    {
        base.SetIntialSizeAndLize();
        startSize = StickerImage.Size;
    }

    public void InitState(Vector2 firstPos, int firstIndex)
    {
        this.firstIndex = firstIndex;
        InitState(firstPos);
    }

    public void InitState(Vector2 firstPos)
    {
        this.firstPos = firstPos;

        // A piece on its way home has not got its tray size back yet.
        if (!StickerImage.IsTweening()) startSize = StickerImage.Size;
    }

    public void ActiveGoalBox() => OwnGoal.GoalBox.Enabled = true;

    public void UnActiveGoalBox() => OwnGoal.GoalBox.Enabled = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A piece follows the first finger, so a second one could lift it but never let it go.
        if (!Input.PointerWentDown) return;

        startPoint = pointer.Position;
        HScrollController.currentClickScroll = this;
    }

    public override void DonePiece(BaseGoalsPost goal, bool isPlayEffect)
    {
        if (IsDone) return;

        (isCanDrag, isDragging, IsDone) = (false, false, true);
        HScrollController.scroll.Enabled = true;
        MoveUnder(Game.gameScene.keyDone);
        Game.gameScene.ParkOutlinePiece();
        Active = false;
        base.DonePiece(goal, isPlayEffect);
    }
}
