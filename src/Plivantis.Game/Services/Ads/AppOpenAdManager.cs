namespace Plivantis.Game.Services;

/// <summary>Keeps an app-open ad loaded, and shows it at the first home screen or on a return to the game.</summary>
public sealed class AppOpenAdManager : SingletonClass<AppOpenAdManager>
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    IFullScreenAd? ad;
    DateTime loadTime;
    Action? actionCloseApp;
    Action? actionsOnLoad;
    bool isLoadingAd;

    /// <summary>Set as the ad is asked to show: the loading overlay asks again before it has opened.</summary>
    bool isShowingAd;

    /// <summary>This run has spent a new player's chance on showing nothing.</summary>
    public bool RefusedNewUser { get; private set; }

    public bool IsAdAvailable => ad is not null && Clock.Now.ToUniversalTime() - loadTime < ShelfLife;

    static string AD_UNIT_ID => Settings.Current.Ads.Units.AppOpen;

    public bool IsEnableAppOpenAds() => RemoteConfigController.GetBoolConfig(FirebaseConfig.APP_OPEN_ADS_ENABLE, false);

    /// <summary>Asks for an ad, or joins the request that is under way.</summary>
    public void LoadAd(Action? actionLoadDone = null)
    {
        actionsOnLoad += actionLoadDone;
        if (isLoadingAd) return;

        isLoadingAd = true;
        var failed = FrameLoop.Hand<AdError>(error =>
        {
            (isLoadingAd, actionsOnLoad) = (false, null);
            Log.Info(error.Message);
        });
        Run.Current.Get<IDirectAds>().LoadAppOpen(
            AD_UNIT_ID, new AdRequest(), FrameLoop.Hand<IFullScreenAd>(OnLoaded), failed);
    }

    /// <param name="actionClose">Runs when the ad ends, and not at all when none is shown.</param>
    public void ShowAdIfAvailable(Action? actionClose = null)
    {
        Log.Info($"NewUserAds {UseProfile.NewUserAds}");
        if (UseProfile.NewUserAds)
        {
            UseProfile.NewUserAds = false;
            RefusedNewUser = !IsEnableAppOpenAds();
            if (RefusedNewUser) return;
        }

        if (UseProfile.IsRemoveAds) return;
        if (ad is null || !IsAdAvailable || isShowingAd)
        {
            LoadAd();
            return;
        }

        (actionCloseApp, isShowingAd) = (actionClose, true);
        ad.Closed += FrameLoop.Hand(OnClosed);
        ad.Failed += FrameLoop.Hand<AdError>(OnFailed);
        ad.Opened += FrameLoop.Hand(() => SetLevelPlaying(false));
        ad.ImpressionRecorded += FrameLoop.Hand(() => Log.Info("App-open ad recorded an impression"));
        ad.Paid += FrameLoop.Hand<AdValue>(AdRevenue.LogAppOpen);
        ad.Show();
    }

    static void SetLevelPlaying(bool isPlaying) => GamePlayControll.Instance?.SetPlayingGameForAds(isPlaying);

    void OnLoaded(IFullScreenAd loaded)
    {
        var done = actionsOnLoad;
        (ad, loadTime, isLoadingAd, actionsOnLoad) = (loaded, Clock.Now.ToUniversalTime(), false, null);
        done?.Invoke();
    }

    void OnClosed()
    {
        (ad, isShowingAd) = (null, false);
        SetLevelPlaying(true);
        RunCloseAction();
        LoadAd();
    }

    void OnFailed(AdError error)
    {
        (ad, isShowingAd) = (null, false);
        LoadAd();
        RunCloseAction();
    }

    void RunCloseAction()
    {
        var close = actionCloseApp;
        actionCloseApp = null;
        close?.Invoke();
    }
}
