namespace Plivantis.Game.Play;

// The taps of the challenge mode.
public sealed partial class GoalController
{
    const float TapSlack = 10;
    const float GameOverDelay = 0.4f;

    Vector2 StartTouchPosition;
    bool IsDragging;

    /// <summary>The press began on something other than the picture, or while the level was held.</summary>
    bool isUIInteracted = true;

    /// <summary>A missed tap at a point of the screen, which costs a heart.</summary>
    public void TriggerFalseGoalChallenge(float x, float y)
    {
        if (Game.LevelHearts <= 0) return;

        Game.LevelHearts--;
        Game.uiController.SubtractHeart();
        Game.ShowWrong(x, y);
        if (Game.LevelHearts > 0) return;

        Game.IsPlayingGame = false;
        Delay.CallUnscaled(GameOverDelay, () => ChallengeGameOverPopup.Setup().Show(), this);
    }

    public void CheckRayItem()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerWentDown)
        {
            (StartTouchPosition, IsDragging) = (pointer, false);
            isUIInteracted = !ReachesPicture(pointer);
        }

        if (isUIInteracted) return;

        IsDragging |= HasWandered(pointer) || Input.Touches.Count > 1;
        if (!Input.PointerWentUp) return;

        isUIInteracted = true;
        if (!IsDragging && ReachesPicture(pointer)) CheckEventTap();
    }

    protected override void OnFrame()
    {
        if (GameData.IsChallenge && Game.HasPage) CheckRayItem();
    }

    bool HasWandered(Vector2 pointer) => Vector2.Distance(pointer, StartTouchPosition) > TapSlack;

    // Whatever lies in front shields the picture, tagged or not: a popup, an ad, a gift.
    bool ReachesPicture(Vector2 point) => Game.IsPlayingGame
        && Input.HitsAt(point) is [var front, ..] hits
        && front == picture
        && hits.All(hit => hit.Tag != LevelTags.Shield);

    void CheckEventTap()
    {
        Log.Info("CheckEventTap");
        var point = Input.PointerPosition;
        var hits = Collider.AllAt(point);
        foreach (var hit in hits) Log.Info($"name trigger: {hit.Name}");
        if (!hits.Any(hit => hit.Tag == LevelTags.Goal)) return;

        var goalChallenge = hits.Select(hit => hit.Parent).OfType<GoalsPostNewChallenge>()
            .MaxBy(goal => goal.Sticker.Sorting?.Order);

        // With nothing left to find, the picture is as good as won and can no longer be lost.
        if (goalChallenge is not null) goalChallenge.FinishPiece(true);
        else if (Game.gameScene.BaseGoalsPosts.Any(goal => goal.Sticker.IsShown)) TriggerFalseGoalChallenge(point.X, point.Y);
    }
}
