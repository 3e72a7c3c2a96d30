namespace Plivantis.Providers;

public enum AdErrorCode { NoFill, Offline, NotReady, DisplayFailed }

public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>One impression of a mediated ad. <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdImpression(string Network, string Unit, string? Format, string Placement, double Revenue);

/// <summary>
/// The provider of interstitials, rewarded videos and the bottom banner. Its events and callbacks may come on a thread
/// of its own, and never from inside the call that caused them.
/// </summary>
public interface IMediatedAds
{
    bool HasUserConsent { set; }

    bool ShowsCreativeDebugger { set; }

    void Initialise(string key, Action done);

    IAdSlot Interstitial(string unit);

    IAdSlot Rewarded(string unit);

    /// <summary>A hidden banner at the bottom centre, which loads and refreshes by itself.</summary>
    IMediatedBanner CreateBanner(string unit, Colour background, IReadOnlyDictionary<string, string> extras);
}

/// <summary>Holds one full-screen ad at a time.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    event Action? Clicked;

    /// <summary>A video was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    event Action<AdImpression>? Paid;

    bool IsReady { get; }

    void Load();

    void Show(string placement);
}

public interface IMediatedBanner
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    event Action<AdImpression>? Paid;

    void Show();

    void Hide();
}
