using System.Diagnostics.CodeAnalysis;

namespace Plivantis.Game.Services;

/// <summary>
/// The remote values. Every value has its default where it is read; the remote side can only override it, and only
/// once its key has been activated.
/// </summary>
public static partial class RemoteConfigController
{
    static readonly RunLocal<RemoteConfigSource> source = new(() => new RemoteConfigSource());

    public static bool isInit => source.Value.IsInit;

    public static bool InitSuccess => isInit;

    public static bool isFetchDone => source.Value.IsFetchDone;

    public static bool GetBoolConfig(string key, bool defaultValue) => source.Value.Flag(key) ?? defaultValue;

    public static float GetFloatConfig(string key, float defaultValue) =>
        RemoteText.AsFloat(source.Value.Text(key), defaultValue);

    /// <summary>Seconds between two tries. Zero or less would try every frame, and gives the default.</summary>
    public static float GetIntervalConfig(string key, float defaultSeconds) =>
        GetFloatConfig(key, defaultSeconds) is var seconds and > 0 ? seconds : defaultSeconds;

    public static int GetIntConfig(string key, int defaultValue) =>
        RemoteText.AsInt(source.Value.Text(key), defaultValue);

    public static string GetStringConfig(string key, string defaultValue) => source.Value.Text(key) ?? defaultValue;

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) where T : class =>
        RemoteText.AsJson(key, source.Value.Text(key), out result);

    public static void RemoteConfigFirebaseInit() => source.Value.Init();

    /// <summary>Makes the keys of the activated configuration the active ones.</summary>
    public static void ReloadFirebaseKeys() => source.Value.ReloadKeys();

    /// <param name="done">Runs when the fetch has ended, well or not; the activation follows by itself.</param>
    public static void FetchData(Action? done = null) => source.Value.Fetch(RemoteConfigSource.CacheLife, done);

    public static void FetchDataNow() => source.Value.Fetch(TimeSpan.Zero, null);

    public static void FetchAndActivateAsync(FetchEnd fetchTask, FetchInfo info) =>
        source.Value.FetchAndActivate(fetchTask, info);

    public static void DebugLog(string text) => Log.Info(text);
}
