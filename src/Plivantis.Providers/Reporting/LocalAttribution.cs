/*
 * Writes launches, token changes and ad revenue to the journal, and tells the game that its
 * installation came from no campaign. Initialise only stores the app id and the receiver; Start
 * uses both, so it has to come second. Revenue can be logged at any time, as it needs neither.
 */
using System.Text.Json;

namespace Plivantis.Providers;

/// <summary>Keeps the records in the data folder. Neither the developer key nor the token is ever written.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    /// <summary>
    /// ReadCallback turns this into one entry, source with the value organic.
    /// </summary>
    const string NoCampaign = """{"source":"organic"}""";

    string app = "";
    IConversionReceiver? conversions;

    public bool IsDebug { get; set; }

    public bool IsRevenueDebug { get; set; }

    public void Initialise(string developerKey, string appId, IConversionReceiver? receiver) =>
        (app, conversions) = (appId, receiver);

    public void StartRevenueModule(IReadOnlyList<string> automaticTypes)
    {
        // Nothing is collected here; the types only appear in the log when revenue debugging is
        // on.
        if (IsRevenueDebug) Log.Info($"Ad revenue collected automatically: [{string.Join(", ", automaticTypes)}]");
    }

    public void Start()
    {
        journal.Write("launch", new EventParameter("app_id", app));
        // Posted, so the receiver hears of it after Start has returned. Without a receiver nothing
        // is sent.
        Run.Current.Post(() => conversions?.onConversionDataSuccess(NoCampaign));
    }

    public void LogLine(string tag, string text)
    {
        if (IsDebug) Log.Info($"{tag}: {text}");
    }

    public IReadOnlyDictionary<string, string> ReadCallback(string text)
    {
        try
        {
            // Each member must be a text: {"a":1} throws and yields an empty dictionary, as does
            // malformed input. The text null yields one through the fallback, so callers never get
            // null.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (JsonException)
        {
            return new Dictionary<string, string>();
        }
    }

    /// <summary>
    /// Records only that the token changed, and leaves its value out.
    /// </summary>
    public void UpdateUninstallToken(string token) => journal.Write("uninstall_token_updated");

    /// <summary>
    /// The details come after the four fixed parameters. The journal keeps one value per name, so a
    /// detail called revenue would replace the figure above it.
    /// </summary>
    public void LogAdRevenue(AdRevenueRecord record) => journal.Write(
        "ad_revenue",
        [
            new("network", record.Network),
            new("network_code", record.NetworkCode),
            new("revenue", record.Revenue),
            new("currency", record.Currency),
            .. record.Details,
        ]);
}
