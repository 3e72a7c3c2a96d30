/*
 * Reads values from a dictionary of its own and parses them with RemoteText, as the other getters
 * do, but with no check for active keys. A key that is missing gives the caller's default, or
 * false from the JSON getters.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plivantis.Game.Services;

// Dormant: the getters over a second source of values, which nothing fills yet.
public static partial class RemoteConfigController
{
    static readonly IReadOnlyDictionary<string, string> playfabConfig = new Dictionary<string, string>();

    public static string PlayfabStringConfig(string key, string defaultValue) =>
        playfabConfig.GetValueOrDefault(key, defaultValue);

    public static int PlayfabIntConfig(string key, int defaultValue) =>
        RemoteText.AsInt(playfabConfig.GetValueOrDefault(key), defaultValue);

    public static float PlayfabFloatConfig(string key, float defaultValue) =>
        RemoteText.AsFloat(playfabConfig.GetValueOrDefault(key), defaultValue);

    /// <summary>
    /// Goes through the integer getter, so only 1 is true: "0" and "2" give false, while "true"
    /// does not parse and gives the default.
    /// </summary>
    public static bool PlayfabBoolConfig(string key, bool defaultValue) =>
        PlayfabIntConfig(key, defaultValue ? 1 : 0) == 1;

    public static bool PlayfabJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) where T : class =>
        RemoteText.AsJson(key, playfabConfig.GetValueOrDefault(key), out result);

    public static bool GetSorvexJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) where T : class =>
        PlayfabJsonConfig(key, out result);

    public static void OnLoadConfig(IReadOnlyDictionary<string, string> config) { }
}
