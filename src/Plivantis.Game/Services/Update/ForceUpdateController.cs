using System.Text.Json;

namespace Plivantis.Game.Services;

/// <summary>The remote rule that asks the players of older builds to update.</summary>
public sealed class ForceUpdateConfig
{
    public bool isOn;

    /// <summary>Builds below it are asked to update.</summary>
    public int min_version_and;

    /// <summary>Builds below it cannot be played.</summary>
    public int target_version_and;

    public int min_version_ios;
    public int target_version_ios;

    /// <summary>The least seconds between two optional popups.</summary>
    public int time_delay_show;

    /// <summary>Where the rule applies; "ALL" is everywhere.</summary>
    public string?[]? countrys;
}

public sealed record IpInfo(string? country);

/// <summary>Looks up the player's country, and applies the update rule whenever a level page has loaded.</summary>
public sealed class ForceUpdateController : Component
{
    public const string FORCE_UPDATE_CONFIG = "force_update_config";
    public const string LAST_TIME_SHOW_FORCE_UPDATE = "last_time_show_force_update";

    static readonly RunLocal<string?> knownCountry = new();

    /// <summary>A lookup is on its way.</summary>
    static readonly RunLocal<bool> isAsking = new();
    static readonly Saved<DateTime> lastTimeShowForceUpdate =
        new(LAST_TIME_SHOW_FORCE_UPDATE, () => Clock.SteadyNow.AddDays(-1));

    Sequence? activeForceUpdateCroutine;

    /// <summary>Empty until a lookup has succeeded.</summary>
    public static string country => knownCountry.Value ?? "";

    /// <summary>When the optional popup was last shown; a day ago if it never was.</summary>
    public static DateTime LastTimeShowForceUpdate
    {
        get => lastTimeShowForceUpdate.Value;
        set => lastTimeShowForceUpdate.Value = value;
    }

    public void Init()
    {
        knownCountry.Value = null;
        GetCountryByIP();
    }

    /// <summary>Checks the rule for the level that has just loaded, once the country is known.</summary>
    /// <remarks>
    /// Without a country, a check waits until its level ends, and the next level's replaces it: a lookup that cannot
    /// answer must not leave a waiting check behind at every load.
    /// </remarks>
    public void InitHome()
    {
        if (country == "") GetCountryByIP();
        activeForceUpdateCroutine?.Stop();
        activeForceUpdateCroutine = StartSequence(CheckForceUpdateIe());
    }

    protected override void OnCreated() => Scenes.Unloaded += EndCheck;

    protected override void OnDestroyed()
    {
        Scenes.Unloaded -= EndCheck;
        activeForceUpdateCroutine?.Stop();
    }

    void EndCheck(string scene) => activeForceUpdateCroutine?.Stop();

    // A lookup that cannot answer may take its time to fail. The levels that start meanwhile wait for its answer, as
    // their checks wait for the country, and do not send one lookup after another.
    static void GetCountryByIP()
    {
        if (isAsking.Value) return;

        isAsking.Value = true;
        Run.Current.Get<ICountryLookup>().Ask(ReadCountry, LookupFailed);
    }

    static void ReadCountry(string reply)
    {
        isAsking.Value = false;
        try
        {
            if (JsonSerializer.Deserialize<IpInfo>(reply)?.country is { Length: > 0 } found) knownCountry.Value = found;
        }
        catch (JsonException error)
        {
            LookupFailed(error);
        }
    }

    static void LookupFailed(Exception error)
    {
        isAsking.Value = false;
        Log.Error($"The country lookup failed: {error.Message}");
    }

    static IEnumerator CheckForceUpdateIe()
    {
        yield return Wait.Until(() => country != "");
        CheckShowForceUpdate();
    }

    static void CheckShowForceUpdate()
    {
        if (!RemoteConfigController.GetJsonConfig(FORCE_UPDATE_CONFIG, out ForceUpdateConfig? rule)) return;
        if (!rule.isOn || rule.countrys?.Any(entry => entry == "ALL" || entry == country) != true) return;

        if (Config.versionCode < rule.target_version_and)
        {
            ForceUpdateBox.Setup().Show(isNothanks: false);
        }
        else if (Config.versionCode < rule.min_version_and
            && TimeManager.CaculateTime(LastTimeShowForceUpdate, Clock.SteadyNow) >= rule.time_delay_show)
        {
            ForceUpdateBox.Setup().Show(isNothanks: true);
            LastTimeShowForceUpdate = Clock.SteadyNow;
        }
    }
}
