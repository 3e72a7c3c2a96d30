/*
 * Measures a chain of points when built, so that At can turn a share of its length into a
 * position; Through may first bend the chain into a curve.
 */
namespace Plivantis.Engine;

public enum PathKind { Straight, CatmullRom }

/// <summary>A line through points, travelled at an even speed.</summary>
sealed class Route
{
    readonly Vector2[] points;
    /// <summary>
    /// With x at 0, 30 and 40, At(0.5) seeks 20, two thirds along the first piece.
    /// </summary>
    readonly float[] distances;

    public Route(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>
    /// Smoothed yields only the start of each piece, so the last point is added here.
    /// </summary>
    public static Route Through(Vector2[] points, PathKind kind, int resolution) =>
        new(kind == PathKind.Straight ? points : [.. Smoothed(points, resolution), points[^1]]);

    public Vector2 At(float t)
    {
        float distance = Math.Max(t, 0) * distances[^1];
        for (int i = 1; i < points.Length; i++)
        {
            // This also skips pieces of no length, which would divide by zero below.
            if (distance >= distances[i]) continue;

            return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }

        return points[^1];
    }

    static IEnumerable<Vector2> Smoothed(Vector2[] points, int resolution)
    {
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var leaving = (to - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Length - 1)] - from) / 2;
            for (int piece = 0; piece < resolution; piece++)
            {
                float t = (float)piece / resolution;
                // The tangent terms vanish at t = 0, so each bend starts exactly on its point.
                yield return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
            }
        }
    }
}
