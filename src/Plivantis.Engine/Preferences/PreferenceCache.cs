namespace Plivantis.Engine;

/// <summary>The preferences of a run, in memory. The writes of one frame reach the store as one transaction.</summary>
public sealed class PreferenceCache(IPreferenceStore store)
{
    const float RetrySeconds = 1;

    readonly Dictionary<string, object> values = new(store.Load());
    readonly Dictionary<string, object?> unsaved = [];
    double retryAt;

    /// <summary>Why the store is behind the game, or null while it keeps up.</summary>
    public IOException? Failure { get; private set; }

    /// <summary>Raised when writing starts to fail, and again when it has caught up.</summary>
    public event Action? FailureChanged;

    internal object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(value, this[key])) return;

            if (value is null) values.Remove(key);
            else values[key] = value;
            unsaved[key] = value;
        }
    }

    /// <summary>The commit at the end of a frame, which leaves a failing store a moment between tries.</summary>
    internal void CommitWhenDue()
    {
        if (Failure is null || Time.UnscaledElapsed >= retryAt) Commit();
    }

    internal void Commit()
    {
        if (unsaved.Count == 0) return;

        bool wasFailing = Failure is not null;
        try
        {
            store.Commit(unsaved);
            unsaved.Clear();
            Failure = null;
        }
        catch (IOException error)
        {
            Failure = error;
            retryAt = Time.UnscaledElapsed + RetrySeconds;
        }

        if (wasFailing != Failure is not null) Guard.Call(FailureChanged);
    }
}
