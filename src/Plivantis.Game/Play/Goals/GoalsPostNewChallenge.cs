namespace Plivantis.Game.Play;

/// <summary>A sticker that hides in a challenge picture, among things that look no different.</summary>
public sealed class GoalsPostNewChallenge(PageThing thing, Sorting depth) : BaseGoalsPost(thing, thing.Art.Coloured(), depth)
{
    /// <summary>Lets the sticker be found, unless it has been already.</summary>
    public void SetAtiveBox() => GoalBox.Enabled = Sticker.Active;

    public override void SetupBoxTrigger()
    {
        GoalBox.Enabled = false;
        Active = true;
    }

    public override void DoneSticker() => Active = false;

    public override IEnumerator Finish(bool isPlayEffect, bool isCheat)
    {
        StopBlink(Sticker);
        Sticker.Active = false;
        GoalBox.Enabled = false;
        return base.Finish(isPlayEffect, isCheat);
    }

    public override Node EffectColorSticker() => Blink(Sticker);
}
