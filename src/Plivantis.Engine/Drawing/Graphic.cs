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

    /// <summary>Marks what a change since the last drawn frame touches: by default, all it covered and covers.</summary>
    internal virtual void Damage(DamageArea damage, in Placement before, in Placement now)
    {
        // Where only the clip has moved, as under a wipe, only what it has covered or uncovered changes.
        if (before != default && now.IsSameStand(before with { Clip = now.Clip }) && now.Revision == before.Revision)
        {
            damage.AddOutside(before.Bounds, now.Bounds);
            damage.AddOutside(now.Bounds, before.Bounds);
            return;
        }

        damage.Add(before.Bounds);
        damage.Add(now.Bounds);
    }
}

/// <summary>Where and how one graphic lands on the window in one frame.</summary>
readonly record struct Placement(
    Matrix3x2 Matrix, Vector2 Size, float Alpha, SKRectI Clip, SKRectI Bounds, int Revision)
{
    /// <summary>Pixels of the window for each pixel of the node, along its own axes.</summary>
    public Vector2 PixelScale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>The pixels of the window that a drawing over a rectangle of the node may touch.</summary>
    public SKRectI Cover(in Rect local) =>
        SKRectI.Intersect(Clip, SKRectI.Round(Renderer.ToSkia(local.Transformed(Matrix).Grown(2))));

    /// <summary>The same but for what the node draws, so that only a changed part of it need be drawn again.</summary>
    public bool IsSameStand(in Placement other) =>
        (Matrix, Size, Alpha, Clip) == (other.Matrix, other.Size, other.Alpha, other.Clip);
}
