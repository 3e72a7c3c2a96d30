using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>A rectangle in one colour, with round corners, a border and a lip if wanted.</summary>
public class Panel(Colour colour, float radius = 0) : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.MaxValue;

    public Colour Colour { get; set => Restyle(ref field, value); } = colour;

    public float Radius { get; set => Restyle(ref field, value); } = radius;

    /// <summary>The width of a line just inside the edge.</summary>
    public float Border { get; set => Restyle(ref field, value); }

    public Colour BorderColour { get; set => Restyle(ref field, value); }

    /// <summary>The depth of a darker edge that shows below the rectangle, as if the panel were thick.</summary>
    public float Lip { get; set => Restyle(ref field, value); }

    public Colour LipColour { get; set => Restyle(ref field, value); }

    protected internal override Rect PaintBounds => Rect with { Min = Rect.Min - new Vector2(0, Lip) };

    protected internal override bool IsOpaque => Radius == 0 && Colour.A * Tint.A >= 1;

    protected internal override void Draw(Painter painter)
    {
        if (Rect is not { Width: > 0, Height: > 0 } rect) return;

        var face = painter.Snapped(rect);
        float corner = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Lip > 0)
        {
            // Only the strip that can show is drawn, however tall the panel is.
            var lip = painter.Snapped(PaintBounds);
            lip.Top = Math.Max(lip.Top + Lip, face.Bottom - 2 * corner);
            painter.Canvas.DrawRoundRect(lip, corner, corner, painter.Fill(LipColour * Tint));
        }

        if (Colour.A > 0) painter.Canvas.DrawRoundRect(face, corner, corner, painter.Fill(Colour * Tint));
        if (Border <= 0) return;

        float inner = Math.Max(0, corner - Border / 2);
        var line = SKRect.Inflate(face, -Border / 2, -Border / 2);
        painter.Canvas.DrawRoundRect(line, inner, inner, painter.Stroke(BorderColour * Tint, Border));
    }
}
