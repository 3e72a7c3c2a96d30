/*
 * Fetches a flat set of named texts and serves those that have been activated. Fetch answers from
 * the cache or parses a new document in the background, after which Keep or Fail updates Info and
 * calls back. Fetched values wait in cache until FetchAndActivate moves them to active, which is
 * what GetText and GetFlag read. Both sets are stored in Prefs, though the cache only when it came
 * from an address.
 */
using System.Text.Json;

namespace Plivantis.Providers;

/// <summary>Serves a flat JSON object from the address in the settings, or else from the data folder.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote-config.json";
    /// <summary>
    /// Limits the file and the download alike; a file of exactly 262,144 bytes is still read.
    /// </summary>
    public const int LargestDocument = 256 * 1024;

    const string ActiveKey = "remote_values_active";
    const string CacheKey = "remote_values_cache";

    static readonly TimeSpan OwnCacheLife = TimeSpan.FromHours(12);

    /// <summary>
    /// Loaded with the object, so values activated in an earlier run are served before any fetch.
    /// </summary>
    Dictionary<string, string> active = Stored<Dictionary<string, string>>(ActiveKey) ?? [];
    Cache? cache = Stored<Cache>(CacheKey);

    public IEnumerable<string> ActiveKeys => active.Keys;

    public FetchInfo Info { get; private set; } = new(FetchStatus.NeverFetched);

    public string GetText(string key) => active.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// Case and outer spaces do not matter: " On " is true. A missing key reads as empty text and
    /// so gives null.
    /// </summary>
    public bool? GetFlag(string key) => GetText(key).Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    public void Fetch(TimeSpan cacheLife, Action<FetchEnd> done)
    {
        string address = Settings.Current.RemoteConfigUrl;
        // The data file is read afresh on every fetch, as an empty address skips the cache. A
        // cache from another address does not count either.
        if (address != "" && cache?.Address == address && cache.IsYoungerThan(cacheLife))
        {
            Info = new FetchInfo(FetchStatus.Success, cache.Time);
            // Posted, so that done does not run before Fetch has returned, just as with a real
            // fetch.
            Run.Current.Post(() => done(FetchEnd.Completed));
            return;
        }

        // The time and failure of the previous fetch stay in Info until this one ends.
        Info = Info with { Status = FetchStatus.Pending };
        string file = Path.Combine(Device.DataFolder, FileName);
        if (address == "") Background.Do(() => Parse(ReadFile(file)), Keep, Fail);
        else Http.Get(address, text => Background.Do(() => Parse(text), Keep, Fail), Fail, maxBytes: LargestDocument);

        void Keep(Dictionary<string, string?> fetched)
        {
            // Stored under the address read when the fetch began, even if the setting has changed
            // since.
            cache = new Cache(address, Clock.Now, WithLastGoodValues(fetched));
            if (address != "") Prefs.SetString(CacheKey, JsonSerializer.Serialize(cache));
            Info = new FetchInfo(FetchStatus.Success, cache.Time);
            done(FetchEnd.Completed);
        }

        void Fail(Exception error)
        {
            Log.Warning($"The remote values could not be read: {error.Message}");
            // The cache is left alone, so the last good fetch can still be activated after a
            // failure.
            Info = Info with { Status = FetchStatus.Failure, Failure = FetchFailure.Error };
            done(error is OperationCanceledException ? FetchEnd.Cancelled : FetchEnd.Faulted);
        }
    }

    public void FetchAndActivate(Action done) => Fetch(OwnCacheLife, _ =>
    {
        // The outcome of the fetch is ignored on purpose: after a failure, earlier values from the
        // same address still count. Values from a different address are not activated.
        if (cache?.Address == Settings.Current.RemoteConfigUrl)
        {
            // Both fields now refer to one dictionary. That works because neither is changed in
            // place; each fetch builds a new one.
            active = cache.Values;
            Prefs.SetString(ActiveKey, JsonSerializer.Serialize(active));
        }

        done();
    });

    /// <summary>No file is no values, so that deleting it brings the game's own defaults back.</summary>
    static string ReadFile(string path) => new FileInfo(path) switch
    {
        { Exists: false } => "{}",
        { Length: > LargestDocument } => throw new InvalidDataException($"{FileName} is too large."),
        _ => File.ReadAllText(path),
    };

    /// <summary>The text of each member: JSON for a record, and null for what cannot be a value at all.</summary>
    static Dictionary<string, string?> Parse(string json)
    {
        // Malformed text, or a root that is not an object, throws here; Background.Do then passes
        // the error to Fail.
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string?> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // For example, "x" gives x, 1.50 gives 1.50, true gives true, and {"d":1} gives that
            // same text, while null and [1] give null. If a name occurs twice, the last one wins.
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Null or JsonValueKind.Array => null,
                _ => member.Value.GetRawText(),
            };
        }

        return values;
    }

    static T? Stored<T>(string key) where T : class
    {
        try
        {
            // A missing key reads as the JSON text null, which gives a null result without an
            // exception. Stored text that no longer fits the type counts as absent too.
            return JsonSerializer.Deserialize<T>(Prefs.GetString(key, "null"), JsonSerializerOptions.Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// An unusable value falls back to the active one of the same name, and is dropped if there is
    /// none. A name missing from the document is not carried over. With a=1 and b=2 active,
    /// fetching a=null and c=null leaves only a=1.
    /// </summary>
    Dictionary<string, string> WithLastGoodValues(Dictionary<string, string?> fetched)
    {
        Dictionary<string, string> values = [];
        foreach (var (key, text) in fetched)
        {
            if ((text ?? active.GetValueOrDefault(key)) is { } good) values[key] = good;
        }

        return values;
    }

    /// <summary>
    /// Holds the address along with the values, so that they are never taken for those of another
    /// source. A cache exactly as old as the allowed life counts as too old.
    /// </summary>
    sealed record Cache(string Address, DateTime Time, Dictionary<string, string> Values)
    {
        // A time in the future means that the clock was put back, and says nothing about the cache's age.
        public bool IsYoungerThan(TimeSpan life) => Time <= Clock.Now && Clock.Now - Time < life;
    }
}
