namespace Plivantis.Tools.Bench;

/// <summary>How far something went during a gesture: a figure of frames in which nothing moved would flatter.</summary>
sealed class Travel
{
    const float Least = 100;

    Vector2 min = new(float.MaxValue), max = new(float.MinValue);

    public void Note(Vector2 position) => (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));

    public void Require(string what)
    {
        var reach = max - min;
        if (MathF.Max(reach.X, reach.Y) < Least)
            throw new InvalidOperationException($"The bench's gesture went nowhere: {what} by only {reach}.");
    }
}
