namespace Plivantis.Game.Services;

/// <summary>
/// The ad controller, which lives beside the hub. It starts both ad providers, keeps an ad of each format loaded, and
/// hands every caller's actions back when an ad ends. Until <see cref="Init"/> it has nothing to show.
/// </summary>
public sealed partial class AdmobAds : Component
{
    /// <summary>More than any delay between interstitials, so that the first may come at once.</summary>
    const float LongAgoSeconds = 1000;
    const float CloseGraceSeconds = 1;
    const float DefaultAppOpenDelay = 30;

    static readonly RunLocal<bool> admobInitDone = new();

    public readonly NativeAdsManager adsManager = new();

    /// <summary>Scaled seconds since the last full-screen ad, for the in-game gate.</summary>
    public float countdownAds;

    /// <summary>Scaled seconds since the last full-screen ad, for the click gate.</summary>
    public float countdownAdsclick;

    /// <summary>From the start of an interstitial or a video until a second after its end.</summary>
    public bool isShowingAds;

    /// <summary>A pending app-open sequence, which a scene stops as it begins.</summary>
    public Sequence? appOpenRoutine;

    DateTime oldTime = DateTime.MinValue;

    /// <summary>Made once, as an offline game retries its ads every few seconds and should leave no garbage.</summary>
    readonly Action retryInterstitial, retryVideo;

    /// <summary>The provider of app-open ads, native ads and the adaptive banners has started.</summary>
    public static bool isAdmobInitDone => admobInitDone.Value;

    static IMediatedAds Mediated => Run.Current.Get<IMediatedAds>();

    static IDirectAds Direct => Run.Current.Get<IDirectAds>();

    static AdUnits Units => Settings.Current.Ads.Units;

    static AnalyticsController Analytics => GameController.Instance.AnalyticsController;

    public AdmobAds() => (retryInterstitial, retryVideo) = (RequestInterstitial, LoadRewardedAd);

    public void Init()
    {
        (countdownAds, countdownAdsclick, _isShowAdmobBanner) = (0, LongAgoSeconds, false);
        Mediated.HasUserConsent = UseProfile.IsTrackedPremission;
        Mediated.Initialise(Settings.Current.Ads.SdkKey, FrameLoop.Hand(() =>
        {
            InitInterstitial();
            InitRewardVideo();
            InitBottomBanner();
            Mediated.ShowsCreativeDebugger = false;
        }));
        Direct.Initialise(FrameLoop.Hand(() =>
        {
            AppOpenAdManager.Instance.LoadAd();
            LoadBannerCollapse();
            Direct.AppStateChanged += FrameLoop.Hand<AppState>(OnAppStateChanged);
            admobInitDone.Value = true;
            adsManager.OnInitAdmobDone();
        }));
    }

    /// <summary>Offers the app-open ad during the run's first load. If there is none to show, nothing is run.</summary>
    /// <remarks>
    /// The overlay asks on every step of its last fifth, and all of those are one attempt: once a new player's first
    /// attempt has shown nothing, so do the rest.
    /// </remarks>
    public void ShowAppOpenAds(Action? actionClose)
    {
        var chain = actionClose + ShowBannerCollapse + LoadBannerAdmob;
        if (isAdmobInitDone && Scenes.CurrentName == SceneName.HOME_SCENE && GameController.Instance.isLoading)
        {
            if (AppOpenAdManager.Instance.RefusedNewUser) return;

            AppOpenAdManager.Instance.ShowAdIfAvailable(chain);
            oldTime = Clock.Now;
        }
        else
        {
            chain();
        }
    }

    public void OnAppStateChanged(AppState state)
    {
        if (state != AppState.Foreground || !isAdmobInitDone || isShowingAds) return;

        long seconds = TimeManager.CaculateTime(oldTime, Clock.Now);
        float gap = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_APP_OPEN_ADS, DefaultAppOpenDelay);
        if (seconds <= gap) return;

        Log.Info($"Last app-open attempt at {oldTime}, {seconds} s ago");
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        oldTime = Clock.Now;
    }

    public void RefeshCloseAds() => isShowingAds = false;

    protected override void OnCreated()
    {
        Node.Add(adsManager);
        Scenes.Loaded += DropAnnounced;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= DropAnnounced;

    protected override void OnFrame()
    {
        AdvanceBanners();
        countdownAds += Time.Delta;
        countdownAdsclick += Time.Delta;
    }

    /// <summary>Empties a slot before its action runs, since the action may fill it again.</summary>
    static Action? Take(ref Action? slot)
    {
        var action = slot;
        slot = null;
        return action;
    }

    void RestartCountdowns() => countdownAds = countdownAdsclick = 0;

    void BeginShowing()
    {
        CancelInvoke(nameof(RefeshCloseAds));
        isShowingAds = true;
    }

    void EndShowingSoon() => InvokeLater(nameof(RefeshCloseAds), CloseGraceSeconds, RefeshCloseAds);
}
