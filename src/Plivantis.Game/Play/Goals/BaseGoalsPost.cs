namespace Plivantis.Game.Play;

/// <summary>The place of one sticker on a page, and all that happens when that sticker is placed or found.</summary>
public abstract class BaseGoalsPost : Node
{
    const float StickSeconds = 0.7f;
    const float BurstSeconds = 3;
    const float GiftDelay = 2;
    const float GiftsPerPage = 2.5f;
    const float BlinkSeconds = 0.5f;

    public readonly Image Sticker;

    /// <summary>Where the sticker can be dropped or tapped; enabled only while it may be.</summary>
    public readonly Collider GoalBox;

    public int ID;
    public Rect StickerRect;
    public bool IsDonePiece;
    public Rig? HintAnim;

    /// <summary>A challenge's find holds the finder back while it plays, and lets it go when it ends.</summary>
    public bool HoldsFinder { get; private set; }

    protected BaseGoalsPost(PageThing thing, Sprite sticker, Sorting depth)
    {
        (ID, Name, Position, Size, Sorting) = (thing.Id ?? 0, thing.Drawing, thing.Position, thing.Art.InkSize, depth);
        Sticker = Add(new Image(sticker) { Sorting = depth });
        GoalBox = Add(new Collider { Name = Name, Tag = LevelTags.Goal, Size = Size, Enabled = false });
    }

    /// <summary>What a hint points at.</summary>
    public virtual Image HintTarget => Sticker;

    protected static GameController Hub => GameController.Instance;

    static GamePlayControll Game => GamePlayControll.Running;

    public virtual void Init()
    {
        StickerRect = Sticker.Rect;
        if (Game.currentLevel.IsPlaced(ID)) DoneSticker();
        else SetupBoxTrigger();
    }

    /// <summary>Shows the goal post as waiting.</summary>
    public virtual void SetupBoxTrigger() { }

    /// <summary>Shows the goal post as placed.</summary>
    public virtual void DoneSticker() { }

    public virtual void FinishPiece(bool isPlayEffect)
    {
        if (IsDonePiece) return;

        // A finder already pointing at another sticker stays spent on that one.
        if (GameData.CurrentPlayMode == PlayMode.Challenge && !Game.usingItemFind) Game.usingItemFind = HoldsFinder = true;
        IsDonePiece = true;
        HintAnim?.Active = false;
        StartSequence(Finish(isPlayEffect, isCheat: false));
        GameData.NewUser = false;
    }

    public virtual IEnumerator Finish(bool isPlayEffect, bool isCheat)
    {
        Game.countPiece++;
        Game.gameScene.blockRaycast.Active = false;
        if (!isCheat) CheckGiftBox();
        Game.goalController.CheckDonePicture();
        if (isPlayEffect)
        {
            PlayEffect();
            yield return Wait.Seconds(GiftDelay);
            CheckAndInitGift();
        }

        yield return null;
    }

    public virtual void PlayEffect()
    {
        var effect = Game.Add(Game.stickerEffect());
        effect.SetupEffect(this);
        effect.PlayEffect(StickSeconds, AppearAnim);
    }

    /// <summary>Starts the hint's blink, and returns what blinks.</summary>
    public virtual Node? EffectColorSticker() => null;

    public void ShowHint()
    {
        if (EffectColorSticker() is not { } blinking)
        {
            Log.Error("trans null");
            return;
        }

        HintAnim = Add(HintAnim ?? Game.GetAnimHint());
        HintAnim.Position = blinking.LocalPosition;
        HintAnim.Play("animation", loop: true);
    }

    /// <summary>Counts the sticker towards the gift box of the bar.</summary>
    public void CheckGiftBox()
    {
        if (++GameData.PieceCompleteAmount < GameData.MaxPieceBox) Game.uiController.UpdateBoxFill();
        else Game.uiController.ChangeStatusBox(true);
    }

    /// <summary>Puts a bonus gift beside the sticker, when enough have been placed since the last.</summary>
    public void CheckAndInitGift()
    {
        var level = Game.currentLevel;
        if (Game.countPiece < level.SavedTotal / GiftsPerPage || Game.isShowGift || level.isComplete) return;

        var gift = Add(Game.giftOpen());
        gift.Sorting = PageDepth.Gifts;
        gift.WorldPosition = Sticker.WorldPosition + new Vector2(StickerRect.Width, -StickerRect.Height) / 3;
        gift.InitGift(ads: true, Dice.Pick(GiftType.Find, GiftType.Dial), 1);
        Game.countPiece = 0;
        Game.isShowGift = true;
    }

    public void AppearAnim() => StartSequence(StarExplode());

    public IEnumerator StarExplode()
    {
        Hub.musicManager.PlayCorrectSound(1);
        var burst = Add(Game.GetPoolStarDone());
        burst.Position = Sticker.LocalPosition;
        burst.Play("appear");
        Device.Pulse(HapticPulse.MediumImpact);
        yield return null;
        yield return Wait.Seconds(BurstSeconds);
        burst.Active = false;
    }

    protected static Image Blink(Image image)
    {
        StopBlink(image);
        image.TintTo(Theme.HintBlink, BlinkSeconds).Looping(LoopKind.Yoyo);
        return image;
    }

    /// <summary>Ends a hint's blink with the image in its own colours, not frozen halfway to green.</summary>
    protected static void StopBlink(Image image)
    {
        image.StopTweens();
        image.Tint = Colour.White;
    }
}
