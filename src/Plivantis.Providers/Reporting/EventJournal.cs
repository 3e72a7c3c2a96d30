using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plivantis.Providers;

/// <summary>A named value of an event: a text, a whole number or a real number.</summary>
public sealed record EventParameter(string Name, object Value);

/// <summary>
/// A file of events, one JSON object a line, written off the main thread. When it is full it takes the place of its
/// predecessor and a new one begins, so the two together never pass twice the cap.
/// </summary>
public sealed class EventJournal(string path, long cap = EventJournal.DefaultCap) : IDisposable
{
    public const long DefaultCap = 2 * 1024 * 1024;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly ConcurrentQueue<Line> waiting = new();
    readonly Lock writing = new();

    public void Write(string name, params IEnumerable<EventParameter> parameters)
    {
        OrderedDictionary<string, object> values = [];
        foreach (var parameter in parameters) values[parameter.Name] = parameter.Value;

        waiting.Enqueue(new Line(Clock.Now, name, values));
        Background.Do(Flush);
    }

    /// <summary>Writes what is waiting. Safe on any thread.</summary>
    public void Flush()
    {
        lock (writing)
        {
            List<string> lines = [];
            while (waiting.TryDequeue(out var line)) lines.Add(JsonSerializer.Serialize(line, Format));
            if (lines.Count > 0) Append(lines);
        }
    }

    public void Dispose() => Flush();

    void Append(List<string> lines)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= cap)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllLines(path, lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk costs these events, and must not cost the player anything.
        }
    }

    sealed record Line(DateTime Time, string Name, OrderedDictionary<string, object> Params);
}
