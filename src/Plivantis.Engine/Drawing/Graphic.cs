using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies the colours of this graphic alone.</summary>
    public Colour Tint { get; set => Restyle(ref field, value); } = Colour.White;

    /// <summary>Draws between pixels instead of on them: softer and dearer, but smooth in slow movement.</summary>
    public bool SubPixel { get; set; }

    /// <summary>Everything that <see cref="Draw"/> may touch, in the node's own space.</summary>
    protected internal virtual Rect PaintBounds => Rect;

    /// <summary>Fills its whole rectangle, so that nothing behind it has to be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>How the graphic stood in the last frame that was drawn.</summary>
    internal Placement LastPlacement;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>Where and how one graphic lands on the window in one frame.</summary>
readonly record struct Placement(
    Matrix3x2 Matrix, Vector2 Size, float Alpha, SKRectI Clip, SKRectI Bounds, int Revision)
{
    /// <summary>Pixels of the window for each pixel of the node, along its own axes.</summary>
    public Vector2 PixelScale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
}
