namespace Plivantis.Game.Play;

/// <summary>A marker for the root of a page.</summary>
public class BaseLevel : Component;

/// <summary>A stock of stick effects, for a scene that would rather reuse them than make each anew.</summary>
public sealed class StickEffectController : Component
{
    public StickEffect[] effects = [];
    public float effectTime;
    public int nextSlotID;
}

// Dormant: members of the classes of a level, which nothing calls.
public sealed partial class Level
{
    public void InitLevelChallenge(int levelShow)
    {
        levelshowID = levelShow;
        GameData.isPlaying = false;
        imgBg.Active = false;
        GameData.SetTotalSticker(levelID, GetTotalGoal(), PlayMode.Normal);
        if (Hub.IsLevelComplete(levelShow, GameData.CurrentPlayMode)) Celebrate(this);
    }

    public void InitLevelNormal() { }

    public void CheckPosOutline()
    {
        Log.Info($"outline local pos: {outline.LocalPosition}");
        Log.Info($"outline pos: {outline.WorldPosition}");
        Log.Info($"outline RectTransform pos: {outline.Position}");
    }
}

public sealed partial class GamePlayControll
{
    public void AddKey() => GameData.Key += 10;

    /// <summary>The thanks for an interstitial in the middle of a level.</summary>
    public void GrantKeyForAd()
    {
        if (UseProfile.IsRemoveAds) return;

        GameData.Key++;
        uiController.UpdateItemAmount();
        Hub.moneyEffectController.SpawnEffect_FlyUp(pinchTo.centerPos.WorldPosition, GiftType.Key, 1, Colour.White);
    }
}

public sealed partial class GameScene
{
    public void AddFirstIndex()
    {
        foreach (var (index, piece) in BasePieces.OfType<Piece>().Index()) piece.firstIndex = index;
    }
}

public partial class Piece
{
    public void Test() => Log.Info($"thumnail.sprite.rect: {new Rect(Vector2.Zero, item.StrickerSprite.Size)}");
}

public sealed partial class UIController
{
    const float scaleReduce = 0.3f;
    const float duration = 0.05f;

    public void ClickAnimation(Node transform)
    {
        var rest = transform.Scale;
        transform.ScaleTo(rest - new Vector2(scaleReduce), duration).Eased(Ease.Linear)
            .Then(() => transform.ScaleTo(rest, duration).Eased(Ease.Linear));
    }

    public void SetDisableButton() => IsDisableButton = true;
}

public sealed partial class GoalController
{
    /// <summary>Reads taps from the first touch instead of the pointer.</summary>
    public void HandleTouchInput()
    {
        if (Input.Touches is not [var touch, ..]) return;

        if (touch.Phase == TouchPhase.Began) (StartTouchPosition, IsDragging) = (touch.Position, false);
        else if (touch.Phase == TouchPhase.Moved) IsDragging |= HasWandered(touch.Position);
        else if (touch.Phase == TouchPhase.Ended && Input.Touches.Count == 1 && !IsDragging) CheckEventTap();
    }
}
