/*
 * Checks when an interstitial opens, how it holds up the game and that each request runs its close
 * action once, whether or not an ad appears. Most requests go through Request, whose close action
 * notes the time scale in a list shared by the test's steps. Tests then compare that list with the
 * ad on screen and the flag that says an ad is showing. Settings given to InLevel, or provided
 * later, decide whether loads and shows succeed.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class InterstitialTests
{
    /// <summary>
    /// Gains one entry per close action: the count shows how often it ran, and a value of 1 shows
    /// that time was running again by then.
    /// </summary>
    readonly List<float> timeScalesAtClose = [];

    [Fact]
    public void AnInterstitialStopsTimeForTwoSecondsAndThenKeepsItsDistance()
    {
        using var game = InLevel(remote: """{"delay_show_initi_ads_click": 4}""");

        Request();
        game.Seconds(1.9);
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Ad!.CloseButton.IsShown);
        // A touch near the corner must land on the ad too, so that nothing beneath can be reached.
        Assert.True(Input.HitsAt(new Vector2(20, 20))[0].IsWithin(game.Ad));
        game.Seconds(0.2);
        // The cross is hidden at 1.9 seconds and can be tapped at 2.1, one moment on each side of
        // the two-second stop.
        game.Tap(game.Ad.CloseButton);
        Assert.Equal([1], timeScalesAtClose);
        Assert.Equal(
            ["show_inter actionWatch=next_level has_ads=True has_internet=True level=0"],
            game.Events.With("show_inter"));

        // Still within the remote distance of 4 seconds: the request returns true and runs its
        // close action, but no ad opens. At 4.5 seconds the next one opens, and the day's count is
        // 2 although three requests were made.
        game.Seconds(3.5);
        Assert.False(Ads.isShowingAds);
        Assert.True(Request());
        Assert.Equal((null, 2), (game.Ad, timeScalesAtClose.Count));

        game.Seconds(1);
        Request();
        Assert.NotNull(game.Ad);
        Assert.Equal(2, UseProfile.NumberOfAdsInDay);
    }

    /// <summary>
    /// The three ways to get no ad: ads removed, nothing loaded, and an ad that loads but fails to
    /// show.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 1)]
    public void WithoutAnAdTheCloseActionStillRunsOnce(bool areAdsRemoved, double fill, double failures)
    {
        using var game = InLevel(new AdSettings
        {
            Fill = Share(fill, AdFormat.Interstitial),
            ShowFailures = Share(failures, AdFormat.Interstitial),
        });
        UseProfile.IsRemoveAds = areAdsRemoved;

        // Only removed ads make the request return false. The close action runs in all three
        // cases, so callers can go on from it whatever is returned.
        Assert.Equal(!areAdsRemoved, Request());
        game.Seconds(4);

        Assert.Equal([1], timeScalesAtClose);
        Assert.Null(game.Ad);
        Assert.False(Ads.isShowingAds);
    }

    [Fact]
    public void TheNoticeBeforeATimedInterstitialTakesASecondTap()
    {
        using var game = InLevel();
        var button = game.Add(new Button().Sized(200).At(0, 600).SortedAt(SortingLayer.Overlay));
        button.Clicked += () => GameController.Instance.ShowInterByTime("timed", Closed);
        game.Until(() => GameController.Instance.IsReadyShowInterByTime);

        game.Tap(button);
        game.Seconds(0.5);
        // Half a second after the tap, the notice already keeps the button from being tapped
        // again, though the ad is not up yet.
        Assert.False(game.CanReach(button));
        Assert.Null(game.Ad);
        game.WatchAd();

        Assert.Single(timeScalesAtClose);
        Assert.True(game.CanReach(button));
    }

    [Fact]
    public void AFailedLoadLeavesTheCloseActionToTheInterstitialOnScreen()
    {
        using var game = InLevel();
        Request();
        game.Frames(2);
        Assert.NotNull(game.Ad);

        // Makes the next load fail while the first ad is still open. That failure must not use up
        // the close action, which belongs to the ad on screen.
        game.Run.Provide(new Settings { Ads = new AdSettings { Fill = Share(0, AdFormat.Interstitial) } });
        Ads.RequestInterstitial();
        game.Seconds(1);
        Assert.Empty(timeScalesAtClose);

        game.WatchAd();
        Assert.Equal([1], timeScalesAtClose);
    }

    [Fact]
    public void ASceneChangeDuringTheNoticeEndsTheRequestOnceAndLetsLaterAdsIn()
    {
        using var game = InLevel();
        Ads.ShowInterstitialClick(false, "timed", Closed, isInGame: true);
        Assert.IsType<PopupDelayInter>(game.TopPopup);

        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
        // The scene has to change in under a second, while the notice is still waiting to open its
        // ad.
        game.Until(() => Scenes.CurrentName == SceneName.HOME_SCENE, seconds: 0.9);
        game.Seconds(2);

        Assert.Equal([1], timeScalesAtClose);
        Assert.Null(game.Ad);
        Assert.False(Ads.isShowingAds);
        UseProfile.NewUserAds = false; // a new player's first return would show nothing anyway
        // Forty seconds in the background and a return bring up another ad, which shows that the
        // request cut short no longer blocks later ones.
        game.Run.SetBackground(true);
        game.Host.Now = game.Host.Now.AddSeconds(40);
        game.Run.SetBackground(false);
        game.Frames(2);
        Assert.NotNull(game.Ad);
    }

    [Fact]
    public void AnInterstitialOpensOnlyOnceItsPictureIsReady()
    {
        using var game = InLevel();
        game.Until(() => Ads.IsLoadedInterstitial());
        game.Frames(2);

        Request();
        Assert.True(game.Ad!.Alpha > 0 && IsWhole(game.Ad), "an ad opens with the picture that it has loaded");
        game.WatchAd();

        // At another size of the window, the picture that the next ad has loaded has to be drawn again.
        game.Seconds(16);
        game.Screenshot(540, 960);
        Request();
        var ad = game.Ad!;
        // The ad is already there but fully transparent, and it becomes visible only once its
        // pictures are ready at the new size.
        Assert.Equal((0, false), (ad.Alpha, IsWhole(ad)));
        game.Until(() => ad.Alpha > 0);
        Assert.True(IsWhole(ad));

        // Looks only at pictures that are drawn later, and asks for at least one, since All would
        // be true for an empty list.
        static bool IsWhole(PictureAdView ad) =>
            ad.FindAll<Image>().Where(image => image.Sprite is { IsDeferred: true }).ToList() is { Count: > 0 } pictures
            && pictures.All(picture => picture.IsPrepared(worldScale: 1));
    }

    bool Request() => Ads.ShowInterstitialClick(false, "next_level", Closed);

    void Closed() => timeScalesAtClose.Add(Time.Scale);
}
