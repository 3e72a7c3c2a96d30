/*
 * Builds the loading overlay, hidden at first, and keeps its bar, percentage and title picture in
 * step through ShowFill.
 */
namespace Plivantis.Game.Core;

public sealed partial class Loading
{
    readonly TitleCard picture = new();

    public Loading()
    {
        TakesPointer = true;
        this.Fill().SortedAt(SortingLayer.Overlay).Hidden().With(
            picture,
            new Column
            {
                Widgets.Card(radius: Panel.Round).Sized(760, 92).With(progress.Fill(Insets.All(14))),
                percentage.Sized(300, 64),
            }.At(0, -150));
    }

    public Slider progress { get; } = Widgets.ProgressBar();

    public Label percentage { get; } = Labels.Value(Theme.Heading with { Size = 56 }, "0%");

    Node group => this;

    /// <summary>
    /// Takes a fill from 0 to 1. The cast cuts off decimals, so 0.996 reads 99% and only a full bar
    /// reads 100%.
    /// </summary>
    void ShowFill(float fill)
    {
        (progress.Value, percentage.Text) = (fill, $"{(int)(fill * 100)}%");
        picture.ColourIn(fill);
    }
}
