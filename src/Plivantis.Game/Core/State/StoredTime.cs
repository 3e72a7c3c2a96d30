using System.Globalization;

namespace Plivantis.Game.Core;

/// <summary>Points in time in the preferences, as the decimal text of their binary form.</summary>
public static class StoredTime
{
    /// <summary>Null when the key is absent, or holds anything but a time.</summary>
    public static DateTime? Read(string key) => Parse(Prefs.GetString(key));

    public static void Write(string key, DateTime time) => Prefs.SetString(key, ToText(time));

    public static string ToText(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime? Parse(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out long binary)) return null;

        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
