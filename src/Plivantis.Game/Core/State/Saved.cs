namespace Plivantis.Game.Core;

/// <summary>A value of the save under a key of its own, for listing what the game keeps.</summary>
public interface ISaved
{
    string Key { get; }

    /// <summary>What an absent value reads as; null when that is worked out at the read.</summary>
    object? Default { get; }
}

/// <summary>
/// One value of the save, declared once with its key, its type and its default, behind a property of its own name.
/// A flag is stored as the whole number 1 or 0, of which only 1 reads as true; an int as a whole number, a float as a
/// real one, a string as text, and a time as <see cref="StoredTime"/> writes it. A key that is absent, or holds
/// another type, reads as the default, and a time that is not there is stored as its default when it is first read.
/// </summary>
public sealed class Saved<T> : ISaved where T : notnull
{
    readonly Func<T> fallback;

    public Saved(string key, T fallback)
    {
        (Key, Default) = (key, fallback);
        this.fallback = () => fallback;
    }

    /// <summary>A zero, false or empty default.</summary>
    public Saved(string key) : this(key, typeof(T) == typeof(string) ? (T)(object)"" : default!) { }

    /// <summary>A default worked out afresh at each read that finds no value, such as from the remote values.</summary>
    public Saved(string key, Func<T> fallback) => (Key, this.fallback) = (key, fallback);

    public string Key { get; }

    public object? Default { get; }

    public T Value
    {
        get
        {
            if (typeof(T) == typeof(DateTime))
                return StoredTime.Read(Key) is { } time ? (T)(object)time : Value = fallback();

            return fallback() switch
            {
                bool flag => (T)(object)Prefs.GetFlag(Key, flag),
                int whole => (T)(object)Prefs.GetInt(Key, whole),
                float real => (T)(object)Prefs.GetFloat(Key, real),
                string text => (T)(object)Prefs.GetString(Key, text),
                _ => throw new NotSupportedException($"The save keeps no {typeof(T).Name}."),
            };
        }
        set
        {
            switch (value)
            {
                case bool flag: Prefs.SetFlag(Key, flag); break;
                case int whole: Prefs.SetInt(Key, whole); break;
                case float real: Prefs.SetFloat(Key, real); break;
                case string text: Prefs.SetString(Key, text); break;
                case DateTime time: StoredTime.Write(Key, time); break;
                default: throw new NotSupportedException($"The save keeps no {typeof(T).Name}.");
            }
        }
    }
}
