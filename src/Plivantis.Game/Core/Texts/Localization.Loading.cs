namespace Plivantis.Game.Core;

// Reading the table, or in its absence a file of "key = value" lines in one language.
public static partial class Localization
{
    public static void Reload()
    {
        State.hasBeenSet = false;
        LoadDictionary(StoredLanguage);
    }

    /// <summary>Reads the table, once. Without one, reads the file of the language <paramref name="value"/>.</summary>
    public static bool LoadDictionary(string value)
    {
        var table = State.hasBeenSet ? null : BytesOf(TableName);
        State.hasBeenSet = true;
        if (LoadCSV(table)) return true;

        string name = value == "" ? State.mLanguage : value;
        if (name == "" || BytesOf(name) is not { } pairs) return false;

        Set(name, pairs);
        return true;
    }

    /// <summary>Selects a language. One that has no texts at all leaves the game with none.</summary>
    public static bool LoadAndSelect(string value)
    {
        if (value != "")
        {
            if (State.mDictionary.Count == 0 && !LoadDictionary(value)) return false;
            if (SelectLanguage(value)) return true;
        }

        if (State.mOldDictionary.Count > 0) return true;

        State.mDictionary.Clear();
        if (value == "") Prefs.Delete(LanguageKey);
        return false;
    }

    public static bool LoadCSV(TextResource asset, bool merge = false) => LoadCSV(asset.Bytes, merge);

    /// <param name="merge">Adds the table's languages and keys to those that are there.</param>
    public static bool LoadCSV(byte[]? bytes, bool merge = false)
    {
        var reader = new ByteReader(bytes);
        if (reader.ReadCSV() is not { size: >= 2 } header) return false;

        string[] columns = [.. header.Skip(1)];
        if (State.mLanguage == "") State.hasBeenSet = false;

        bool merges = State.hasBeenSet && (merge || State.mMerging) && State.mLanguages is { Length: > 0 };
        if (merges) AddLanguages(columns);
        else StartTable(columns);

        var languageIndices = new Dictionary<string, int>();
        foreach (var (index, name) in State.mLanguages!.Index()) languageIndices[name] = index;
        while (reader.ReadCSV() is { size: > 0 } row) AddCSV(row, merges ? columns : null, languageIndices);

        NotifyOfTable();
        return true;
    }

    public static void Load(TextResource asset) => Set(asset.Name, asset.Bytes);

    public static void Set(string languageName, byte[] bytes) =>
        Set(languageName, new ByteReader(bytes).ReadDictionary());

    /// <summary>Makes <paramref name="map"/> the one and only language.</summary>
    public static void Set(string languageName, Dictionary<string, string> map)
    {
        State.mOldDictionary = map;
        State.hasBeenSet = true;
        State.mLanguageIndex = -1;
        State.mLanguages = [languageName];
        Adopt(languageName);
    }

    public static void Set(string key, string value) => State.mOldDictionary[key] = value;

    static byte[]? BytesOf(string name) => loadFunction is { } load ? load(name) : TextResource.Load(name)?.Bytes;

    static void StartTable(string[] languages)
    {
        State.mDictionary.Clear();
        State.mLanguages = languages;
        if (!State.hasBeenSet) State.mLanguage = Prefs.GetString(LanguageKey, languages[0]);
        State.hasBeenSet = true;
        if (Array.LastIndexOf(languages, State.mLanguage) is >= 0 and var column) State.mLanguageIndex = column;
    }

    /// <summary>A new language starts as a copy of the first.</summary>
    static void AddLanguages(string[] languages)
    {
        foreach (string name in languages.Where(name => !HasLanguage(name)))
        {
            State.mLanguages = [.. State.mLanguages!, name];
            State.mDictionary = State.mDictionary.ToDictionary(
                row => row.Key, string?[] (row) => [.. row.Value, row.Value.FirstOrDefault()]);
        }
    }

    /// <param name="newLanguages">The columns of a table that is being merged in; null for one that replaces.</param>
    static void AddCSV(BetterList<string> newValues, string[]? newLanguages, Dictionary<string, int> languageIndices)
    {
        if (newValues.size < 2 || newValues[0] is not { Length: > 0 } key) return;

        if (newLanguages is null && State.mDictionary.ContainsKey(key))
            Log.Warning($"Localization key '{key}' is already present");

        var texts = ExtractStrings(newValues, newLanguages, languageIndices);
        try
        {
            State.mDictionary[key] = texts;
        }
        catch (ArgumentException error) // a dictionary that was handed in may have a comparer of its own
        {
            Log.Error($"Unable to add '{key}' to the Localization dictionary.\n{error.Message}");
        }
    }

    static string?[] ExtractStrings(
        BetterList<string> added, string[]? newLanguages, Dictionary<string, int> languageIndices)
    {
        var texts = (newLanguages is null ? null : State.mDictionary.GetValueOrDefault(added[0]))
            ?? new string?[State.mLanguages!.Length];
        for (int i = 0; i < Math.Min(added.size - 1, newLanguages?.Length ?? texts.Length); i++)
            texts[newLanguages is null ? i : languageIndices[newLanguages[i]]] = added[i + 1];
        return texts;
    }

    /// <summary>A listener may load further tables: those are merged in, and do not call it again.</summary>
    static void NotifyOfTable()
    {
        if (State.mMerging || onLocalize is not { } notification) return;

        (State.mMerging, onLocalize) = (true, null);
        try
        {
            notification();
        }
        finally
        {
            (State.mMerging, onLocalize) = (false, notification);
        }
    }
}
