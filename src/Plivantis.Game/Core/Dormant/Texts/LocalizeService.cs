using System.Globalization;

namespace Ravlinor.Localize.Scripts.Internal;

/// <summary>
/// A start-up service for a build with a table for each language, which starts in that of the device.
/// </summary>
public sealed class LocalizeService : SingletonClass<LocalizeService>, IService
{
    public List<DeviceLanguage> SupportedLanguage { get; } =
        [.. Enum.GetValues<DeviceLanguage>().Where(language => language != DeviceLanguage.Unknown)];

    // An English name reads "French (Canada)".
    static DeviceLanguage LanguageOfDevice =>
        Enum.TryParse(CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0], out DeviceLanguage language)
            ? language
            : DeviceLanguage.Unknown;

    public void Init()
    {
        Localization.loadFunction = LoadFunction;
        if (Prefs.Has(Localization.LanguageKey)) return;

        string name =
            (SupportedLanguage.Contains(LanguageOfDevice) ? LanguageOfDevice : DeviceLanguage.English).ToString();
        Localization.LoadCSV(LoadFunction(name), merge: true);
        Localization.language = name;
    }

    /// <summary>The table of a language. The name of the main table stands for the stored language.</summary>
    public byte[]? LoadFunction(string path)
    {
        string language = path == Localization.TableName ? Localization.StoredLanguage : path;
        string suffix = language == Localization.DefaultLanguage ? "" : $"-{language}";
        return TextResource.Load(Localization.TableName + suffix)?.Bytes;
    }
}
