/*
 * Shows one granted item as an icon with its amount: Build assembles the prize and its glow tag,
 * and Init fills in the picture and number.
 */
namespace Plivantis.Game.Meta;

/// <summary>One item of a granted pack.</summary>
public sealed class ItemClaim : Node
{
    public readonly Image Icon = new();
    public readonly Label AmountItemText = Glows.Amount(64);
    public GlowTag GlowTag = null!;

    public static ItemClaim Build()
    {
        var item = new ItemClaim().Sized(260, 280);
        return item.With(Glows.Prize(item.Icon, item.AmountItemText, out item.GlowTag, 260));
    }

    public void Init(Sprite? spriteIcon, int value) => (Icon.Sprite, AmountItemText.Text) = (spriteIcon, $"{value}");
}
