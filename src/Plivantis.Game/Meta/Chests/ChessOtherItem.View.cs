/*
 * Builds the row of one timed chest: a coloured tile with the icon on the left, and the title
 * beside it. Below the title lie the two price buttons and the countdown, in nearly the same
 * place, so SetUI shows one or the other.
 */
namespace Plivantis.Game.Meta;

public sealed partial class ChessOtherItem
{
    public static ChessOtherItem Build()
    {
        var row = new ChessOtherItem().Sized(1000, 220);
        // The panels are stacked and start hidden. SetUI shows the one at the row's own index, so
        // row 0 is lilac, and a row past the third gets no colour.
        row.Blinks = [.. new[] { Theme.Lilac, Theme.Butter, Theme.Mist }.Select(colour => new Panel(colour, 32).Fill().Hidden())];
        return row.With(
            Widgets.Card().Fill(),
            new Node { Children = { row.Blinks, (row.IconBox = new Image().Fill(Insets.All(8))) } }.Sized(250, 192).Pin(Anchor.Left, 14),
            (row.Title = Labels.Value(Theme.Heading)).Pin(Anchor.Left, 300, 62),
            new Row
            {
                (row.KeyButton = PriceButton(Theme.AccentSwatch, "ui/key", out row.KeyAmount)),
                (row.AdsButton = PriceButton(Theme.VideoSwatch, "ui/video", out row.AdsAmount)),
            }.Pin(Anchor.Left, 296, -36),
            row.TimeTextGroup = new Row
            {
                Spacing = 12,
                Children =
                {
                    new Image("ui/clock").Sized(76),
                    (row.TitleTimeOpenChestText = Labels.Value(Theme.Body)),
                    (row.TimeOpenChestText = Labels.Value(Theme.Heading)),
                },
            }.Pin(Anchor.Left, 296, -32));
    }

    /// <summary>
    /// The price label goes both into the button and out to the caller, which lets SetUI rewrite
    /// it.
    /// </summary>
    static Button PriceButton(Swatch swatch, string icon, out Label price) =>
        Buttons.Holding(swatch, price = Labels.Value(Theme.On(swatch, 48)), 324, icon, height: 112);
}
