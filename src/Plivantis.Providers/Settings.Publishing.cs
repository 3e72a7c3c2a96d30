namespace Plivantis.Providers;

// Where a build points its players, and the secrets of whoever publishes it. No secret has a default.
public sealed partial record Settings
{
    public string StoreUrl { get; init; } = "https://example.com/plivantis/store";

    public string FanPageUrl { get; init; } = "https://example.com/plivantis/community";

    public string PolicyUrl { get; init; } = "https://example.com/plivantis/privacy";

    public string TermsUrl { get; init; } = "https://example.com/plivantis/terms";

    /// <summary>The spreadsheet service that the authoring tools download from.</summary>
    public string SpreadsheetUrl { get; init; } = "";

    public string KeystorePassword { get; init; } = "";

    public string KeyAliasPassword { get; init; } = "";

    public string AdDeveloperKey { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    /// <summary>A record would print every value, and the secrets with them.</summary>
    public override string ToString() => nameof(Settings);
}
