namespace Plivantis.Providers;

public enum AppState { Foreground, Background }

/// <summary>What an impression earned, in millionths of a currency's unit.</summary>
public sealed record AdValue(long Micros, string Currency);

public sealed record AdRequest
{
    public Dictionary<string, string> Extras { get; init; } = [];
}

/// <summary>
/// The provider of adaptive and collapsible banners, app-open ads and native ads. Its events and callbacks may come
/// on a thread of its own, and never from inside the call that caused them.
/// </summary>
public interface IDirectAds
{
    event Action<AppState>? AppStateChanged;

    /// <summary>The size of a banner as wide as the screen.</summary>
    Vector2 AdaptiveBannerSize { get; }

    void Initialise(Action done);

    /// <summary>An empty banner at the bottom of the screen.</summary>
    IDirectBanner CreateBanner(string unit, Vector2 size);

    void LoadAppOpen(string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed);

    void LoadRewardedInterstitial(string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed);

    void LoadNative(string unit, AdRequest request, Action<INativeAd> loaded, Action<AdError> failed);
}

public interface IDirectBanner
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    /// <summary>What a tap on the banner opened has been closed.</summary>
    event Action? ContentClosed;

    /// <summary>The extra <c>collapsible</c> asks for a banner that opens taller and can be folded.</summary>
    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>A loaded ad that can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action<AdError>? Failed;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    event Action? Clicked;

    /// <summary>A video was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    void Show();
}

/// <summary>The parts of an ad, for the game to lay out by itself.</summary>
public sealed record AdCreative(string Headline, string Body, Sprite Icon, IReadOnlyList<Sprite> Images)
{
    public string CallToAction { get; init; } = "";

    public string Advertiser { get; init; } = "";

    public string Store { get; init; } = "";

    public string Price { get; init; } = "";

    /// <summary>The small mark that says who chose the ad, if there is one.</summary>
    public Sprite? ChoicesMark { get; init; }
}

public interface INativeAd
{
    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    event Action? Clicked;

    AdCreative Creative { get; }

    /// <summary>Names the nodes that show the ad: seeing one is the impression, and tapping one is a click.</summary>
    void Register(params IEnumerable<Node> parts);
}
