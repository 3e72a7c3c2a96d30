using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>A sprite on a two-sided mesh that curls up from the page, like a sticker held by one edge.</summary>
public sealed class CurlingSheet : Graphic
{
    const int Strips = 28;

    /// <summary>The free edge turns this many times the bend angle, so that a strong bend shows the back.</summary>
    const float TipTurn = 2.1f;

    /// <summary>The height of the eye above the page, in lengths of the sheet.</summary>
    const float EyeHeight = 2.6f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Degrees; at 0 the sheet lies flat.</summary>
    public float Angle { get; set => Restyle(ref field, value); }

    /// <summary>The edge that stays on the page: the far one along the bend for a positive x, else the near one.</summary>
    public Vector3 PivotOffset { get; set => Restyle(ref field, value); }

    /// <summary>Turns the bend within the page: it runs from left to right at y = 0 degrees, and upward at 90.</summary>
    public Vector3 GizmoRotation { get; set => Restyle(ref field, value); }

    public Colour BackColour { get; set => Restyle(ref field, value); } = Colour.White;

    protected internal override Rect PaintBounds => Rect.Grown(0.3f * Math.Max(Width, Height));

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;

        if (Angle == 0) painter.DrawSprite(Sprite, Rect, Tint);
        else if (painter.RasterOf(Sprite, Size) is { } texture) DrawCurled(painter.Canvas, painter.Fill(Colour.White), texture);
    }

    /// <summary>
    /// Curls a small sheet out of sight. The first mesh that the CPU draws in a process costs several frames, which a
    /// player would feel as a stutter on the first drop; paid at launch off the main thread, it is not felt.
    /// </summary>
    public static void WarmUp()
    {
        const int Side = 32;
        using var surface = SKSurface.Create(new SKImageInfo(2 * Side, 2 * Side));
        surface.Canvas.Clear(SKColors.White);
        using var texture = surface.Snapshot(SKRectI.Create(Side, Side));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var sheet = new CurlingSheet { Size = new Vector2(Side), Angle = 60, PivotOffset = Vector3.UnitX };
        sheet.DrawCurled(surface.Canvas, paint, texture);
        surface.Flush();
    }

    void DrawCurled(SKCanvas canvas, SKPaint paint, SKImage texture)
    {
        var rows = Rows(new Vector2(texture.Width, texture.Height));
        int firstOfBack = Array.FindIndex(rows, row => row.Turn > MathF.PI / 2);
        // The mesh samples only within the texture, whose rim is clear, so clamping looks the same as a clear surround
        // and costs the CPU less than half as much.
        using var front = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var paper = SKColorFilter.CreateBlendMode(BackColour.ToSkia(), SKBlendMode.SrcIn);
        using var back = front.WithColorFilter(paper);

        paint.Shader = front;
        DrawRows(canvas, paint, rows, row => row.Shadow, row => Colour.Black.WithAlpha(0.2f * MathF.Sin(row.Turn / 2)));
        DrawRows(canvas, paint, firstOfBack < 0 ? rows : rows[..(firstOfBack + 1)], row => row.Edge, Lit);
        paint.Shader = back;
        if (firstOfBack >= 0) DrawRows(canvas, paint, rows[firstOfBack..], row => row.Edge, Lit);
        paint.Shader = null;

        Colour Lit(Row row) => Colour.Lerp(Colour.White, Colour.Black, 0.22f * MathF.Pow(MathF.Sin(row.Turn), 2)) * Tint;
    }

    /// <summary>The lines across the sheet, from the edge that stays down to the free one.</summary>
    Row[] Rows(Vector2 textureSize)
    {
        var (sin, cos) = float.SinCosPi(GizmoRotation.Y / 180);
        var along = new Vector2(cos, -sin) * (PivotOffset.X > 0 ? -1 : 1);
        var across = new Vector2(-along.Y, along.X) * Vector2.Dot(Size, Vector2.Abs(new Vector2(sin, cos))) / 2;
        float length = Vector2.Dot(Size, Vector2.Abs(along));
        var centre = new Vector2(Rect.Centre.X, -Rect.Centre.Y);

        var rows = new Row[Strips + 1];
        var (reach, lift) = (-length / 2, 0f);
        for (int i = 0; i <= Strips; i++)
        {
            float share = (float)i / Strips;
            float turn = float.DegreesToRadians(Angle) * TipTurn * MathF.Pow(share, 1.3f);
            float nearness = 1 / (1 - lift / (EyeHeight * length));
            var toTexture = textureSize / Size;
            rows[i] = new Row(
                Edge: Line(centre + along * reach * nearness, across * nearness),
                Shadow: Line(centre + along * reach + new Vector2(0.12f, 0.2f) * lift, across),
                Texels: Line((Size / 2 + along * length * (share - 0.5f)) * toTexture, across * toTexture),
                turn);
            reach += MathF.Cos(turn) * length / Strips;
            lift += MathF.Sin(turn) * length / Strips;
        }

        return rows;

        static SKPoint[] Line(Vector2 middle, Vector2 half) => [middle - half, middle + half];
    }

    static void DrawRows(SKCanvas canvas, SKPaint paint, Row[] rows, Func<Row, SKPoint[]> points, Func<Row, Colour> shade)
    {
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            [.. rows.SelectMany(points)],
            [.. rows.SelectMany(row => row.Texels)],
            [.. rows.SelectMany(row => Enumerable.Repeat(shade(row).ToSkia(), 2))]);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    readonly record struct Row(SKPoint[] Edge, SKPoint[] Shadow, SKPoint[] Texels, float Turn);
}
