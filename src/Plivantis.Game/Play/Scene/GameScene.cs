/*
 * Fills the tray with a piece for each item of the level and readies the matching goal posts on
 * the page. Init blocks input, builds the pieces, and lets input through again once the count of
 * prepared pieces reaches the level's total. BasePieces and BaseGoalsPosts run in parallel, so one
 * index serves for both a piece and its goal. At most three unfinished pieces are shown at the
 * start; SetActivePiceNext shows the next ones. A finished page that is only viewed goes through
 * CreateGoalShowSticker instead.
 */
namespace Plivantis.Game.Play;

/// <summary>Turns a page's items into the playing field: goal posts on the page, and their pieces in the tray.</summary>
public sealed partial class GameScene : Node
{
    const int PiecesOnShow = 3;
    const float PlaceholderAlpha = 140 / 255f;

    /// <summary>Both in the order of the page's items.</summary>
    public BasePiece[] BasePieces = [];
    public BaseGoalsPost[] BaseGoalsPosts = [];

    public int numberGoal;

    /// <summary>
    /// Goes up by one for each piece made, through InitPiece for a numbered piece and directly for
    /// a challenge piece.
    /// </summary>
    int pieceInitDone;

    static GamePlayControll Game => GamePlayControll.Running;

    public void Init()
    {
        BlockRayCast(true);
        hScrollController.Init();
        CreatSlotPiece();
        StartSequence(FinishInitItem());
        Game.uiController.CheckCountItemUsed();
    }

    /// <summary>Sets a finished page up for viewing, without a tray.</summary>
    public void CreateGoalShowSticker()
    {
        // Only the goals are readied; BasePieces is not filled here, so DonePiece would find
        // nothing to finish.
        foreach (var item in GetBaseInfoLevel(Game.currentLevel)) item.Goal?.Init();
    }

    public BaseInfoItemInLevel[] GetBaseInfoLevel(Level level) => level.Items(GameData.IsChallenge);

    /// <summary>Shows the first three unfinished pieces.</summary>
    public void SetActivePiceNext()
    {
        // Index comes before Where so that each piece keeps its place in the arrays: with 0 and 2
        // of six placed, pieces 1, 3 and 4 are shown.
        var waiting = BasePieces.Index().Where(each => !Game.currentLevel.IsPlaced(each.Item.ID));
        foreach (var (index, _) in waiting.Take(PiecesOnShow)) ShowPiece(index);
    }

    public void DonePiece(BaseGoalsPost goal, bool isPlayEffect) =>
        Array.Find(BasePieces, piece => piece.ID == goal.ID)?.DonePiece(goal, isPlayEffect);

    /// <summary>Keeps a lifted piece's place in the tray with its dark silhouette.</summary>
    public void SetOutlinePiece(int idx, Image thumnail)
    {
        outlineParent.Active = true;
        outlineParent.Size = thumbOutline.Size = thumnail.Size;
        outlineParent.MoveUnder(content, keepPlace: false);
        // Set after the move, because the index counts among the tray's children.
        outlineParent.SiblingIndex = idx;
        outlineParent.WorldPosition = thumnail.WorldPosition;
        thumbOutline.Sprite = thumnail.Sprite;
        thumbOutline.Tint = Colour.Black.WithAlpha(PlaceholderAlpha);
    }

    public void ParkOutlinePiece()
    {
        // Leaves the tray's row, so that the placeholder takes up no slot between drags.
        outlineParent.MoveUnder(keyDone, keepPlace: false);
        outlineParent.Active = false;
    }

    public void BlockRayCast(bool status)
    {
        Log.Info($"BlockRayCast: {status}");
        blockRaycast.Active = status;
    }

    public void InitPiece(Piece piece, int idx)
    {
        piece.InitState(piece.LocalPosition);
        pieceInitDone++;
    }

    public void ShowItemBalloon()
    {
        itemAdsBalloon.Active = true;
        itemAdsBalloon.InitGift();
        // Ends a flight that is still under way, which would otherwise pull the balloon off its
        // new start.
        itemAdsBalloon.StopTweens();
        itemAdsBalloon.WorldPosition = posMoveItemAds[0];
        itemAdsBalloon.FollowPath(posMoveItemAds, BalloonSeconds).Then(() => itemAdsBalloon.Active = false);
    }

    void CreatSlotPiece()
    {
        var level = Game.currentLevel;
        var items = level.Items(level.IsChallenge);
        (BasePieces, BaseGoalsPosts) = (new BasePiece[items.Length], new BaseGoalsPost[items.Length]);
        int shown = 0;
        foreach (var (index, item) in items.Index())
        {
            var piece = content.Add<BasePiece>(level.IsChallenge ? new PieceChallenge() : new Piece { firstIndex = index });
            if (item.Goal is not { } goal)
            {
                Utils.AnDebugLogError("baseGoalsPostItem is null");
                return;
            }

            goal.Init();
            piece.Init(item);
            if (piece is Piece numbered) InitPiece(numbered, index);
            else pieceInitDone++;

            // Every piece is readied first and then hidden, so a placed or waiting one still holds
            // its index.
            piece.Active = false;
            (BasePieces[index], BaseGoalsPosts[index]) = (piece, goal);
            // With five items and the second already placed, this shows 0, 2 and 3 and leaves 4
            // hidden.
            if (shown == PiecesOnShow || level.IsPlaced(goal.ID)) continue;

            ShowPiece(index);
            shown++;
        }
    }

    /// <summary>
    /// The cast gives null for other kinds of goal, so only a GoalsPostNewChallenge has its box
    /// set.
    /// </summary>
    void ShowPiece(int index)
    {
        (BaseGoalsPosts[index] as GoalsPostNewChallenge)?.SetAtiveBox();
        BasePieces[index].Active = true;
    }

    IEnumerator FinishInitItem()
    {
        int total = Game.currentLevel.GetTotalGoal();
        // Checked again until it holds; numberGoal is set and the blocker lifted only after that.
        yield return Wait.Until(() => pieceInitDone >= total);
        numberGoal = total;
        BlockRayCast(false);
    }
}
