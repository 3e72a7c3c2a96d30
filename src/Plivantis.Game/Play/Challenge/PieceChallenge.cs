namespace Plivantis.Game.Play;

/// <summary>The shadow of a sticker that hides in a challenge picture.</summary>
public sealed class PieceChallenge : BasePiece
{
    const float NoticeSeconds = 0.5f;
    const float FlickerSeconds = 0.02f;
    const float ShrinkSeconds = 0.1f;
    const float ShowSeconds = 0.3f;
    const float LeaveSeconds = 0.3f;

    public readonly Image StickerShowDow = new();

    public PieceChallenge() => body.Add(StickerShowDow).Size = StickerImage.Size;

    public override void Init(BaseInfoItemInLevel item)
    {
        base.Init(item);
        StickerShowDow.Sprite = ((InfoItemInLevelChallenge)item).ShadowSprite;
        StickerImage.Active = false;
    }

    public override void SetIntialSizeAndLize()
    {
        base.SetIntialSizeAndLize();
        StickerShowDow.Size = StickerImage.Size;
    }

    public override void DonePiece(BaseGoalsPost goal, bool isPlayEffect)
    {
        if (IsDone) return;

        IsDone = true;
        StartSequence(PLayEffect(() => base.DonePiece(goal, isPlayEffect)));
    }

    /// <summary>The shadow turns into its sticker, which leaves the tray.</summary>
    public IEnumerator PLayEffect(Action callback)
    {
        Game.CountPieceEfecting++;
        yield return Wait.Seconds(NoticeSeconds);

        StickerShowDow.Scaled(0.8f).Tint = Colour.Grey;
        yield return Wait.Seconds(FlickerSeconds);
        StickerShowDow.Tint = Colour.White;
        yield return StickerShowDow.ScaleTo(0.5f, ShrinkSeconds);
        StickerShowDow.Tint = Colour.White.WithAlpha(0.5f);
        yield return Wait.Seconds(FlickerSeconds);

        (StickerShowDow.Active, StickerImage.Active) = (false, true);
        yield return Wait.Seconds(ShowSeconds);
        yield return StickerImage.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack);
        StickerImage.Active = false;

        // Finds that overlap leave together, so that the tray does not shift under one that is still playing.
        Game.CountPieceEfecting--;
        yield return Wait.Until(() => Game.CountPieceEfecting <= 0);
        Active = false;
        callback();
    }
}
