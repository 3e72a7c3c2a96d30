namespace Plivantis.Providers;

/// <summary>How the request itself ended, whatever it brought.</summary>
public enum FetchEnd { Completed, Cancelled, Faulted }

public enum FetchStatus { NeverFetched, Pending, Success, Failure }

public enum FetchFailure { None, Error, Throttled }

/// <summary>What is known of the last fetch.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default)
{
    public FetchFailure Failure { get; init; }

    public DateTime ThrottledUntil { get; init; }
}

/// <summary>
/// Values that steer the game from afar. Fetched values change nothing until they are activated, and activated ones
/// last across runs. Every answer comes on the frame loop.
/// </summary>
public interface IRemoteValues
{
    IEnumerable<string> ActiveKeys { get; }

    FetchInfo Info { get; }

    /// <summary>The activated value as text; empty when there is none.</summary>
    string GetText(string key);

    /// <summary>The activated value as a switch; null when it reads as neither on nor off.</summary>
    bool? GetFlag(string key);

    /// <param name="cacheLife">A fetch younger than this answers in place of a new one.</param>
    void Fetch(TimeSpan cacheLife, Action<FetchEnd> done);

    /// <summary>Fetches with the provider's own cache life, and activates the last good values.</summary>
    void FetchAndActivate(Action done);
}
