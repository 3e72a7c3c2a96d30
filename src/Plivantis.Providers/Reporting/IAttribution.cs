namespace Plivantis.Providers;

/// <summary>What one ad impression earned.</summary>
/// <param name="NetworkCode">The revenue module's number for the network that mediated the ad.</param>
public sealed record AdRevenueRecord(
    string Network, int NetworkCode, double Revenue, string Currency, IReadOnlyList<EventParameter> Details);

/// <summary>Hears where an installation or a launch came from.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>Ties installations to their source, and ad revenue to installations.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    bool IsRevenueDebug { get; set; }

    void Initialise(string developerKey, string appId, IConversionReceiver? receiver);

    /// <param name="automaticTypes">The kinds of ad revenue that the module collects without being told.</param>
    void StartRevenueModule(IReadOnlyList<string> automaticTypes);

    void Start();

    void LogLine(string tag, string text);

    /// <summary>The members of a text that was handed to the receiver.</summary>
    IReadOnlyDictionary<string, string> ReadCallback(string text);

    void UpdateUninstallToken(string token);

    /// <summary>Works before <see cref="Start"/> too.</summary>
    void LogAdRevenue(AdRevenueRecord record);
}
