/*
 * Keeps the set of keys whose remote values may be used, and turns their text into typed values.
 * Fetch asks the provider, FetchComplete reads how that ended, and on success FetchAndActivate
 * reloads the key set. Text and Flag answer null for a key outside the set, which is how callers
 * come to use their defaults. RemoteText does the parsing and falls back in the same way.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Plivantis.Game.Services;

/// <summary>A set of active remote keys, and the fetch that renews it.</summary>
sealed class RemoteConfigSource
{
    public static readonly TimeSpan CacheLife = TimeSpan.FromHours(6);

    HashSet<string> firebaseRemoteKeys = [];

    public bool IsInit { get; private set; }

    public bool IsFetchDone { get; private set; }

    static IRemoteValues Provider => Run.Current.Get<IRemoteValues>();

    public string? Text(string key) => firebaseRemoteKeys.Contains(key) ? Provider.GetText(key) : null;

    public bool? Flag(string key) => firebaseRemoteKeys.Contains(key) ? Provider.GetFlag(key) : null;

    /// <summary>
    /// Replaces the whole set, so a key that the provider no longer lists goes back to its default.
    /// </summary>
    public void ReloadKeys() => firebaseRemoteKeys = [.. Provider.ActiveKeys];

    public void Init()
    {
        if (IsInit) return;

        IsInit = true;
        Log.Info("RemoteConfig configured and ready!");
    }

    public void Fetch(TimeSpan cacheLife, Action? done)
    {
        Log.Info("Fetching data...");
        Provider.Fetch(cacheLife, end =>
        {
            FetchComplete(end);
            // Runs after FetchComplete has only started the activation, so new keys may not be
            // active yet.
            done?.Invoke();
        });
    }

    public void FetchAndActivate(FetchEnd firstFetch, FetchInfo info) => Provider.FetchAndActivate(() =>
    {
        // The provider's activation can end after a fetch that did not complete; the old keys then
        // stay, but the fetch still counts as done.
        if (firstFetch == FetchEnd.Completed) ReloadKeys();
        IsFetchDone = true;
        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
    });

    void FetchComplete(FetchEnd end)
    {
        Log.Info(end switch
        {
            FetchEnd.Cancelled => "Fetch canceled.",
            FetchEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = Provider.Info;
        // Never goes back to false. A completed fetch with status Success leaves it as it was, and
        // the activation's callback sets it; otherwise no activation may follow, so it is set
        // here.
        IsFetchDone |= end != FetchEnd.Completed || info.Status is FetchStatus.Failure or FetchStatus.Pending;
        switch (info)
        {
            case { Status: FetchStatus.Success }:
                FetchAndActivate(end, info);
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled }:
                Log.Info($"Fetch throttled until {info.ThrottledUntil}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }
}

/// <summary>Parses a remote value. No text, or one that does not parse, gives the caller's default.</summary>
static class RemoteText
{
    /// <summary>
    /// Without IncludeFields the serializer skips public fields, and a class such as
    /// ForceUpdateConfig, which has only fields, would keep its zeros and nulls.
    /// </summary>
    static readonly JsonSerializerOptions PlainRecord = new() { IncludeFields = true };

    public static int AsInt(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// The finite check turns away text that parses but is no usable number, such as "NaN".
    /// </summary>
    public static float AsFloat(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public static bool AsJson<T>(string key, string? text, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        try
        {
            // Empty text and the JSON literal null both end as false without an error in the log;
            // only malformed JSON is logged.
            if (!string.IsNullOrEmpty(text)) result = JsonSerializer.Deserialize<T>(text, PlainRecord);
        }
        catch (JsonException error)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {key}, exception: {error.Message}");
        }

        return result is not null;
    }
}
