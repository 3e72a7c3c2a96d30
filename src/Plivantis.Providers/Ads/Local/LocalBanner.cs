/*
 * Draws local banner ads in a frame that starts hidden, and reports their events to the game. A
 * load ends in Present, which swaps the view and raises Loaded, or in LoadFailed. CountImpression
 * runs both after Present and after Show, because either the ad or its visibility can come last.
 * LocalMediatedBanner wraps a LocalBanner, forwards its events and adds a timed refresh.
 */
namespace Plivantis.Providers;

/// <summary>A banner along the bottom of the window. Each ad in it is paid once, when it is first seen.</summary>
sealed class LocalBanner(LocalAdNetwork network, Vector2 size, Colour background) : IDirectBanner
{
    readonly Panel frame = SystemLayer.Place(
        new Panel(background) { Size = size }.Pin(Anchor.Bottom).Hidden(), SystemLayer.BannerOrder);

    AdView? view;
    bool isPaid;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public event Action? ContentClosed;

    /// <summary>It is on screen, or would be if it had an ad.</summary>
    public bool IsWanted => frame.Active;

    /// <summary>An impression, on the frame loop, before <see cref="Paid"/> tells the game of it.</summary>
    internal event Action? Seen;

    /// <summary>
    /// Only the presence of the extra counts; its value is not read.
    /// </summary>
    public void Load(AdRequest request) =>
        Load(request.Extras.ContainsKey("collapsible") ? AdFormat.CollapsibleBanner : AdFormat.AdaptiveBanner);

    public void Load(AdFormat format) => network.Load(
        format,
        creative => Present(creative, format),
        error =>
        {
            // A load can answer after Destroy; that answer is dropped, here and in Present.
            if (!frame.IsDestroyed) LocalAdNetwork.CallBack(LoadFailed, error);
        });

    public void Show()
    {
        frame.Active = true;
        CountImpression();
    }

    public void Hide() => frame.Active = false;

    public void Destroy() => frame.Destroy();

    void Present(AdCreative creative, AdFormat format)
    {
        if (frame.IsDestroyed) return;

        // The old ad goes only once a new one has arrived, so a failed load leaves it in place.
        view?.Destroy();
        view = network.Views.Banner(creative, isCollapsible: format == AdFormat.CollapsibleBanner);
        view.Clicked += () =>
        {
            LocalAdNetwork.CallBack(() => Clicked?.Invoke());
            network.OpenLanding(creative, () => LocalAdNetwork.CallBack(() => ContentClosed?.Invoke()));
        };
        frame.Add(view.Sized(size.X, size.Y).Pin(Anchor.Bottom));
        // Must come before CountImpression below, or the new ad would count as already paid.
        isPaid = false;
        LocalAdNetwork.CallBack(() => Loaded?.Invoke());
        CountImpression();
    }

    void CountImpression()
    {
        if (isPaid || view is not { IsShown: true }) return;

        // Set before the post, so a second Show in the same frame cannot count the ad twice.
        isPaid = true;
        Run.Current.Post(() =>
        {
            // Read here on the frame loop, since the callback may run on a worker thread, where
            // the run's settings should not be read.
            var value = LocalAdNetwork.ImpressionValue;
            Seen?.Invoke();
            LocalAdNetwork.CallBack(() => Paid?.Invoke(value));
        });
    }
}

/// <summary>A banner that finds its own ads: one at once, and another at every refresh while it is wanted.</summary>
sealed class LocalMediatedBanner : IMediatedBanner
{
    const float RefreshSeconds = 60;

    readonly LocalBanner banner;

    public LocalMediatedBanner(LocalAdNetwork network, string unit, Colour background)
    {
        banner = new LocalBanner(network, new Vector2(Screen.Width, network.Views.BannerHeight), background);
        banner.Loaded += () => Loaded?.Invoke();
        banner.LoadFailed += error => LoadFailed?.Invoke(error);
        banner.Clicked += () => Clicked?.Invoke();
        // Uses Seen and not the banner's Paid, because Seen is raised on the frame loop, where the
        // impression can still read the settings.
        banner.Seen += () =>
        {
            var impression = LocalAdNetwork.Impression(AdFormat.Banner, unit, placement: "");
            LocalAdNetwork.CallBack(() => Paid?.Invoke(impression));
        };
        // The answer comes in a later frame at the earliest, so whoever creates the banner still
        // has time to subscribe.
        banner.Load(AdFormat.Banner);
        RefreshLater();
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public event Action<AdImpression>? Paid;

    public void Show() => banner.Show();

    public void Hide() => banner.Hide();

    void RefreshLater() => Delay.CallUnscaled(RefreshSeconds, Refresh, owner: null);

    void Refresh()
    {
        // The timer goes on while the banner is hidden, but loads nothing. One hidden at the
        // 60-second tick and shown at 70 keeps its old ad until the tick at 120.
        if (banner.IsWanted) banner.Load(AdFormat.Banner);
        RefreshLater();
    }
}
