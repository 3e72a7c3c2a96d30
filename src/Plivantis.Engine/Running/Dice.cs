namespace Plivantis.Engine;

/// <summary>Chance, drawn from the run's seed.</summary>
public static class Dice
{
    /// <summary>A whole number below <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Run.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + Run.Current.Random.NextSingle() * (max - min);

    public static T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
