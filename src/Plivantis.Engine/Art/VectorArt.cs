using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// An SVG taken apart into its shapes, from which the other forms of a picture are derived. It never changes, so any
/// thread may use it.
/// </summary>
public sealed class VectorArt
{
    readonly SKPicture colours;

    VectorArt(SKPicture colours, ArtShape[] shapes) => (this.colours, Shapes) = (colours, shapes);

    /// <summary>The size of the view box.</summary>
    public Vector2 Size => new(colours.CullRect.Width, colours.CullRect.Height);

    /// <summary>From the back to the front, in the space of the view box.</summary>
    internal ArtShape[] Shapes { get; }

    /// <summary>Reads an SVG of the content, once for the scene that shows it.</summary>
    public static VectorArt Load(ContentFolder content, string file) => content.CachedInScene(file, () =>
    {
        using var svg = SvgFile.Parse(content, file);
        var shapes = ShapeCollector.Collect(svg.Model!, svg.SkiaModel);
        return shapes.Length > 0
            ? new VectorArt(svg.SkiaModel.ToSKPicture(svg.Model)!, shapes)
            : throw new ContentException(file, "draws nothing");
    });

    /// <summary>The tight box around all that is painted, after a transformation.</summary>
    public SKRect InkBounds(SKMatrix placement)
    {
        using var placed = new SKPath();
        SKRect? bounds = null;
        foreach (var shape in Shapes)
        {
            shape.Area.Transform(placement, placed);
            bounds = SKRect.Union(bounds ?? placed.TightBounds, placed.TightBounds);
        }

        return bounds ?? SKRect.Empty;
    }

    public void DrawColour(SKCanvas canvas) => canvas.DrawPicture(colours);

    /// <summary>Fills the shape of the whole drawing with one colour.</summary>
    /// <param name="spread">How far the fill reaches beyond the ink.</param>
    public void DrawSilhouette(SKCanvas canvas, Colour colour, float spread = 0)
    {
        using var fill = Brush(colour);
        using var rim = Pen(colour, 2 * spread);
        foreach (var shape in Shapes)
        {
            canvas.DrawPath(shape.Area, fill);
            if (spread > 0) canvas.DrawPath(shape.Area, rim);
        }
    }

    /// <summary>Draws it as in a colouring book. Translucent shapes are light and shade, and are left out.</summary>
    public void DrawLines(SKCanvas canvas, LineStyle style)
    {
        using var paper = Brush(style.Paper);
        using var pen = Pen(style.Ink, style.Width);
        foreach (var shape in Shapes.Where(shape => shape.IsOpaque))
        {
            if (shape.Stroke is { } stroke && stroke.Width < style.ThinnestOutlined)
            {
                canvas.DrawPath(stroke.Line, pen);
                continue;
            }

            canvas.DrawPath(shape.Area, paper);
            canvas.DrawPath(shape.Area, pen);
        }
    }

    static SKPaint Brush(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    static SKPaint Pen(Colour colour, float width) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}

/// <summary>The pen and the paper of a line drawing.</summary>
public readonly record struct LineStyle(Colour Ink, Colour Paper, float Width)
{
    /// <summary>A thinner stroke has no room for paper between two outlines, and becomes a single line.</summary>
    internal float ThinnestOutlined => Width * 3;
}

/// <summary>One fill or stroke of a drawing.</summary>
/// <param name="Area">What it covers, cut to its clip.</param>
/// <param name="Stroke">For a stroke that no clip cuts, the line along its middle.</param>
sealed record ArtShape(SKPath Area, bool IsOpaque, (SKPath Line, float Width)? Stroke);
