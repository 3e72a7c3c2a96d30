/*
 * Loads the banners, chooses which one is visible and times the collapsible one. The show methods
 * hide all three before showing theirs, so one banner replaces another instead of covering it.
 * Load events only update flags and, where the choice may have changed, call ShowBanner, which
 * picks between the home and the mediated banner. AdvanceBanners adds the frame time to the
 * timers, and so drives both the retries and the end of the collapsible banner's turn.
 */
namespace Plivantis.Game.Services;

// Three banners share the bottom of the screen: the mediated one by default, the home banner once it has loaded, and
// the collapsible one for half a minute on request.
public sealed partial class AdmobAds
{
    const float BannerRetrySeconds = 0.3f;
    const float CollapseTurnSeconds = 30;
    const float DefaultCollapseRetrySeconds = 75;

    /// <summary>The first retry comes this much sooner than the later ones.</summary>
    const float CollapseRetryHeadStart = 30;

    const float DefaultCooldown = 5;

    readonly AdRequest _bannerHomeLoadRequest = new();
    readonly AdRequest _bannerCollapseLoadRequest = new() { Extras = { ["collapsible"] = "bottom" } };

    IMediatedBanner? bottomBanner;
    Sequence? reloadBannerCoru;

    IDirectBanner? _bannerView;
    bool isLoadedBannerAdmob;
    /// <summary>
    /// Read from the remote configuration when the home banner loads, so it is false, and the
    /// mediated banner is used, until then.
    /// </summary>
    bool _isShowAdmobBanner;

    IDirectBanner? _bannerViewCollapse;
    bool _isShowAdmobCollapse;
    bool _isLoadedCollapse;
    bool _isShowingCollapse;
    bool _isReloadBannerCollapse;
    /// <summary>
    /// The wait between retries in seconds; the similarly named _timerReloadBannerCollapse is the
    /// time counted towards it.
    /// </summary>
    float _timeReloadBannerCollapse;
    float _timerReloadBannerCollapse;
    double _cooldownAdmobBannerTimer;
    /// <summary>
    /// Counts up from 0 while the collapsible banner is showing.
    /// </summary>
    float timerCooldownDestroyCollap;

    /// <summary>Off while an interstitial or the collapsible banner is up. No banner waits for it yet.</summary>
    public bool IsCooldownAdmobBanner
    {
        get;
        // Setting either value can raise the timer but not lower it: with a configured minimum of
        // 5, a timer at 3 becomes 5 and one at 8 stays at 8.
        set
        {
            field = value;
            _cooldownAdmobBannerTimer = Math.Max(
                _cooldownAdmobBannerTimer,
                RemoteConfigController.GetFloatConfig(FirebaseConfig.MINIMUM_TIME_SHOW_COLLAPSE, DefaultCooldown));
        }
    }

    public void ShowBanner()
    {
        // Load events of the other banners also end up here, and must not cut the collapsible
        // banner's turn short.
        if (UseProfile.IsRemoveAds || _isShowingCollapse) return;

        if (isAdmobInitDone && isLoadedBannerAdmob && _isShowAdmobBanner) ShowBannerAdmob();
        else ShowBannerMax();
    }

    public void ShowBannerAdmob()
    {
        DestroyBanner();
        _bannerView?.Show();
    }

    public void ShowBannerMax()
    {
        DestroyBanner();
        bottomBanner?.Show();
    }

    /// <summary>
    /// Does nothing unless a loaded collapsible banner is waiting, so a request made too early is
    /// dropped, not queued.
    /// </summary>
    public void ShowBannerCollapse()
    {
        if (UseProfile.IsRemoveAds || !_isShowAdmobCollapse || _isShowingCollapse || !_isLoadedCollapse) return;

        DestroyBanner();
        _bannerViewCollapse?.Show();
        _isShowingCollapse = true;
    }

    /// <summary>Hides all three banners.</summary>
    public void DestroyBanner()
    {
        bottomBanner?.Hide();
        _bannerView?.Hide();
        _bannerViewCollapse?.Hide();
    }

    /// <summary>Ends the collapsible banner's turn, and loads it for the next.</summary>
    public void DestroyBannerCollapse()
    {
        (_isLoadedCollapse, _isShowingCollapse, timerCooldownDestroyCollap) = (false, false, 0);
        _bannerViewCollapse?.Hide();
        // The showing flag has to be cleared before this call, or ShowBanner would return at once
        // and leave the bottom of the screen empty.
        ShowBanner();
        IsCooldownAdmobBanner = true;
        RefreshBannerCollapse();
    }

