namespace Plivantis.Game.Meta;

/// <summary>An item and its amount, out of a chest or the calendar. It frees itself when its popup closes.</summary>
public sealed class ItemDailyReward : Node
{
    public readonly Image ItemIcon = new();
    public readonly Label AmountText = Glows.Amount(72);
    public readonly GlowTag LightRotate;

    public ItemDailyReward(float side = 270) =>
        this.Sized(side).Hidden().With(Glows.Prize(ItemIcon, AmountText, out LightRotate, side));

    public void Init(GiftType giftType, int amount)
    {
        (ItemIcon.Sprite, AmountText.Text, Active) = (Rewards.Icon(giftType), $"{amount}", true);
        LightRotate.Init();
    }

    protected override void OnDisabled() => Active = false;
}
