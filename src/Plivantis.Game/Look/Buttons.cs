/*
 * Builds the game's buttons in their shared sizes and colours; what a click does is left to the
 * caller. The worded ones choose a swatch and pass through Text, which makes a localised label, to
 * Holding, which sets an optional icon and the label in a row on the button's face. Icon and Close
 * put a drawing there instead, and Link does without a face.
 */
namespace Plivantis.Game;

public static class Buttons
{
    const float Width = 380;
    const float Height = 132;

    public static ChunkyButton Primary(string text, float width = Width) => Text(Theme.PrimarySwatch, text, width);

    public static ChunkyButton Plain(string text, float width = Width) => Text(Theme.PlainSwatch, text, width);

    public static ChunkyButton Warning(string text, float width = Width) => Text(Theme.WarningSwatch, text, width);

    /// <summary>A button that costs a rewarded video.</summary>
    public static ChunkyButton Video(string text, float width = 520) =>
        Text(Theme.VideoSwatch, text, width, icon: "ui/video");

    /// <summary>
    /// The button is named after the wording passed in, not its translation, so the name is the
    /// same in every language.
    /// </summary>
    public static ChunkyButton Text(Swatch swatch, string text, float width = Width, string? icon = null) =>
        Holding(swatch, Labels.Fixed(text, Theme.On(swatch)), width, icon).Named(text);

    /// <summary>A button around a label that code writes, such as a price.</summary>
    public static ChunkyButton Holding(Swatch swatch, Label label, float width = Width, string? icon = null, float height = Height)
    {
        var button = new ChunkyButton(swatch).Sized(width, height);
        var line = button.Face.Add(new Row { Spacing = 14 });
        // The icon's width comes off the label's room, and 64 more is kept for the gap and the
        // sides. A Video button of 520 has an icon of 79.2 and leaves 376.8 for the words; a plain
        // one of 380 leaves 316.
        float iconSide = icon is null ? 0 : line.Add(new Image(icon).Sized(height * 0.6f)).Width;
        (label.Wraps, label.MaxWidth) = (false, width - iconSide - 64);
        line.Add(label);
        return button;
    }

    /// <summary>A square button with the drawing at a path, such as <c>ui/home</c>.</summary>
    public static ChunkyButton Icon(string path, float side = 120, Swatch? swatch = null)
    {
        // The lip is added to the height because the face leaves that much free at the bottom. A
        // side of 120 makes a button of 120 by 132 with a square face.
        var button = new ChunkyButton(swatch ?? Theme.PlainSwatch, side * 0.28f).Sized(side, side + Theme.Lip).Named(path);
        button.Face.Add(new Image(path).Sized(side * 0.72f));
        return button;
    }

    /// <summary>The cross on the top right corner of a popup's card.</summary>
    public static ChunkyButton Close()
    {
        var button = new ChunkyButton(Theme.WarningSwatch).Sized(104, 104 + Theme.Lip).Named("Close");
        button.Face.Add(new Image("ui/close").Sized(60));
        // The centre sits 22 in from the corner, so half of the 104 width reaches 30 past the
        // card's side.
        return button.CentreOn(Anchor.TopRight, -22, -22);
    }

    /// <summary>The quiet choice: words alone.</summary>
    public static Button Link(string text) => Link(Labels.Fixed(text, Theme.Heading with { Colour = Theme.SoftInk }));

    public static Button Link(Label label)
    {
        var button = new Button { label }.Sized(Width, 88).Named(label.Text);
        // With no lip to sink into, the words shrink to 0.94 while pressed and return to full size
        // at the next change of state.
        button.StateChanged += () => label.Scale = new Vector2(button.IsPressed ? 0.94f : 1);
        return button;
    }
}
