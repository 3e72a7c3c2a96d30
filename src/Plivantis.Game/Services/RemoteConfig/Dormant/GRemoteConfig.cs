/*
 * Forwards static getters and fetch calls to a RemoteConfigSource, held apart from the one
 * RemoteConfigController uses. Each source keeps its own set of active keys, so a reload through
 * one class leaves the other's set unchanged. Until a reload or a completed activation has filled
 * this set, the getters give the fallback and GetJsonConfig returns false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plivantis.Game.Services;

/// <summary>A second face of the remote values, with active keys of its own.</summary>
public static class GRemoteConfig
{
    static readonly RunLocal<RemoteConfigSource> local = new(() => new RemoteConfigSource());

    static RemoteConfigSource Source => local.Value;

    public static void RemoteConfigFirebaseInit() => Source.Init();

    public static void FetchData(Action? done = null) => Source.Fetch(RemoteConfigSource.CacheLife, done);

    public static void FetchAndActivateAsync(FetchEnd fetchTask, FetchInfo info) =>
        Source.FetchAndActivate(fetchTask, info);

    public static void ReloadFirebaseKeys() => Source.ReloadKeys();

    public static string GetStringConfig(string key, string fallback) => Source.Text(key) ?? fallback;

    public static int GetIntConfig(string key, int fallback) => RemoteText.AsInt(Source.Text(key), fallback);

    public static float GetFloatConfig(string key, float fallback) => RemoteText.AsFloat(Source.Text(key), fallback);

    /// <summary>
    /// Only null gives the fallback: a remote false is a value, and wins over a fallback of true.
    /// </summary>
    public static bool GetBoolConfig(string key, bool fallback) => Source.Flag(key) ?? fallback;

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) where T : class =>
        RemoteText.AsJson(key, Source.Text(key), out result);
}

public sealed class ReloadConfig;

public sealed class ReloadPlayfabConfig;
