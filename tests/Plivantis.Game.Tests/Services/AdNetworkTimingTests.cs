/*
 * Checks that slow, silent or off-thread ad callbacks neither stall the game nor pay a reward
 * wrongly. Each test describes the network in AdSettings, starts a game on it, asks for ads
 * through Ads or the buttons, and plays them with WatchAd, CloseAd or PassAd. Callbacks arrive as
 * frames run, so the waits between the steps are part of each test.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

// A network that takes its time, that now and then never answers, that calls back from a thread of its own, and that
// reports a video's reward after its close.
public class AdNetworkTimingTests
{
    /// <summary>
    /// In the first case ads load after 12 seconds; in the second every load stays silent, so none
    /// ever comes.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(0, 1, false)]
    public void AnAdThatHasNotAnsweredYetIsNotOfferedAndNothingWaitsForIt(float loadSeconds, double silence, bool comes)
    {
        using var game = InLevel(new AdSettings
        {
            LoadSeconds = loadSeconds,
            SilentLoads = Share(silence, AdFormat.Interstitial, AdFormat.Rewarded),
        });
        var button = game.Play.uiController.homeButton;
        int closed = 0;

        // The call returns true and runs its callback although no ad is up, so a caller waiting
        // for the close can go on.
        Assert.True(Ads.ShowInterstitialClick(true, "in_game", () => closed++));
        Rewards.ForVideo("BuyFind", button, () => Assert.Fail("a video that has not loaded paid its reward"));
        game.Frames();

        Assert.Equal((1, 1f, false), (closed, Time.Scale, Ads.isShowingAds));
        Assert.Null(game.Ad);
        Assert.Contains("Video is not available", game.Texts);

        // This waits a second past the load time, so an ad that is going to come has arrived.
        game.Until(() => Time.Elapsed > loadSeconds + 1);
        Assert.Equal(comes, Ads.ShowVideoReward(null, null, null, "BuyFind", "0"));
        Assert.Equal(comes, game.PassAd());
    }

    // The hint's video opens the offer, whose video pays three finders.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AWatchedVideoPaysOnceWhetherItsRewardComesBeforeItsCloseOrAfter(bool isRewardLate, bool isOffThread)
    {
        using var game = TestGame.Installed(new Settings
        {
            Ads = new AdSettings { RewardsAfterClose = isRewardLate, CallsBackOffThread = isOffThread },
        });
        (GameData.NewUser, GameData.Find) = (false, 0);
        game.Launch().WaitForPage();
        var bar = game.Play.uiController;

        // The button can only lead to a video once one has loaded, and each video used up calls
        // for another wait.
        game.Until(Ads.IsLoadedVideoReward);
        game.Click(bar.hintButton);
        // Closing early must earn nothing, so no offer opens and the finders stay at 0.
        game.CloseAd();
        game.Seconds(1);
        // An interstitial also closes, and its close must not be taken for that of the abandoned
        // video.
        Ads.ShowInterstitialClick(isShowImmediatly: true); // nor does the next interstitial pay a video closed early
        game.WatchAd();
        game.Seconds(1);
        Assert.Null(game.TopPopup);
        Assert.Equal(0, GameData.Find);

        game.Until(Ads.IsLoadedVideoReward);
        game.Click(bar.hintButton);
        game.WatchAd();
        game.WaitForPopup<PopupRewardItemAds>();
        game.Click("Claim x3");
        game.WatchAd();
        game.Seconds(1);
        // If the claimed reward were still pending, this close would pay it again and the count
        // would pass 3.
        Ads.ShowInterstitialClick(isShowImmediatly: true); // and pays no reward twice
        game.WatchAd();
        game.Seconds(1);

        Assert.Equal((3, "3"), (GameData.Find, bar.findAmount.Text));
        Assert.Null(game.TopPopup);
        Assert.True(game.Play.IsPlayingGame);
    }

    [Fact]
    public void CallbacksFromAWorkerThreadReachTheGameOnItsFrameLoop()
    {
        using var game = GoingHome(new AdSettings { CallsBackOffThread = true, Revenue = 0.5 });
        game.WatchAd();
        game.WaitForHome().ClearPopups();

        int rewards = 0;
        List<float> timeScalesAtClose = [];
        Assert.True(Ads.ShowVideoReward(() => rewards++, null, null, "BuyFind", "0"));
        game.WatchAd();
        // The callback records the time scale it finds. The ad sets it to 0 while on show, so a
        // recorded 1 proves that time was running again before the callback ran.
        Ads.ShowInterstitialClick(true, "in_game", () => timeScalesAtClose.Add(Time.Scale));
        game.Until(() => Time.Scale == 0);
        game.WatchAd();
        // The callbacks come from another thread, so the game needs frames in which to take them
        // up.
        game.Frames(2);

        Assert.Equal(1, rewards);
        Assert.Equal([1], timeScalesAtClose);
        // Each format must have reported its own impression with the revenue set above.
        Assert.All(
            ["app_open_ads", "Rewarded", "Interstitial", "collapsible"],
            format => Assert.Contains(
                game.Events.With("ad_impression"), line => line.Contains($"ad_format={format} value=0.5")));
    }
}
