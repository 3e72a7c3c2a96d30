/*
 * Serves interstitial and rewarded ads through slots that are loaded and shown repeatedly, and
 * makes the mediated banners. A slot holds at most one creative: Load asks the network for it,
 * Hold keeps it and raises Loaded, and Show spends it on a new LocalFullScreenAd whose events it
 * passes on under its own names. Show needs another successful Load before it can work again.
 */
namespace Plivantis.Providers;

public sealed class LocalMediatedAds(LocalAdNetwork network) : IMediatedAds
{
    /// <summary>
    /// Keyed by format and unit together, so asking again returns the same slot, with its
    /// subscribers and held creative, while one unit name may serve both formats.
    /// </summary>
    readonly Dictionary<(AdFormat, string), LocalAdSlot> slots = [];

    public bool HasUserConsent { set => network.GameReportsConsent = value; }

    /// <summary>There is no debugger to show.</summary>
    public bool ShowsCreativeDebugger { set { } }

    public void Initialise(string key, Action done) => LocalAdNetwork.CallBackLater(done);

    public IAdSlot Interstitial(string unit) => Slot(AdFormat.Interstitial, unit);

    public IAdSlot Rewarded(string unit) => Slot(AdFormat.Rewarded, unit);

    public IMediatedBanner CreateBanner(string unit, Colour background, IReadOnlyDictionary<string, string> extras) =>
        new LocalMediatedBanner(network, unit, background);

    LocalAdSlot Slot(AdFormat format, string unit) =>
        slots.GetValueOrDefault((format, unit)) ?? (slots[(format, unit)] = new LocalAdSlot(network, format, unit));
}

sealed class LocalAdSlot : IAdSlot
{
    readonly LocalAdNetwork network;
    readonly AdFormat format;
    readonly string unit;

    /// <summary>Made once, as a slot is loaded again and again while the game is offline.</summary>
    readonly Action answerLoad;

    /// <summary>
    /// Null until a load succeeds, and again from the moment Show uses it.
    /// </summary>
    AdCreative? held;

    public LocalAdSlot(LocalAdNetwork network, AdFormat format, string unit)
    {
        (this.network, this.format, this.unit) = (network, format, unit);
        Action<AdCreative> hold = Hold;
        // LoadFailed is read when the error arrives, not here, so handlers added after
        // construction are heard.
        Action<AdError> fail = error => LocalAdNetwork.CallBack(LoadFailed, error);
        answerLoad = () => network.Answer(format, hold, fail);
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action? Clicked;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public event Action<AdImpression>? Paid;

    /// <summary>Nothing is ready while another ad has the screen.</summary>
    public bool IsReady => held is not null && !network.IsScreenTaken;

    public void Load() => LocalAdNetwork.Load(format, answerLoad);

    public void Show(string placement)
    {
        // Only a missing creative is caught here. If another ad has the screen,
        // LocalFullScreenAd.Show finds out and its Failed event becomes DisplayFailed.
        if (held is null)
        {
            LocalAdNetwork.CallBackLater(
                () => DisplayFailed?.Invoke(new AdError(AdErrorCode.NotReady, "No ad is loaded.")));
            return;
        }

        var ad = new LocalFullScreenAd(network, format, held);
        // Made while the placement is at hand. Paid reports this in place of the plain value that
        // the ad supplies, which has no unit or placement.
        var impression = LocalAdNetwork.Impression(format, unit, placement);
        // Given up before the showing starts, so a creative is spent even if it fails to appear.
        held = null;
        ad.Opened += () => Displayed?.Invoke();
        ad.Failed += error => DisplayFailed?.Invoke(error);
        ad.Clicked += () => Clicked?.Invoke();
        ad.RewardEarned += () => RewardEarned?.Invoke();
        ad.Closed += () => Hidden?.Invoke();
        ad.Paid += _ => Paid?.Invoke(impression);
        ad.Show();
    }

    void Hold(AdCreative creative)
    {
        // The creative is prepared and held before Loaded is queued, so a handler may call Show at
        // once. A second load before that replaces the first creative.
        network.Views.Prepare(creative, LocalFullScreenAd.IsVideoFormat(format));
        held = creative;
        LocalAdNetwork.CallBack(() => Loaded?.Invoke());
    }
}
