namespace Plivantis.Tools.Check;

/// <summary>The mistakes found in a content folder, each with its file, in the order they were found.</summary>
public sealed class Findings
{
    readonly List<ContentException> mistakes = [];

    public IReadOnlyList<ContentException> Mistakes => mistakes;

    public void Add(string file, string problem) => mistakes.Add(new ContentException(file, problem));

    /// <summary>Runs one loader, and keeps its mistake rather than stopping at it.</summary>
    /// <returns>What the loader made, or null when it failed.</returns>
    public T? Try<T>(string file, Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ContentException error)
        {
            mistakes.Add(error);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException)
        {
            mistakes.Add(new ContentException(file, error.Message, error));
        }

        return null;
    }

    /// <summary>Takes over the mistakes that another search found, after those found so far.</summary>
    public void Add(Findings other) => mistakes.AddRange(other.mistakes);

    public void Require(bool holds, string file, string problem)
    {
        if (!holds) Add(file, problem);
    }
}
