namespace Plivantis.Game.Play;

/// <summary>A sticker's piece in the tray.</summary>
public abstract class BasePiece : Node
{
    const float Side = 270;
    const float SafeAreaSide = 240;
    const float SizingDelay = 0.1f;
    const float GlideSeconds = 0.35f;

    /// <summary>What the tray's viewport keeps free beside three pieces, and above and below one.</summary>
    static readonly Vector2 TrayGaps = new(60, 10);

    public readonly Image StickerImage = new Image().Sized(Side);
    public int ID;
    public bool IsDone;
    public HScrollController HScrollController = null!;
    public Node ViewPortRect = null!;

    /// <summary>All that is seen of the piece. It trails behind when the piece is put in a new place.</summary>
    protected readonly Node body = new("Body");

    protected BaseInfoItemInLevel item = null!;

    bool hasPlace;

    protected BasePiece()
    {
        Size = new Vector2(Side);
        Add(body).Add(StickerImage);
    }

    protected static GameController Hub => GameController.Instance;

    protected static GamePlayControll Game => GamePlayControll.Running;

    public virtual void Init(BaseInfoItemInLevel item)
    {
        (this.item, ID, Name) = (item, item.ID, $"Piece {item.ID}");
        HScrollController = Game.gameScene.hScrollController;
        Mask = ViewPortRect = HScrollController.viewPort;
        StickerImage.Sprite = item.TraySprite;
        Delay.CallUnscaled(SizingDelay, SetIntialSizeAndLize, this);
    }

    public virtual void SetIntialSizeAndLize()
    {
        var room = ViewPortRect.Size - TrayGaps;
        float cell = Math.Min(room.Y, room.X / 3);
        var sprite = item.StrickerSprite.Size;
        float fixedSide = Game.uiController.IsUseSafeArea ? SafeAreaSide : Side;
        StickerImage.Size = new Vector2(sprite.X < cell || sprite.Y < cell ? fixedSide : cell);
        StickerImage.Prepare();
    }

    /// <summary>Counts and saves the sticker, hands over to its goal post, and moves the tray on.</summary>
    public virtual void DonePiece(BaseGoalsPost goal, bool isPlayEffect)
    {
        int levelID = Game.currentLevel.levelID;
        if (goal == Game.GetNextGoal() || goal.HoldsFinder) Game.usingItemFind = false;
        Game.countPieDone++;
        GameData.SetStickerLevel(ID, levelID, true, Hub.CurrentPlayMode);
        GameData.SetCurrentSticker(levelID, Game.countPieDone, Hub.CurrentPlayMode);

        if (GameData.IsChallenge) Game.goalController.CheckDonePiece();
        else Game.goalController.GoalActive(goal, isPlayEffect);

        Game.SetTextCurrentPiece();
        Game.gameScene.SetActivePiceNext();
        Game.SetNextGoal();
    }

    /// <summary>Takes a place in the row at once, and is seen gliding there: a newcomer from beyond the right edge.</summary>
    public void GlideTo(Vector2 place)
    {
        if (hasPlace && Vector2.DistanceSquared(place, LocalPosition) < 0.01f) return;

        body.Position += hasPlace ? LocalPosition - place : new Vector2(ViewPortRect.Width / 2 + Width - place.X, 0);
        (LocalPosition, hasPlace) = (place, true);
        body.StopTweens();
        body.MoveTo(Vector2.Zero, GlideSeconds).Eased(Ease.OutCubic).Then(() => ShowInTray(true));
    }

    /// <summary>A piece in the tray is cut off at its edges; one on its way out or home floats over everything.</summary>
    protected void ShowInTray(bool isInTray)
    {
        Mask = isInTray ? ViewPortRect : null;
        Sorting = isInTray ? null : new Sorting(SortingLayer.Interface, LevelLayout.OverControls);
    }
}

/// <summary>The tray's row, whose pieces glide to their places instead of jumping.</summary>
public sealed class TrayRow : Row
{
    protected override void Place(Node child, Vector2 localPosition)
    {
        if (child is BasePiece piece) piece.GlideTo(localPosition);
        else base.Place(child, localPosition);
    }
}
