namespace Plivantis.Providers;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
    AdaptiveBanner,
    CollapsibleBanner,
    Native,
}

/// <summary>The ad units of a build, and how the local ad provider behaves.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";

    public AdUnits Units { get; init; } = new();

    /// <summary>The share of loads that find an ad, from 0 to 1. A format that is not named always fills.</summary>
    public Dictionary<AdFormat, double> Fill { get; init; } = [];

    /// <summary>The share of loaded full-screen ads that fail to appear; none, unless the format is named.</summary>
    public Dictionary<AdFormat, double> ShowFailures { get; init; } = [];

    /// <summary>The share of loads that never answer, from 0 to 1; none, unless the format is named.</summary>
    public Dictionary<AdFormat, double> SilentLoads { get; init; } = [];

    /// <summary>How long a load takes to answer, in real seconds; with 0 it answers in the next frame.</summary>
    public float LoadSeconds { get; init; }

    /// <summary>
    /// The ad network and the consent form call the game back from a worker thread, as their own libraries may,
    /// instead of on the frame loop.
    /// </summary>
    public bool CallsBackOffThread { get; init; }

    /// <summary>A watched video's reward is reported a frame after its close, as some networks do.</summary>
    public bool RewardsAfterClose { get; init; }

    /// <summary>How long an interstitial or an app-open ad stays before it can be closed.</summary>
    public float CloseAfterSeconds { get; init; } = 2;

    /// <summary>How long a rewarded video plays.</summary>
    public float VideoSeconds { get; init; } = 5;

    /// <summary>What each impression is reported to have earned, in US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>A record would print every value, and the key with them.</summary>
    public override string ToString() => nameof(AdSettings);
}

public sealed record AdUnits
{
    public string Interstitial { get; init; } = "local-interstitial";

    public string Rewarded { get; init; } = "local-rewarded";

    public string Banner { get; init; } = "local-banner";

    public string HomeBanner { get; init; } = "local-home-banner";

    public string CollapsibleBanner { get; init; } = "local-collapsible-banner";

    public string AppOpen { get; init; } = "local-app-open";

    public string Native { get; init; } = "local-native";

    public string RewardedInterstitialHigh { get; init; } = "local-rewarded-interstitial-high";

    public string RewardedInterstitialMedium { get; init; } = "local-rewarded-interstitial-medium";

    public string RewardedInterstitialLow { get; init; } = "local-rewarded-interstitial-low";
}
