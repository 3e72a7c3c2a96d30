/*
 * Checks that a rewarded video pays once for a full view, and what a request does when the video
 * is closed early, missing or fails to appear. Request passes three actions, for reward, not
 * loaded and close, that write their names to a shared list, so each test can compare which ran
 * and in what order. Ad settings choose which formats load or fail, and swapping them in mid-test
 * lets ads work again.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class RewardedVideoTests
{
    readonly List<string> calls = [];

    [Fact]
    public void AVideoPaysOnceWhenWatchedAndNothingWhenClosedEarly()
    {
        using var game = InLevel(new AdSettings { Revenue = 0.25 });

        Assert.True(Request());
        game.Seconds(4.8);
        // Game time keeps running under a video, unlike under an interstitial, which stops it.
        Assert.Equal(1, Time.Scale);
        game.CloseAd();
        Assert.Equal(["close"], calls);

        game.Frames();
        // Marks where the second request starts, so that the comparison below holds only its own
        // events, in order.
        int before = game.Events.Count;
        Request();
        game.Click("Ad picture");
        game.WatchAd();
        Assert.Equal(
            [
                "ads_reward_offer placement=BuyFind",
                "ads_reward_show actionWatch=BuyFind has_ads=True has_internet=True level=7",
                "BuyFind actionWatch=BuyFind has_ads=True has_internet=True level=7",
                "ad_impression level=0 level_mode=Free ad_source=Local ad_unit_name=local-rewarded "
                    + "ad_format=Rewarded value=0.25 currency=USD",
                "ad_revenue_sdk level=0 level_mode=Free ad_source=local ad_unit_name=local-rewarded "
                    + "ad_format=rewarded value=0.25 currency=USD",
                "ads_reward_click placement=BuyFind",
                "ads_reward_complete placement=BuyFind",
            ],
            game.Events.Skip(before).Select(each => each.ToString()));
        Assert.Equal(
            "ad_revenue network=max network_code=4 revenue=0.25 currency=USD "
                + "ad_unit=local-rewarded ad_type=Rewarded placement=BuyFind",
            game.AttributionRecords[^1].ToString());

        // This ad is given no actions, so a reward or close left over from the video would show up
        // as another entry in the list.
        Ads.ShowInterstitialClick(isShowImmediatly: true);
        game.WatchAd();
        Assert.Equal(["close", "reward", "close"], calls);
    }

    [Fact]
    public void AnInterstitialStandsInForAMissingVideoUnlessAdsAreRemoved()
    {
        using var game = InLevel(new AdSettings { Fill = Share(0, AdFormat.Rewarded) });

        Assert.True(Request());
        Assert.IsType<PosterAdView>(game.Ad);
        game.WatchAd();
        Assert.Equal(["reward", "close"], calls);

        // Waits until an interstitial is loaded again, so that the refusal below comes from the
        // removed ads and not from having nothing to show.
        game.Until(Ads.IsLoadedInterstitial);
        UseProfile.IsRemoveAds = true;
        Assert.False(Request());
        Assert.Equal(["reward", "close", "not loaded"], calls);
    }

    [Fact]
    public void RemovingAdsLeavesTheVideosThatPlayersAskFor()
    {
        using var game = InLevel();
        // The purchase ends ads that come unasked, but a loaded video still opens and pays.
        UseProfile.IsRemoveAds = true;

        Assert.True(Request());
        game.WatchAd();

        Assert.Equal(["reward", "close"], calls);
    }

    /// <summary>
    /// With fill 1 the video itself loads and fails to show. With 0 the interstitial that stands in
    /// for it fails instead.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AnAdThatFailsToAppearEndsItsRequestUnpaid(double videoFill)
    {
        using var game = InLevel(new AdSettings
        {
            Fill = Share(videoFill, AdFormat.Rewarded),
            ShowFailures = Share(1, AdFormat.Rewarded, AdFormat.Interstitial),
        });

        Assert.True(Request());
        game.Frames(3);
        Assert.False(Ads.isShowingAds);

        // Ads work again from here. The next one opens without actions, so the final list shows
        // that the failed request ran each of its actions at most once and never paid.
        game.Run.Provide(new Settings());
        Ads.ShowInterstitialClick(isShowImmediatly: true);
        game.WatchAd();
        Assert.Equal(["not loaded", "close"], calls);
    }

    /// <summary>
    /// Offline, no offer is recorded; online with nothing loaded, the offer is recorded although no
    /// ad can follow.
    /// </summary>
    [Theory]
    [InlineData(false, "has_ads=True has_internet=False", 0)]
    [InlineData(true, "has_ads=False has_internet=True", 1)]
    public void WithNothingToShowOnlyTheNotLoadedActionRuns(bool isOnline, string outcome, int offers)
    {
        using var game = InLevel(new AdSettings { Fill = Share(0, AdFormat.Rewarded, AdFormat.Interstitial) });
        game.Host.IsOnline = isOnline;

        Assert.False(Request());

        Assert.Equal(["not loaded"], calls);
        Assert.Equal(2, game.Events.With(outcome).Length);
        Assert.Equal(offers, game.Events.With("ads_reward_offer").Length);

        game.Host.IsOnline = true;
        game.Run.Provide(new Settings());
        // The failed request must not stop later loads: a video has to be ready within 15 seconds
        // once they can succeed.
        game.Until(Ads.IsLoadedVideoReward, seconds: 15);
    }

    [Fact]
    public void AnInterstitialThatFallsDueDuringAVideoNeitherShowsNorPays()
    {
        using var game = InLevel();
        Request();

        // The interstitial gives way to the video on screen, and its own close action runs at
        // once. That is why its entry comes before the video's close.
        Ads.ShowInterstitialClick(true, "in_game", () => calls.Add("interstitial"));
        game.CloseAd();

        Assert.Null(game.Ad);
        Assert.Equal(["interstitial", "close"], calls);
    }

    /// <summary>
    /// Returns whether the request was taken up by an ad, which may still fail to appear. The last
    /// two arguments turn up in the events as placement BuyFind and level 7.
    /// </summary>
    bool Request() => Ads.ShowVideoReward(
        () => calls.Add("reward"), () => calls.Add("not loaded"), () => calls.Add("close"), "BuyFind", "7");
}
