/*
 * Checks when an app-open ad may appear: at the first load of the home screen, and on a return
 * from the background. The loading tests watch sceneIsLoading, which stays true while the ad is up
 * and must turn false even if none comes. The return tests put the game in the background and move
 * the host's clock by hand, so hours pass at once.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class AppOpenAdTests
{
    [Fact]
    public void TheFirstHomeScreenShowsOneAdAndLogsItOnce()
    {
        using var game = GoingHome(new AdSettings { Revenue = 0.5 });

        // Slow frames hold several fixed steps, each of which asks for the ad.
        for (int frames = 0; game.Ad is null && frames < 100; frames++)
        {
            // Ordinary and slow frames alternate until the ad shows, for at most 100 rounds.
            game.Frames();
            game.Run.Step(0.2);
        }

        game.Frames(3);
        // The load must wait for the ad to close, however many frames pass meanwhile.
        Assert.True(GameData.sceneIsLoading);
        game.WatchAd();

        Assert.False(GameData.sceneIsLoading);
        Assert.Null(game.Ad);
        // The list must match exactly, so a second ad or a repeated record would fail here.
        Assert.Equal(
            ["sub_revenue", "ad_revenue_sdk", "ad_impression"],
            game.Events.With("ad_format=app_open_ads value=0.5").Select(text => text.Split(' ')[0]));
    }

    [Fact]
    public void ANewPlayersSecondLaunchGoesHomeWithoutAnAdAndTheNextChanceHasOne()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        game.Reboot();
        game.Launch();

        bool hadAd = false;
        // The assignment inside the condition remembers an ad seen at any check, even one gone by
        // the end. The wait stops at the first ad or at the end of loading.
        game.Until(() => (hadAd |= game.Ad is not null) || !GameData.sceneIsLoading, seconds: 10);
        game.Seconds(1);

        Assert.False(hadAd || game.Ad is not null, "an app-open ad came up at the first home load");
        Assert.Equal((SceneName.HOME_SCENE, false), (Scenes.CurrentName, UseProfile.NewUserAds));
        game.ClearPopups();
        game.Run.SetBackground(true);
        // Forty seconds away is long enough for an ad, so this return must show one.
        game.Host.Now = game.Host.Now.AddSeconds(40);
        game.Run.SetBackground(false);
        Assert.True(game.PassAd());
    }

    [Fact]
    public void AFirstPageThatWillNotOpenLeadsHomeToItsNoticeWithoutAnAd()
    {
        // App-open ads are switched on here, so the setting cannot be why none appears.
        using var game = TestGame.Installed().WithRemoteValues("""{"is_app_open_ads_enable": true}""");
        // There is no page 99, so opening it fails and the game goes home instead.
        GameData.LevelCurrentNormal = 99;
        game.Launch();

        bool hadAd = false;
        game.Until(() => (hadAd |= game.Ad is not null) || !GameData.sceneIsLoading, seconds: 10);
        game.Seconds(3);

        Assert.False(hadAd || game.Ad is not null, "an app-open ad came up under the notice");
        Assert.Equal(SceneName.HOME_SCENE, Scenes.CurrentName);
        Assert.Contains("This picture won't open", game.Texts);
        Assert.NotNull(game.Shown<Notice>());
    }

    /// <summary>
    /// In the first case no ad loads; in the second one loads but fails to show. Loading must end
    /// within five seconds in both.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TheOverlayEndsWithoutAnAdToo(double fill, double failures)
    {
        using var game = GoingHome(
            new AdSettings { Fill = Share(fill, AdFormat.AppOpen), ShowFailures = Share(failures, AdFormat.AppOpen) });

        game.Until(() => !GameData.sceneIsLoading, seconds: 5);

        Assert.Null(game.Ad);
    }

    [Fact]
    public void AReturnShowsAFreshAdAfterHalfAMinuteButNotAtANewPlayersFirst()
    {
        using var game = InLevel();

        // The first 40 is a new player's first return, 20 is under half a minute, and after four
        // hours the loaded ad is no longer fresh. Only 32 and the last 40 bring an ad.
        double[] secondsAway = [40, 20, 32, 4 * 3600, 40];
        // The returns run in order in one game, so each depends on those before it.
        Assert.Equal([false, false, true, false, true], secondsAway.Select(ShowsAdAfter));

        Ads.ShowInterstitialClick(isShowImmediatly: true);
        game.WatchAd();
        // The same 40 seconds bring no ad right after an interstitial.
        Assert.False(ShowsAdAfter(40));

        bool ShowsAdAfter(double seconds)
        {
            game.Run.SetBackground(true);
            game.Host.Now = game.Host.Now.AddSeconds(seconds);
            game.Run.SetBackground(false);
            bool wasShown = game.PassAd();
            game.Frames(2);
            return wasShown;
        }
    }
}
