/*
 * Lays out a pack's slot in two shapes: Wide puts the items in a row, Tall stacks them in a
 * column. Both go through ItemLines and PriceButton, which fill the dictionaries and fields that
 * AddInfo and Buy use. A slot therefore has to come from one of the two factories before Init is
 * called on it.
 */
namespace Plivantis.Game.Meta;

public sealed partial class ShopButton
{
    public static ShopButton Wide()
    {
        var slot = new ShopButton().Sized(848, 240);
        return slot.With(
            Widgets.Card(Theme.Lilac).Fill(),
            Glows.Streak(new Vector2(760, 240), out slot.tag),
            (slot.bundleIcon = new Image()).Sized(210).Pin(Anchor.Left, 20),
            (slot.bundleName = Labels.Value(Theme.Title with { Size = 60 })).Pin(Anchor.Left, 250, 44),
            slot.ItemLines(new Row()).Pin(Anchor.Left, 246, -44),
            slot.PriceButton(250).Pin(Anchor.Right, -28));
    }

    public static ShopButton Tall(Colour colour)
    {
        var slot = new ShopButton().Sized(272, 640);
        return slot.With(
            Widgets.Card(colour).Fill(),
            Glows.Streak(new Vector2(272, 230), out slot.tag).Pin(Anchor.Top, 0, -76),
            (slot.bundleName = Labels.Value(Theme.Heading with { Size = 42 })).Sized(244, 56).Pin(Anchor.Top, 0, -22),
            (slot.bundleIcon = new Image()).Sized(220).Pin(Anchor.Top, 0, -80),
            slot.ItemLines(new Column { Spacing = 0, Align = 0 }).At(0, -84),
            slot.PriceButton(232).Pin(Anchor.Bottom, 0, 20));
    }

    Node ItemLines(LineGroup lines)
    {
        // Each type gets a hidden line, entered in the three dictionaries under the same key.
        // AddInfo shows the lines that a pack fills; a type missing from this list is never shown.
        foreach (var item in new[] { GiftType.Find, GiftType.Dial, GiftType.Key })
        {
            ItemObjectDict[item] = lines.Add(new Row
            {
                Spacing = 12,
                Active = false,
                Children = { (ItemIconDict[item] = new Image().Sized(64)), (ItemAmountDict[item] = Labels.Value(Theme.Heading)) },
            });
        }

        return lines;
    }

    /// <summary>
    /// The label is assigned to money while the arguments are evaluated, so one call sets both
    /// money and thisButton.
    /// </summary>
    Button PriceButton(float width) => thisButton =
        Buttons.Holding(Theme.PrimarySwatch, money = Labels.Value(Theme.On(Theme.PrimarySwatch, 46)), width, height: 112);
}
