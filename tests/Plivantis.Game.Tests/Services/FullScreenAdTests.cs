using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class FullScreenAdTests
{
    // The settings' gear lies under the cross of every full-screen ad, at home and in a level.
    [Theory]
    [InlineData("an app-open ad, over home")]
    [InlineData("an interstitial, in a level")]
    [InlineData("a video closed early, in a level")]
    public void ATapMeantForAnAdThatHasJustClosedReachesNothingUnderIt(string ad)
    {
        using var game = ad.EndsWith("home", StringComparison.Ordinal) ? OverHome() : InLevel();
        if (ad.StartsWith("an interstitial", StringComparison.Ordinal)) Ads.ShowInterstitialClick(isShowImmediatly: true);
        if (ad.StartsWith("a video", StringComparison.Ordinal)) Ads.ShowVideoReward(null, null, null, "BuyFind", "7");
        game.Until(() => game.Ad is { } shown && game.CanReach(shown.CloseButton), seconds: 10);
        var cross = game.Ad!.CloseButton.WorldBounds.Centre;

        game.QuickTap(cross);
        game.Seconds(0.25);
        game.QuickTap(cross);
        game.Seconds(1);

        Assert.Null(game.Ad);
        Assert.Null(game.TopPopup?.GetType());

        // A tap a moment later is the player's own again.
        game.Tap(cross);
        game.WaitForPopup<Setting>();
    }

    /// <summary>A returning player who has had today's daily reward, as the app-open ad comes up.</summary>
    static TestGame OverHome()
    {
        var game = TestGame.Installed().WithRemoteValues("""{"is_app_open_ads_enable": true}""");
        (GameData.IsFirstOpen, UseProfile.NewUserAds, GameData.SavedDay) = (true, false, game.Host.Now.DayOfYear);
        return game.Launch();
    }
}
