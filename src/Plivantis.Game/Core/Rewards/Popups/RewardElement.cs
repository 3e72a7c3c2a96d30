/*
 * Shows one reward as an icon or an animated picture with its amount, over rays that turn. Init
 * can be called again on the same cell, since it gives earlier pictures back to the pool and stops
 * running tweens before it sets the new scale. MakeX2 then counts the label up from the value that
 * Init stored.
 */
namespace Plivantis.Game.Core;

/// <summary>One cell of the reward grid.</summary>
public class RewardElement : Node
{
    const float AuraDegreesPerSecond = 30;

    public readonly Node animParent = new();
    public readonly Image iconImg = new Image().Sized(110);
    public readonly Label valueTxt = Glows.Amount(64).At(64, -72);
    public readonly Node rotateObj = new Node().Hidden();
    public readonly Node aura = new Image("ui/rays").Sized(300);
    public bool smallRewardElement;
    public int value;

    public RewardElement() => this.With(rotateObj.With(aura), animParent, iconImg, valueTxt);

    public virtual void Init(Sprite? iconSpr, int value, Func<Node>? rewardAnim, bool isAnim)
    {
        (smallRewardElement, this.value) = (false, value);
        foreach (var picture in animParent.Children.ToArray()) Pool.GiveBack(picture);
        if (rewardAnim is not null) Pool.Take(rewardAnim, animParent).At(0, 0);
        (iconImg.Sprite, iconImg.Active) = (iconSpr, rewardAnim is null && iconSpr is not null);
        (valueTxt.Text, valueTxt.Active) = (value == 0 ? "" : $"{value}", true);

        // A tween left from an earlier Init would go on changing the scale set below.
        this.StopTweens();
        Scale = isAnim ? Vector2.Zero : Vector2.One;
        if (isAnim) this.ScaleTo(1, 0.3f).Eased(Ease.InBack).Unscaled().Then(() => rotateObj.Active = true);
    }

    public void Init(string playerId) => iconImg.Active = valueTxt.Active = Active = false;

    /// <summary>Counts the amount up to its double.</summary>
    public void MakeX2() => StartSequence(CountUp());

    protected override void OnFrame() => aura.Rotation += AuraDegreesPerSecond * Time.Delta;

    /// <summary>
    /// Steps by a tenth of the value, at least 1, and stops exactly at the double: 25 goes 27, 29
    /// and so on to 49, then 50. Zero ends at once, and only the label changes, not the value
    /// field.
    /// </summary>
    IEnumerator CountUp()
    {
        for (int count = value, target = 2 * value; count < target;)
        {
            count = Math.Min(target, count + Math.Max(1, value / 10));
            valueTxt.Text = $"{count}";
            valueTxt.ScaleTo(1.1f, 0.01f).Then(() => valueTxt.ScaleTo(1, 0.01f));
            yield return Wait.Seconds(0.02f);
        }
    }
}

/// <summary>The small cell, for a grid of several rewards.</summary>
public sealed class RewardIAPElement : RewardElement
{
    public RewardIAPElement() => animParent.Scaled(0.8f);

    public override void Init(Sprite? iconSpr, int value, Func<Node>? rewardAnim, bool isAnim)
    {
        base.Init(iconSpr, value, rewardAnim, isAnim);
        // Set after the base call, which clears it.
        smallRewardElement = true;
    }
}
