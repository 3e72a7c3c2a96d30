/*
 * Walks the commands of a parsed SVG and returns its fills and strokes as areas, in drawing order
 * and in the space of the outermost picture. Saves, matrices and clips only change the current
 * state. Each drawn path is outlined if it is a stroke, then transformed, cut to the clip and
 * added.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Plivantis.Engine;

/// <summary>Plays the drawing commands of an SVG, and keeps the shapes instead of painting them.</summary>
sealed class ShapeCollector(SkiaModel skia)
{
    /// <summary>Strokes are outlined this much finer than their own units, so that they stay smooth when enlarged.</summary>
    const float OutlinePrecision = 8;

    readonly List<ArtShape> shapes = [];
    readonly Stack<State> saved = [];
    State state = new(SKMatrix.Identity, Clip: null, IsOpaque: true);

    public static ArtShape[] Collect(Model.SKPicture picture, SkiaModel skia)
    {
        var collector = new ShapeCollector(skia);
        collector.Play(picture);
        return [.. collector.shapes];
    }

    void Play(Model.SKPicture? picture)
    {
        // What a nested picture does to matrix, clip or opacity ends with it; a null picture plays
        // as an empty one.
        var outer = state;
        foreach (var command in picture?.Commands ?? []) Play(command);
        state = outer;
    }

    // The only rectangular clip is the view box, whose edge is no line of the drawing.
    void Play(Model.CanvasCommand command)
    {
        switch (command)
        {
            case Model.SaveCanvasCommand:
                saved.Push(state);
                break;
            case Model.SaveLayerCanvasCommand layer:
                saved.Push(state);
                // A translucent layer makes the shapes within it count as translucent until its
                // restore.
                state = state with { IsOpaque = state.IsOpaque && layer.Paint?.Color is not { Alpha: < byte.MaxValue } };
                break;
            case Model.RestoreCanvasCommand:
                state = saved.Pop();
                break;
            case Model.SetMatrixCanvasCommand change:
                // The new matrix acts on points first: inside a move by 10, a scale of 2 takes x =
                // 3 to 6, then to 16.
                state = state with { Matrix = state.Matrix.PreConcat(skia.ToSKMatrix(change.DeltaMatrix)) };
                break;
            case Model.ClipPathCanvasCommand clip when skia.ToSKPath(clip.ClipPath) is { } path:
                // Kept already transformed, so later matrices do not move it, and cut to the
                // previous clip, so nested clips only narrow.
                state = state with { Clip = Clipped(Placed(path)) };
                break;
            case Model.DrawPictureCanvasCommand nested:
                Play(nested.Picture);
                break;
            case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                Add(skia.ToSKPath(path), paint);
                break;
        }
    }

    void Add(SKPath path, Model.SKPaint paint)
    {
        bool isStroke = paint.Style == Model.SKPaintStyle.Stroke;
        // Placed changes a path in place, so a stroke is outlined from its untransformed line,
        // which is itself placed only below.
        var area = Clipped(Placed(isStroke ? Outline(path, paint) : path));
        if (area.IsEmpty) return;

        bool isOpaque = state.IsOpaque && IsOpaque(paint);
        bool hasLine = isStroke && state.Clip is null && paint.PathEffect is null;
        // MapRadius takes the geometric mean of an uneven scale: width 2 under a scale of 2 by 8
        // becomes 8.
        float width = state.Matrix.MapRadius(paint.StrokeWidth);
        shapes.Add(new ArtShape(area, isOpaque, hasLine ? (Placed(path), width) : null));
    }

    SKPath Outline(SKPath line, Model.SKPaint paint)
    {
        using var pen = skia.ToSKPaint(paint)!;
        var outline = pen.GetFillPath(line, OutlinePrecision) ?? new SKPath();
        return outline.Simplify() ?? outline;
    }

    SKPath Placed(SKPath path)
    {
        path.Transform(state.Matrix);
        return path;
    }

    SKPath Clipped(SKPath path) => state.Clip is null ? path : path.Op(state.Clip, SKPathOp.Intersect) ?? new SKPath();

    static bool IsOpaque(Model.SKPaint paint) => paint.Shader switch
    {
        Model.ColorShader flat => flat.Color.Alpha == byte.MaxValue,
        Model.LinearGradientShader linear => AreOpaque(linear.Colors),
        Model.RadialGradientShader radial => AreOpaque(radial.Colors),
        Model.TwoPointConicalGradientShader conical => AreOpaque(conical.Colors),
        _ => paint.Color is not { Alpha: < byte.MaxValue },
    };

    /// <summary>
    /// One stop below full alpha makes the whole gradient translucent; missing stops count as
    /// opaque.
    /// </summary>
    static bool AreOpaque(Model.SKColorF[]? stops) => stops?.All(stop => stop.Alpha >= 1) ?? true;

    /// <summary>
    /// A null Clip cuts nothing, whereas an empty one cuts everything away.
    /// </summary>
    readonly record struct State(SKMatrix Matrix, SKPath? Clip, bool IsOpaque);
}
