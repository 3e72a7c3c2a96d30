/*
 * Describes rectangles by two corners, from which sizes, centres and hit tests are worked out on
 * each call, and edge distances by four numbers. Nothing puts the corners in order, so a Min
 * beyond Max gives a negative size and contains no point.
 */
namespace Plivantis.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(left + width, bottom + height))
    {
    }

    public float Left => Min.X;

    public float Right => Max.X;

    public float Bottom => Min.Y;

    public float Top => Max.Y;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: spans 0 to 10 and 10 to 20 both contain 10, yet do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add up how far the turned half-sides reach along each axis, whichever
        // corner ends up outermost. A 4 by 2 rectangle turned a quarter has half (2, 1) and reach
        // (1, 2), so it becomes 2 by 4. Translation moves only the centre.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and the height that the insets take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Symmetric(float sides, float ends) => new(sides, ends, sides, ends);
}