    public void LoadBannerAdmob()
    {
        // The handlers below are attached to a new banner each time, so loading again does not
        // stack them up.
        _bannerView = Replace(_bannerView, Units.HomeBanner);
        IsCooldownAdmobBanner = true;
        _bannerView.Load(_bannerHomeLoadRequest);
        _bannerView.Loaded += FrameLoop.Hand(() =>
        {
            _isShowAdmobBanner = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADMOB_BANNER, true);
            isLoadedBannerAdmob = true;
            ShowBanner();
        });
        _bannerView.LoadFailed += FrameLoop.Hand<AdError>(_ =>
        {
            Log.Error("load admob banner fail=====");
            isLoadedBannerAdmob = false;
            ShowBanner();
        });
        _bannerView.Paid +=
            FrameLoop.Hand<AdValue>(value => AdRevenue.LogBanner(value, placement: "banner", format: "banner"));
    }

    public void LoadBannerCollapse()
    {
        _bannerViewCollapse = Replace(_bannerViewCollapse, Units.CollapsibleBanner);
        _bannerViewCollapse.Load(_bannerCollapseLoadRequest);
        // Loading only makes the banner available and ends the retries; it stays hidden until
        // ShowBannerCollapse is called.
        _bannerViewCollapse.Loaded +=
            FrameLoop.Hand(() => (_isReloadBannerCollapse, _isLoadedCollapse) = (false, true));
        _bannerViewCollapse.Paid +=
            FrameLoop.Hand<AdValue>(
                value => AdRevenue.LogBanner(value, placement: "banner_collap", format: "collapsible"));
        _bannerViewCollapse.LoadFailed += FrameLoop.Hand<AdError>(_ =>
        {
            Log.Error("load admob banner collapse fail=====");
            _isLoadedCollapse = false;
            // Every failure, a failed retry included, sets the timer to 30, so with the default
            // wait of 75 the next attempt follows about 45 seconds later.
            SetCollapseRetry(isRetrying: true, CollapseRetryHeadStart);
            ShowBanner();
        });
        SetCollapseRetry(isRetrying: false, 0);
        _isShowAdmobCollapse = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADMOB_BANNER_COLLAP, true);
    }

    public void RefreshBannerCollapse() => _bannerViewCollapse?.Load(_bannerCollapseLoadRequest);

    static IDirectBanner Replace(IDirectBanner? previous, string unit)
    {
        previous?.Destroy();
        var banner = Direct.CreateBanner(unit, Direct.AdaptiveBannerSize);
        // Starts hidden, so that only the show methods bring it up.
        banner.Hide();
        return banner;
    }

    void InitBottomBanner()
    {
        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "true" };
        bottomBanner = Mediated.CreateBanner(Units.Banner, Colour.Clear, extras);
        bottomBanner.Loaded += FrameLoop.Hand(() => reloadBannerCoru?.Stop());
        bottomBanner.LoadFailed += FrameLoop.Hand<AdError>(_ =>
        {
            // Stopping the pending sequence first leaves a single retry waiting, however many
            // failures arrive in a row.
            reloadBannerCoru?.Stop();
            reloadBannerCoru = StartSequence(Helper.StartAction(ShowBanner, BannerRetrySeconds));
        });
        bottomBanner.Clicked += FrameLoop.Hand(() => Log.Info("Banner clicked"));
        bottomBanner.Paid += FrameLoop.Hand<AdImpression>(AdRevenue.LogMediated);
        ShowBanner();
    }

    void SetCollapseRetry(bool isRetrying, float timer)
    {
        (_isReloadBannerCollapse, _timerReloadBannerCollapse) = (isRetrying, timer);
        // Read again on each call, so a changed remote value applies from the next load or
        // failure.
        _timeReloadBannerCollapse = RemoteConfigController.GetIntervalConfig(
            FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME, DefaultCollapseRetrySeconds);
    }

    void AdvanceBanners()
    {
        // The event bus ends with each scene, so the flag itself is watched.
        if (UseProfile.IsRemoveAds) DestroyBanner();

        // The timer advances only while retrying. The flag stays set after an attempt, so attempts
        // go on at the full interval until a load succeeds or a failure resets the timer.
        if (_isReloadBannerCollapse && (_timerReloadBannerCollapse += Time.Delta) >= _timeReloadBannerCollapse)
        {
            RefreshBannerCollapse();
            _timerReloadBannerCollapse = 0;
        }

        if (!_isShowingCollapse) return;

        IsCooldownAdmobBanner = false;
        timerCooldownDestroyCollap += Time.Delta;
        if (timerCooldownDestroyCollap > CollapseTurnSeconds) DestroyBannerCollapse();
    }
}
