namespace Plivantis.Engine;

/// <summary>
/// The key-value preference store. A key that is absent, or holds another type, reads as the fallback. There is nothing
/// to flush: every write is on disk before its frame is shown, together with the other writes of that frame.
/// </summary>
public static class Prefs
{
    static PreferenceCache Cache => Run.Current.Preferences;

    public static bool Has(string key) => Cache[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Cache[key] is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Cache[key] is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Cache[key] as string ?? fallback;

    /// <summary>Flags are stored as 1 or 0, and only 1 is true.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Cache[key] = (long)value;

    public static void SetFloat(string key, float value) => Cache[key] = (double)value;

    public static void SetString(string key, string value) => Cache[key] = value;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Cache[key] = null;
}
