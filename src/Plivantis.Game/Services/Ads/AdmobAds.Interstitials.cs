namespace Plivantis.Game.Services;

// Interstitials. Whatever becomes of a request, its close action runs exactly once.
public sealed partial class AdmobAds
{
    const float DefaultClickDelay = 15;
    const float DefaultInGameDelay = 100;
    const float InterstitialRetrySeconds = 3;

    Action? actionInterstitialClose;

    /// <summary>A request whose notice is up. The notice goes with its scene, and would leave it hanging.</summary>
    InterstitialRequest? announced;

    /// <summary>An interstitial has been asked for, or is loaded and not yet shown.</summary>
    bool _isLoading;

    static IAdSlot Interstitial => Mediated.Interstitial(Units.Interstitial);

    public bool IsLoadedInterstitial() => Interstitial.IsReady;

    public void RequestInterstitial()
    {
        if (_isLoading) return;

        Interstitial.Load();
        _isLoading = true;
    }

    /// <summary>An interstitial for a button, unless the last full-screen ad was too recent.</summary>
    /// <param name="isShowImmediatly">However recent that was.</param>
    /// <param name="actionWatchLog">The placement.</param>
    /// <param name="isInGame">Announces the ad with <see cref="PopupDelayInter"/>.</param>
    /// <returns>True unless ads are removed.</returns>
    public bool ShowInterstitialClick(
        bool isShowImmediatly = false,
        string actionWatchLog = "",
        Action? actionIniterClose = null,
        Action? actionIniterShow = null,
        string? level = null,
        bool isInGame = false,
        bool isKey = false)
    {
        float delay = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL, DefaultClickDelay);
        var request = new InterstitialRequest(actionWatchLog, actionIniterClose, isShowImmediatly, isInGame, isKey);
        return PassGate(request, isDue: countdownAdsclick > delay);
    }

    /// <summary>Like <see cref="ShowInterstitialClick"/>, with the longer delay for ads during play.</summary>
    public bool ShowInterstitial(
        bool isShowImmediatly = false,
        string actionWatchLog = "",
        Action? actionIniterClose = null,
        Action? actionIniterShow = null,
        string? level = null,
        bool isInGame = false)
    {
        float delay =
            RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, DefaultInGameDelay);
        var request = new InterstitialRequest(actionWatchLog, actionIniterClose, isShowImmediatly, isInGame, true);
        return PassGate(request, isDue: countdownAds > delay);
    }

    bool PassGate(InterstitialRequest request, bool isDue)
    {
        if (!UseProfile.IsRemoveAds && (isDue || request.IsImmediate)) Present(request);
        else request.Close?.Invoke();
        return !UseProfile.IsRemoveAds;
    }

    void Present(InterstitialRequest request)
    {
        if (!IsLoadedInterstitial())
        {
            request.Close?.Invoke();
            RequestInterstitial();
            Analytics.LogWatchInter(request.Placement, false, GameData.LevelCurrent);
            return;
        }

        BeginShowing();
        if (!request.IsInGame)
        {
            Display(request);
            return;
        }

        announced = request;
        PopupDelayInter.Setup(request.IsKey).Show(() =>
        {
            if (announced != request) return;

            announced = null;
            Display(request);
        });
    }

    /// <summary>Ends the request whose notice a change of scene has taken away, as if no ad had been loaded.</summary>
    void DropAnnounced(string scene)
    {
        if (announced is not { } request) return;

        (announced, isShowingAds) = (null, false);
        request.Close?.Invoke();
    }

    void Display(InterstitialRequest request)
    {
        actionInterstitialClose += request.Close;
        Interstitial.Show(request.Placement);
        IsCooldownAdmobBanner = false;
        if (!request.IsImmediate) countdownAds = 0;
        countdownAdsclick = 0;
        Analytics.LogWatchInter(request.Placement, true, GameData.LevelCurrent);
        UseProfile.NumberOfAdsInDay++;
        UseProfile.NumberOfAdsInPlay++;
    }

    void InitInterstitial()
    {
        Interstitial.Loaded += FrameLoop.Hand(() =>
        {
            _isLoading = true;
            Analytics.LogInterReady();
        });
        // A close action belongs to the interstitial on screen, which ends in its own hidden or display-failed event.
        Interstitial.LoadFailed += FrameLoop.Hand<AdError>(_ =>
        {
            _isLoading = false;
            InvokeLater(nameof(RequestInterstitial), InterstitialRetrySeconds, retryInterstitial);
        });
        Interstitial.DisplayFailed += FrameLoop.Hand<AdError>(_ =>
        {
            (_isLoading, isShowingAds) = (false, false);
            var close = Take(ref actionInterstitialClose);
            FailRewardedRequest();
            close?.Invoke();
            RequestInterstitial();
        });
        Interstitial.Hidden += FrameLoop.Hand(OnInterstitialHidden);
        Interstitial.Clicked += FrameLoop.Hand(() => _isLoading = false);
        Interstitial.Displayed += FrameLoop.Hand(() => (_isLoading, Time.Scale) = (false, 0));
        RequestInterstitial();
        Interstitial.Paid += FrameLoop.Hand<AdImpression>(AdRevenue.LogMediated);
    }

    // An interstitial that stood in for a video pays that video's reward.
    void OnInterstitialHidden()
    {
        (_isLoading, Time.Scale, _actionNotLoaded) = (false, 1, null);
        IsCooldownAdmobBanner = true;
        (Take(ref _actionRewardVideo) + Take(ref _actionClose) + Take(ref actionInterstitialClose))?.Invoke();
        RestartCountdowns();
        RequestInterstitial();
        EndShowingSoon();
    }

    sealed record InterstitialRequest(string Placement, Action? Close, bool IsImmediate, bool IsInGame, bool IsKey);
}
