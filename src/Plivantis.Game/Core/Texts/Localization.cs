using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plivantis.Game.Core;

/// <summary>
/// The game's texts, from a table with a row for each key and a column for each language. Most keys are their own
/// English wording, so a text that the table lacks still reads well.
/// </summary>
public static partial class Localization
{
    public const string TableName = "Localization";
    public const string LanguageKey = "Language";
    public const string DefaultLanguage = "English";

    static readonly RunLocal<Table> local = new(() => new Table());

    public delegate byte[]? LoadFunction(string path);

    public delegate void OnLocalizeNotification();

    /// <summary>Takes the place of the content folder as the source of texts.</summary>
    public static LoadFunction? loadFunction { get => State.loadFunction; set => State.loadFunction = value; }

    /// <summary>Called when a table has been read or a language chosen.</summary>
    public static OnLocalizeNotification? onLocalize { get => State.onLocalize; set => State.onLocalize = value; }

    /// <summary>The table has been asked for, whether it was found or not.</summary>
    public static bool localizationHasBeenSet { get => State.hasBeenSet; set => State.hasBeenSet = value; }

    public static bool isActive => true;

    public static string language
    {
        get
        {
            if (State.mLanguage == "") language = StoredLanguage;
            return State.mLanguage;
        }
        set
        {
            if (value != State.mLanguage) LoadAndSelect(State.mLanguage = value);
        }
    }

    /// <summary>The texts of every key, in the order of <see cref="knownLanguages"/>.</summary>
    [AllowNull]
    public static Dictionary<string, string?[]> dictionary
    {
        get => Loaded.mDictionary;
        set => (State.mDictionary, State.hasBeenSet) = (value ?? [], value is not null);
    }

    public static string[]? knownLanguages => Loaded.mLanguages;

    public static string StoredLanguage => Prefs.GetString(LanguageKey, DefaultLanguage);

    static Table State => local.Value;

    static Table Loaded
    {
        get
        {
            if (!State.hasBeenSet) LoadDictionary(StoredLanguage);
            return State;
        }
    }

    [GeneratedRegex(@"\[.*?\]")]
    static partial Regex BracketedKey { get; }

    /// <summary>
    /// The key's text in the current language, else in the first, else the key. Empty without any table.
    /// </summary>
    public static string Get(string key)
    {
        if (LanguagesOrComplain() is not { } languages) return "";

        string name = language;
        if (State.mLanguageIndex < 0)
        {
            State.mLanguageIndex = ColumnOf(name, languages);
            State.mLanguage = languages[State.mLanguageIndex];
        }

        return TextOf(key, State.mLanguageIndex);
    }

    /// <summary>The key's text in another language, which does not become the current one.</summary>
    public static string Get(string key, DeviceLanguage lang) =>
        LanguagesOrComplain() is { } languages ? TextOf(key, ColumnOf(lang.ToString(), languages)) : "";

    public static string Localize(string key) => Get(key);

    /// <summary>The key's text with its numbered placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> parameters) =>
        string.Format(CultureInfo.CurrentCulture, Get(key), parameters);

    /// <summary>Replaces every [key] in a text. A text without brackets is a key as a whole.</summary>
    public static string GetWithFormat(string contentFormat) => BracketedKey.IsMatch(contentFormat)
        ? BracketedKey.Replace(contentFormat, match => Get(match.Value.Replace("[", "").Replace("]", "")))
        : Get(contentFormat);

    public static bool Exists(string key)
    {
        if (!State.hasBeenSet) language = StoredLanguage;
        return Has($"{key} Mobile") || Has(key);

        static bool Has(string key) => State.mDictionary.ContainsKey(key) || State.mOldDictionary.ContainsKey(key);
    }

    public static bool HasLanguage(string name) => State.mLanguages?.Contains(name) ?? false;

    /// <summary>
    /// Makes a column of the table current, and stores the choice. False when there is no such column.
    /// </summary>
    public static bool SelectLanguage(string language)
    {
        State.mLanguageIndex = State.mDictionary.Count == 0 ? -1 : Array.IndexOf(State.mLanguages ?? [], language);
        if (State.mLanguageIndex < 0) return false;

        State.mOldDictionary.Clear();
        Adopt(language);
        return true;
    }

    /// <summary>Overrides a key in every language; an empty text ends that.</summary>
    public static void ReplaceKey(string key, string? val)
    {
        if (string.IsNullOrEmpty(val)) State.mReplacement.Remove(key);
        else State.mReplacement[key] = val;
    }

    public static void ClearReplacements() => State.mReplacement.Clear();

    static void Adopt(string name)
    {
        Prefs.SetString(LanguageKey, State.mLanguage = name);
        onLocalize?.Invoke();
    }

    static string[]? LanguagesOrComplain()
    {
        if (knownLanguages is null) Log.Error("No localization data present");
        return knownLanguages;
    }

    static int ColumnOf(string name, string[] languages)
    {
        int column = Array.IndexOf(languages, name);
        if (column < 0) Log.Warning($"Language not found: {name}");
        return Math.Max(column, 0);
    }

    static string TextOf(string key, int column)
    {
        if (State.mReplacement.TryGetValue(key, out string? replacement)) return replacement;
        if (!State.mDictionary.TryGetValue(key, out var texts)) return State.mOldDictionary.GetValueOrDefault(key, key);

        return texts.ElementAtOrDefault(column) is { Length: > 0 } text ? text : texts.FirstOrDefault() ?? "";
    }

    sealed class Table
    {
        public readonly Dictionary<string, string> mReplacement = [];
        public LoadFunction? loadFunction;
        public OnLocalizeNotification? onLocalize;
        public bool hasBeenSet;
        public string[]? mLanguages;
        public Dictionary<string, string> mOldDictionary = [];
        public Dictionary<string, string?[]> mDictionary = [];
        public int mLanguageIndex = -1;
        public string mLanguage = "";
        public bool mMerging;
    }
}
