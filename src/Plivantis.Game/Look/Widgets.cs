namespace Plivantis.Game;

/// <summary>Small pieces that many views share.</summary>
public static class Widgets
{
    /// <summary>A white card with a lip.</summary>
    public static Panel Card(Colour? colour = null, float radius = Theme.CardRadius) =>
        new(colour ?? Colour.White, radius) { Lip = Theme.Lip, LipColour = Theme.Sand };

    public static Slider ProgressBar(Colour? fill = null) =>
        new(new Panel(Theme.Sand, Panel.Round), new Panel(fill ?? Theme.Green, Panel.Round), inset: 6);

    /// <summary>The red dot on a corner of something that has news.</summary>
    public static Panel Dot() =>
        new Panel(Theme.Coral, Panel.Round) { Border = 6, BorderColour = Colour.White, Name = "Dot" }
            .Sized(48).CentreOn(Anchor.TopRight, -8, -8);

    /// <summary>A white pill with an icon on its left end and a number.</summary>
    public static Panel Counter(string icon, Label amount, float width = 220) => new Panel(Colour.White, Panel.Round)
    {
        new Image(icon).Sized(104).CentreOn(Anchor.Left, 30),
        amount.Fill(new Insets(Left: 84, Right: 20)),
    }.Sized(width, 80);

    /// <summary>An empty gap in a row or a column.</summary>
    public static Node Gap(float size) => new Node().Sized(size);
}
