namespace Plivantis.Game.Core;

/// <summary>
/// The name, version and links of this build. Links and secrets come from the <see cref="Settings"/>.
/// </summary>
public static class Config
{
    public const string settingProductName = "Plivantis";
    public const string productNameBuild = settingProductName;
    public const string settingKeyStore = "plivantis";
    public const string settingAliasName = settingKeyStore;
    public const string settingLogo = "GAME_ICON";
    public const string package_name = "com.quarn.plivantis";

    /// <summary>What the forced-update rule is compared with.</summary>
    public const int versionCode = 2024120201;
    public const string versionName = "1.0.1";
    public const int settingVersionCode = versionCode;
    public const string settingVersionName = versionName;

    static readonly Saved<int> versionFirstInstall = new(StringHelper.VERSION_FIRST_INSTALL);

    /// <summary>The game's page in the store.</summary>
    public static string OPEN_LINK_RATE => Settings.Current.StoreUrl;

    public static string FanpageLinkWeb => Settings.Current.FanPageUrl;

    public static string FanpageLinkApp => Settings.Current.FanPageUrl;

    public static string LinkFeedback => Settings.Current.FanPageUrl;

    public static string LinkPolicy => Settings.Current.PolicyUrl;

    public static string LinkTerm => Settings.Current.TermsUrl;

    public static string keystorePass => Settings.Current.KeystorePassword;

    public static string keyaliasPass => Settings.Current.KeyAliasPassword;

    public static string IRONSOURCE_DEV_KEY => Settings.Current.AdDeveloperKey;

    public static string ADJUST_APP_TOKEN => Settings.Current.AttributionAppToken;

    public static int VersionCodeAll => versionCode / 100;

    /// <summary>The version that first asked for this value.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            if (versionFirstInstall.Value == 0) versionFirstInstall.Value = versionCode;
            return versionFirstInstall.Value;
        }
    }
}
