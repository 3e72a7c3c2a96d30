namespace Plivantis.Game.Services;

// Rewarded videos, which are offered even when ads are removed.
public sealed partial class AdmobAds
{
    const float VideoRetrySeconds = 15;

    Action? _actionRewardVideo;
    Action? _actionNotLoaded;
    Action? _actionClose;
    string actionWatchVideo = "";

    /// <summary>
    /// The reward of the last video shown, if it closed before its network reported the reward: some report it
    /// afterwards. It is kept apart from the request's, which any interstitial that closes pays: after a video closed
    /// early, the next interstitial would.
    /// </summary>
    Action? rewardAfterClose;

    static IAdSlot Rewarded => Mediated.Rewarded(Units.Rewarded);

    /// <summary>Without a video, it also asks for the interstitial that can stand in for one.</summary>
    public bool IsLoadedVideoReward()
    {
        if (Rewarded.IsReady) return true;

        RequestInterstitial();
        return false;
    }

    public void LoadRewardedAd() => Rewarded.Load();

    /// <summary>Shows a video, or else an interstitial that pays the same reward.</summary>
    /// <param name="actionNotLoadedVideo">Runs when there is nothing to show, or it fails to appear.</param>
    /// <param name="actionClose">Ends every request that returned true, paid or not; a video may pay after it.</param>
    /// <param name="actionType">The placement.</param>
    /// <returns>False when the request has already ended, in its not-loaded action.</returns>
    public bool ShowVideoReward(
        Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, string actionType, string level)
    {
        if (!Device.IsOnline)
        {
            actionNotLoadedVideo?.Invoke();
            Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: false, level);
            return false;
        }

        actionWatchVideo = actionType;
        Analytics.LogRequestVideoReward(actionType);
        bool hasVideo = IsLoadedVideoReward();
        if (!hasVideo && (UseProfile.IsRemoveAds || !IsLoadedInterstitial()))
        {
            actionNotLoadedVideo?.Invoke();
            Analytics.LogWatchVideo(actionType, isHasVideo: false, isHasInternet: true, level);
            return false;
        }

        (_actionRewardVideo, _actionNotLoaded, _actionClose) = (actionReward, actionNotLoadedVideo, actionClose);
        rewardAfterClose = null;
        BeginShowing();
        if (hasVideo) Rewarded.Show(actionType);
        else ShowInterstitial(isShowImmediatly: true, actionType);
        RestartCountdowns();
        Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: true, level);
        return true;
    }

    public void InitRewardVideo()
    {
        Rewarded.Loaded += FrameLoop.Hand(Analytics.LogVideoRewardReady);
        Rewarded.LoadFailed += FrameLoop.Hand<AdError>(error =>
        {
            Log.Info($"Rewarded ad failed to load with error code: {error.Code}");
            InvokeLater(nameof(LoadRewardedAd), VideoRetrySeconds, retryVideo);
        });
        Rewarded.DisplayFailed += FrameLoop.Hand<AdError>(error =>
        {
            Log.Info($"Rewarded ad failed to display with error code: {error.Code}");
            isShowingAds = false;
            FailRewardedRequest();
            LoadRewardedAd();
        });
        Rewarded.Displayed += FrameLoop.Hand(() => Log.Info("Rewarded ad displayed"));
        Rewarded.Clicked += FrameLoop.Hand(() => Analytics.LogClickToVideoReward(actionWatchVideo));
        Rewarded.Hidden += FrameLoop.Hand(() =>
        {
            (rewardAfterClose, _actionNotLoaded) = (Take(ref _actionRewardVideo), null);
            Take(ref _actionClose)?.Invoke();
            LoadRewardedAd();
            EndShowingSoon();
        });
        Rewarded.RewardEarned += FrameLoop.Hand(() =>
        {
            (Take(ref _actionRewardVideo) ?? Take(ref rewardAfterClose))?.Invoke();
            RestartCountdowns();
            Analytics.LogVideoRewardShowDone(actionWatchVideo);
        });
        Rewarded.Paid += FrameLoop.Hand<AdImpression>(AdRevenue.LogMediated);
        LoadRewardedAd();
    }

    /// <summary>Ends the pending request, if any, unpaid: left waiting, the next interstitial would pay it.</summary>
    void FailRewardedRequest()
    {
        _actionRewardVideo = null;
        (Take(ref _actionNotLoaded) + Take(ref _actionClose))?.Invoke();
    }
}
