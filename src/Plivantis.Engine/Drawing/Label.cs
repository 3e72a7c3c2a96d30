using SkiaSharp;

namespace Plivantis.Engine;

public enum TextAlign { Centre, Left, Right }

/// <summary>The look of a text. <paramref name="Size"/> is the height of an em in pixels.</summary>
public sealed record TextStyle(float Size, Colour Colour, bool Bold = true)
{
    /// <summary>The width of a line around the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters a copy of them shows, in the outline's colour.</summary>
    public float Drop { get; init; }

    public Colour OutlineColour { get; init; }
}

/// <summary>
/// A text. Along an axis on which it was given no size, the label is as large as its text; where it has one, the text
/// wraps and then shrinks to fit.
/// </summary>
public class Label(string text = "") : Graphic
{
    static readonly TextStyle Plain = new(40, Colour.Black);

    TextLayout? layout;
    Vector2 ownChoice;

    public string Text { get; set => Restyle(ref field, value, layout: true); } = text;

    public TextStyle Style { get; set => Restyle(ref field, value, layout: true); } = Plain;

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    public TextAlign Align { get; set => Restyle(ref field, value); }

    public bool Wraps { get; set => Restyle(ref field, value, layout: true); } = true;

    /// <summary>The widest that a label without a width of its own grows.</summary>
    public float MaxWidth { get; set => Restyle(ref field, value, layout: true); } = float.PositiveInfinity;

    protected internal override Rect PaintBounds => Rect.Grown(Style.Outline + Style.Drop + Style.Size / 8);

    bool FollowsTextX => !Anchor.StretchesX && Width == ownChoice.X;

    bool FollowsTextY => !Anchor.StretchesY && Height == ownChoice.Y;

    TextLayout Layout
    {
        get
        {
            var room = new Vector2(FollowsTextX ? MaxWidth : Width, FollowsTextY ? float.PositiveInfinity : Height);
            var request = new TextRequest(Text, Style.Size, Style.Bold, Wraps, room);
            if (layout?.Request == request) return layout;

            layout?.Dispose();
            return layout = new TextLayout(request);
        }
    }

    protected override void Arrange()
    {
        var (followsX, followsY, needed) = (FollowsTextX, FollowsTextY, Layout.Size);
        if (followsX) Width = ownChoice.X = needed.X;
        if (followsY) Height = ownChoice.Y = needed.Y;
    }

    protected override void OnDestroyed() => layout?.Dispose();

    protected internal override void Draw(Painter painter)
    {
        var edge = Style.OutlineColour.Faded(Tint.A);
        if (Style.Drop > 0) DrawLines(painter, Edge(), Style.Drop);
        if (Style.Outline > 0) DrawLines(painter, Edge(), 0);
        DrawLines(painter, painter.Fill(Style.Colour * Tint), 0);

        SKPaint Edge() => Style.Outline > 0 ? painter.Stroke(edge, 2 * Style.Outline) : painter.Fill(edge);
    }

    void DrawLines(Painter painter, SKPaint paint, float drop)
    {
        var (box, text) = (Painter.ToCanvas(Rect), Layout);
        float share = Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        foreach (var line in text.Lines)
        {
            float x = box.Left + (box.Width - line.Width) * share;
            painter.Canvas.DrawText(line.Glyphs, x, box.MidY + line.Baseline + drop, paint);
        }
    }
}
