namespace Plivantis.Game.Core;

public enum TypeMoveEffect { MoveToCome, FlyUp }

/// <summary>
/// One pooled effect: an item with its amount, or a toast, that pops up, rises and fades. It runs on unscaled time, and
/// hides itself when it is over.
/// </summary>
public sealed partial class MoneyEffect : Node
{
    const float ShortRise = 65;
    const float BlinkSeconds = 0.1f;

    // A toast fades slowly at first, so that there is time to read it. An amount is taken in at a glance: it fades
    // as it rises, so that it does not hang over whatever the player turns to next.
    const Ease ReadingFade = Ease.InCubic;
    const Ease GlanceFade = Ease.OutQuad;

    Node? objectFollow;
    bool isFollowObject;
    Vector2 offsetFollow;

    public TypeMoveEffect typeMoveEffect { get; set; }

    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        Helper.GetPointDistanceFromObject(distance, new Vector3(direction, 0), new Vector3(fromPoint, 0)).AsVector2();

    public void SetMoveFlyUp(GiftType itemType, int value, Colour colorText, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, scale: 0, isFollowObject, objectFollow);
        ShowItem(itemType, value, colorText);
        Log.Info($"childObj scale before: {childObj.Scale}");
        PopIn(0.3f).Then(() =>
        {
            Log.Info($"childObj scale after: {childObj.Scale}");
            Rise(250, seconds: 3).Then(Hide);
            FadeOut(3, GlanceFade);
        });
    }

    public void SetMoveFlyUpCoinPlayer(
        GiftType itemType, int value, Colour colorText, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, scale: 1, isFollowObject, objectFollow);
        ShowItem(itemType, value, colorText);
        PlayShort(riseSeconds: 1);
    }

    public void SetMoveTextFlyUp(string value, Colour colorText, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, scale: 0, isFollowObject, objectFollow);
        ShowToast(value, colorText);
        PopIn(0.2f).Then(() =>
        {
            Rise(180, seconds: 1.5f).Then(Hide);
            FadeOut(1.2f, ReadingFade);
        });
    }

    public void SetMoveTextFlyUpTypePlayer(string value, Colour colorText, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, scale: 1, isFollowObject, objectFollow);
        ShowToast(value, colorText);
        PlayShort(riseSeconds: 0.45f);
    }

    /// <summary>One icon of a burst: it pops up, and flies to <paramref name="posCome"/>.</summary>
    public void SetUpMoveCome(
        Vector2 posCome, GiftType itemType, int value, Action? actionCome, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.MoveToCome, scale: 0, isFollowObject, objectFollow);
        Show(amount: false, toast: false);
        SetSpriteIcon(itemType);
        PopIn(0.3f).Then(() =>
            childObj.MoveToWorld(posCome, 0.5f).Eased(Ease.InBack).Unscaled().Then(Hide).Then(actionCome));
    }

    /// <summary>Shows an item's icon, or none for a kind that the catalogue lacks.</summary>
    public void SetSpriteIcon(GiftType itemType)
    {
        iconItem.Sprite = GameController.Instance.dataContain.giftDatabase.GetIconItem(itemType);
        iconItem.Active = iconItem.Sprite is not null;
    }

    protected override void OnFrame()
    {
        if (isFollowObject && objectFollow is { IsDestroyed: false })
            WorldPosition = objectFollow.WorldPosition + offsetFollow;
    }

    void Begin(TypeMoveEffect type, float scale, bool follows, Node? followed)
    {
        (typeMoveEffect, isFollowObject, objectFollow) = (type, follows, followed);
        if (follows && followed is not null) offsetFollow = WorldPosition - followed.WorldPosition;

        childObj.StopTweens();
        canvasGroup.StopTweens();
        (childObj.Position, childObj.Scale, canvasGroup.Alpha) = (Vector2.Zero, new Vector2(scale), 1);
    }

    void PlayShort(float riseSeconds) =>
        PopIn(BlinkSeconds).Then(() => Rise(ShortRise, riseSeconds).Then(() => FadeOut(BlinkSeconds, ReadingFade).Then(Hide)));

    Tween PopIn(float seconds) => childObj.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();

    Tween Rise(float distance, float seconds) =>
        childObj.MoveTo(GetPointDistanceFromObject(distance, Vector2.UnitY, Vector2.Zero), seconds).Unscaled();

    Tween FadeOut(float seconds, Ease curve) => canvasGroup.FadeTo(0, seconds).Eased(curve).Unscaled();

    void Hide() => Active = false;
}
