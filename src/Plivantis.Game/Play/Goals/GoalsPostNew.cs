namespace Plivantis.Game.Play;

/// <summary>A sticker's outline, which waits for its piece.</summary>
public sealed class GoalsPostNew : BaseGoalsPost
{
    /// <summary>The number badge's width, in pixels of the page.</summary>
    public const float BadgeDiameter = 56;
    const float BadgeLeaveSeconds = 0.25f;

    public readonly Image outline;
    public readonly Node number;

    /// <summary>Where, and at what lean, its piece was let go: the sticker glides from there to its place.</summary>
    public (Vector2 Place, float Lean)? LetGo;

    public GoalsPostNew(PageThing thing, Sorting depth) : base(thing, thing.Art.AsSticker(), depth)
    {
        outline = Add(new Image(thing.Art.AsOutline()));
        number = outline.Add(new NumberBadge(BadgeDiameter)
        {
            Position = thing.BadgePosition - thing.Position,
            Sorting = PageDepth.Numbers,
            Label = { Text = $"{ID}" },
        });
    }

    public override Image HintTarget => outline;

    static bool IsHard => Hub.CurrentPlayMode == PlayMode.Hard;

    public void InitGoals(int ID) => this.ID = ID;

    public override void Init()
    {
        if (IsHard && !GameData.IsChallenge) number.Active = false;
        base.Init();
    }

    public override void SetupBoxTrigger()
    {
        GoalBox.Enabled = false;
        Sticker.Active = false;
    }

    public override void DoneSticker()
    {
        outline.Active = false;
        Sticker.Active = true;
        if (IsHard) number.Active = false;
    }

    public override IEnumerator Finish(bool isPlayEffect, bool isCheat)
    {
        StopBlink(outline);
        number.ScaleTo(0, BadgeLeaveSeconds).Eased(Ease.InBack);
        return base.Finish(isPlayEffect, isCheat);
    }

    public override Node EffectColorSticker() => Blink(outline);
}
