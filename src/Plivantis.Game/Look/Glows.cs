namespace Plivantis.Game;

/// <summary>The light around things worth having.</summary>
public static class Glows
{
    const string RaysArt = "ui/rays";

    /// <summary>A sunburst that turns once <paramref name="glow"/> is started.</summary>
    public static Node Rays(float side, out GlowTag glow) =>
        new Image(RaysArt).Sized(side).With(glow = new GlowTag { isRotate = true, duration = 9 });

    /// <summary>Rasterises beside the frames the rays of a popup that is about to open at full size.</summary>
    /// <remarks>A popup grows in from nothing, and would otherwise rasterise them in its first frame.</remarks>
    public static void PrepareRays(float side) => new Image(RaysArt).Sized(side).Prepare(worldScale: 1);

    /// <summary>A streak of light that crosses its parent again and again once <paramref name="glow"/> is started.</summary>
    public static Node Streak(Vector2 size, out GlowTag glow) => new Node("Streak")
    {
        Clips = true,
        Size = size,
        Children =
        {
            new Image("ui/shine") { Fit = ImageFit.Stretch, Alpha = 0.6f }
                .Sized(size.Y / 2, size.Y)
                .At(-(size.X + size.Y) / 2, 0)
                .With(glow = new GlowTag { duration = 4, moveValue = 4 * size.X }),
        },
    };

    /// <summary>An item on a sunburst, with its amount at its foot.</summary>
    public static Node Prize(Image icon, Label amount, out GlowTag glow, float side = 340) => new Node("Prize")
    {
        Rays(side * 1.25f, out glow),
        icon.Sized(side * 0.6f),
        amount.At(side * 0.36f, -side * 0.3f), // beside the corner, clear of handles and rims
    }.Sized(side);

    public static Label Amount(float size = 84) => Labels.Value(Theme.Rimmed with { Size = size });
}
