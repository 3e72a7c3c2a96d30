namespace Plivantis.Game.Play;

/// <summary>The referee of a level: follows up a correct drop, reads a challenge's taps, and calls the win.</summary>
/// <param name="picture">The window onto the page; only a press that lands on it can be a tap.</param>
public sealed partial class GoalController(Node picture) : Component
{
    const float ReindexDelay = 0.4f;
    const float ReindexTail = 0.1f;

    PlayMode currentPlayMode;

    static GamePlayControll Game => GamePlayControll.Running;

    public void Init() => currentPlayMode = GameController.Instance.CurrentPlayMode;

    public void GoalActive(BaseGoalsPost goal, bool isPlayEffect)
    {
        goal.GoalBox.Enabled = false;
        StartSequence(ReindexTray());
        goal.FinishPiece(isPlayEffect);
    }

    /// <summary>Wins a normal or hard page if it is full.</summary>
    public void CheckDonePicture()
    {
        if (!GameData.IsChallenge) WinIfFull();
    }

    /// <summary>Wins a challenge picture if all is found.</summary>
    public void CheckDonePiece()
    {
        if (GameData.PieceCompleteAmount < GameData.MaxPieceBox) WinIfFull();
    }

    void WinIfFull()
    {
        if (Game.countPieDone < GameData.TotalSticker(Game.currentLevel.levelID, currentPlayMode)) return;

        Game.currentLevel.Celebrate(this);
        GameData.isPlaying = true;
    }

    /// <summary>Once the tray has closed its gap, the waiting pieces take their new places as their homes.</summary>
    static IEnumerator ReindexTray()
    {
        var tray = Game.gameScene.hScrollController;
        tray.currentClickScroll = null;
        yield return Wait.Seconds(ReindexDelay);

        tray.currentClickScroll = null;
        foreach (var waiting in Game.gameScene.BasePieces.Where(piece => !piece.IsDone))
        {
            if (waiting is not Piece piece) Log.Error("is challenge");
            else if (!piece.isDragging) piece.InitState(piece.LocalPosition, piece.SiblingIndex);
        }

        yield return Wait.Seconds(ReindexTail);
        tray.currentClickScroll = null;
    }
}
