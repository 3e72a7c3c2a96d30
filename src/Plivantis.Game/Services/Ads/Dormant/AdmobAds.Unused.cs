/*
 * Shows a rewarded interstitial kept in a single slot, paying its reward shortly after the ad
 * closes instead of when it is earned. A load fills the slot and a show empties it. Closing or
 * failing leads to OnAdContentclose, which runs the caller's close action, loads the next ad and
 * leaves the payment to CloseAdReward.
 */
namespace Plivantis.Game.Services;

// Dormant: the rewarded interstitial, and other entries that no screen uses yet.
public sealed partial class AdmobAds
{
    const float RewardAfterCloseSeconds = 0.1f;

    IFullScreenAd? rewardedInterstitial;
    Action? earnedReward;
    Action? rewardedInterstitialClose;

    public void InitBannerAdmob()
    {
        LoadBannerAdmob();
        LoadBannerCollapse();
    }

    public void RefreshAdmobBanner() => _bannerView?.Load(_bannerHomeLoadRequest);

    /// <summary>An interstitial that passes no gate.</summary>
    public void ShowInterAutoClaim(string actionWatchLog, Action? actionIniterClose, Action? actionFail) =>
        Present(new(actionWatchLog, actionIniterClose, IsImmediate: true, IsInGame: false, IsKey: true));

    public void LoadRewardedInterstitialAd()
    {
        rewardedInterstitial = null;
        Direct.LoadRewardedInterstitial(
            Units.RewardedInterstitialLow,
            new AdRequest(),
            ad => rewardedInterstitial = ad,
            error => Log.Error($"Rewarded interstitial failed to load: {error.Message}"));
    }

    public void ShowRewardedInterstitialAd(
        Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, string actionType)
    {
        rewardedInterstitialClose = actionClose;
        if (rewardedInterstitial is not { } ad)
        {
            actionNotLoadedVideo?.Invoke();
            LoadRewardedInterstitialAd();
            return;
        }

        // Emptied before the show, so a second call made before the next load lands takes the
        // not-loaded path instead of showing the same ad again.
        rewardedInterstitial = null;
        ad.RewardEarned += () =>
        {
            // Only stored here; CloseAdReward pays it, and Take empties the slot so that it pays
            // once.
            earnedReward = actionReward;
            Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: true, level: "");
        };
        // On failure the not-loaded action runs first, then the close path.
        ad.Failed += _ => (actionNotLoadedVideo + OnAdContentclose)();
        ad.Closed += OnAdContentclose;
        ad.Paid += HandleAdPaidEvent;
        ad.Show();
    }

    public void OnAdContentclose()
    {
        // The 0.1 s wait lets a reward reported just after the close still be paid, so the close
        // action runs before the reward.
        InvokeLater(nameof(CloseAdReward), RewardAfterCloseSeconds, CloseAdReward);
        Take(ref rewardedInterstitialClose)?.Invoke();
        LoadRewardedInterstitialAd();
    }

    public void CloseAdReward() => Take(ref earnedReward)?.Invoke();

    public void HandleAdPaidEvent(AdValue value) { }

    public void InitRegister() { }
}
