using System.Globalization;
using System.Text.Json;

namespace Plivantis.Providers;

public interface ICountryLookup
{
    /// <summary>Asks where the player is. The reply should be a JSON object with the member <c>country</c>.</summary>
    void Ask(Action<string> replied, Action<Exception> failed);
}

/// <summary>Asks the address in the settings, or else answers with the system's region.</summary>
public sealed class LocalCountryLookup : ICountryLookup
{
    public void Ask(Action<string> replied, Action<Exception> failed)
    {
        string address = Settings.Current.CountryLookupUrl;
        if (address == "") Background.Do(ReplyOfSystem, replied, failed);
        else Http.Get(address, replied, failed);
    }

    static string ReplyOfSystem() =>
        JsonSerializer.Serialize(new { country = RegionInfo.CurrentRegion.TwoLetterISORegionName });
}
