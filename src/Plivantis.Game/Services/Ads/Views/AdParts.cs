namespace Plivantis.Game.Services;

/// <summary>What the ads of every format have in common.</summary>
static class AdParts
{
    /// <summary>The badge that every ad carries.</summary>
    public static Panel Mark(float height = 44) =>
        new Panel(Theme.Yellow, height * 0.3f) { Labels.Fixed("Ad", Theme.Caption with { Size = height * 0.7f }) }
            .Sized(height * 1.5f, height);

    public static Label Line(TextStyle style, string text = "") => new(text) { Style = style, Align = TextAlign.Left };

    /// <summary>The label fills the button, so that it can take the tap in the button's place.</summary>
    public static ChunkyButton CallToAction(Label label)
    {
        var button = new ChunkyButton(Theme.VideoSwatch).Sized(190, 88);
        button.Face.Add(label.Fill());
        return button;
    }
}
