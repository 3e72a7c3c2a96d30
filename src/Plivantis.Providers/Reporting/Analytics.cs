namespace Plivantis.Providers;

public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>The event and parameter names that the analytics back end knows by itself.</summary>
public static class StandardNames
{
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string Level = "level";
    public const string Success = "success";
    public const string Value = "value";
    public const string Currency = "currency";
}

/// <summary>Keeps the events in the data folder. A user property is an event with that one parameter.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Write(name, parameters);

    public void SetUserProperty(string name, string value) =>
        journal.Write("user_property", new EventParameter(name, value));
}
