/*
 * Plays a level in a test game and checks its banners and native ad views: which banner is on
 * screen, when a load is retried or repeated, and what each impression reports. A test opens the
 * level through InLevel with chosen ad settings and remote values, moves game time on by frames or
 * seconds, and then reads the scene and the recorded events. Purchases are imitated by posting the
 * game's own purchase event, followed by one frame for the views to react.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class BannerAndNativeTests
{
    /// <summary>
    /// Searches the scene again at each read and fails unless exactly one banner view is shown, so
    /// a kept result can be compared with a later read to see whether the banner was exchanged.
    /// </summary>
    static BannerAdView Banner => Assert.Single(Scenes.FindAll<BannerAdView>(), view => view.IsShown);

    [Fact]
    public void TheCollapsibleBannerHasThirtySecondsAndStaysUnderContinue()
    {
        using var game = InLevel();
        var bottom = Banner;
        Assert.Equal(Theme.BannerBand, Top(bottom));

        Ads.ShowBannerCollapse();
        game.Seconds(20);
        Assert.InRange(Top(Banner), Theme.BannerBand + 1, 235);
        game.Click("Fold banner");
        Assert.Equal(Theme.BannerBand, Top(Banner));

        // The thirty seconds run from the first show. 20 + 9 = 29 seconds still leave the
        // collapsible banner up, and 1.5 more bring back the very same bottom banner, so folding,
        // showing again and ShowBanner do not restart or cut short the time.
        Ads.ShowBannerCollapse();
        Ads.ShowBanner();
        game.Seconds(9);
        Assert.NotSame(bottom, Banner);
        game.Seconds(1.5);
        Assert.Same(bottom, Banner);
        Assert.Equal(3, game.Events.With("ad_source=admob ad_format=collapsible").Length);

        // Takes the highest edge among the shown parts, so that an unfolded part reaching above
        // the rest of the banner counts.
        static float Top(Node view) =>
            view.FindAll<Node>().Where(part => part.IsShown).Max(part => part.WorldBounds.Top);
    }

    /// <summary>
    /// Full fill with default values lets the home banner take over. No fill, or the remote switch
    /// turned off despite full fill, must leave the bottom banner in place.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, true)]
    [InlineData("{}", 0, false)]
    [InlineData("""{"enable_admob_banner": false}""", 1, false)]
    public void TheHomeBannerTakesOverOnceLoadedAndAllowed(string remote, double fill, bool takesOver)
    {
        using var game = InLevel(new AdSettings { Fill = Share(fill, AdFormat.AdaptiveBanner) }, remote);
        var bottom = Banner;

        Ads.LoadBannerAdmob();
        game.Frames(2);

        Assert.Equal(takesOver, Banner != bottom);
    }

    /// <summary>
    /// A missing, zero or negative remote time must all come to the same 45 seconds.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"reload_banner_collapse_time": "0"}""")]
    [InlineData("""{"reload_banner_collapse_time": "-5"}""")]
    public void AFailedCollapsibleBannerIsFirstRetriedAfter45Seconds(string remote)
    {
        using var game = InLevel(new AdSettings { Fill = Share(0, AdFormat.CollapsibleBanner) }, remote);
        Ads.LoadBannerCollapse(); // again, now that the remote values have come
        game.Frames();
        double failedAt = Time.Elapsed;
        // From here each load can succeed, so only the waiting time keeps the banner away.
        game.Run.Provide(new Settings());

        foreach (var (seconds, isBack) in new[] { (44, false), (47, true) })
        {
            // Steps to a moment counted from the failure, not by a fixed amount: first 44 seconds
            // in all, then about 3 more to reach 47, one moment on each side of 45.
            game.Seconds(failedAt + seconds - Time.Elapsed);
            Ads.ShowBannerCollapse();
            Assert.Equal(isBack, Banner.IsOpen);
        }
    }

    [Fact]
    public void RemovingAdsClearsTheBannerAndBothNativeViewsAtOnce()
    {
        using var game = InLevel();
        var views = game.Add(new Column { new Native_Small_Static_Ad_Format(), new Native_Large_Static_Ad_Script() });
        game.Frames(5);
        // Buying another product posts the same event while ads are not removed, so both views
        // must keep their height.
        game.PostPurchase("com.quarn.plivantis.hints");
        Assert.All(views, view => Assert.True(view.Height > 0));
        // The trailing space keeps the native_ads events out of this count.
        Assert.Equal(4, game.Events.With("ad_format=native ").Length);
        Assert.Equal(3, game.Events.With("ad_format=native_ads").Length);

        UseProfile.IsRemoveAds = true;
        game.PostPurchase("com.quarn.plivantis.remove_ads");
        Assert.DoesNotContain("Ad", game.Texts);
        // Long enough for three reloads of the small view at twenty seconds each, none of which
        // may bring an ad back.
        game.Seconds(65);
        Assert.DoesNotContain("Ad", game.Texts);
    }

    [Fact]
    public void ANativeImpressionIsWorthItsValueInSinglePrecision()
    {
        using var game = InLevel(new AdSettings { Revenue = 0.1 });
        game.Add(new Native_Small_Static_Ad_Format());
        game.Frames(5);

        // The nearest float to 0.1, widened to double, reads 0.10000000149011612. The attribution
        // records below hold both forms, and the space after 0.1 keeps the longer one from
        // matching.
        Assert.Equal(4, game.Events.With("ad_format=native value=0.10000000149011612 ").Length);
        Assert.NotEmpty(game.AttributionRecords.With("network=max network_code=4 revenue=0.1 "));
        Assert.Single(game.AttributionRecords.With("revenue=0.10000000149011612"));
    }

    [Fact]
    public void TheSmallViewReloadsEveryTwentySecondsAndRecoversFromAFailure()
    {
        using var game = InLevel();
        var view = game.Add(new Native_Small_Static_Ad_Format());
        game.Seconds(1);
        // Time spent inactive counts towards the reload: 1 + 11 + 7 = 19 seconds give one fill,
        // and 21.5 give the second, though the view was active for only 10.5 of them.
        view.Active = false;
        game.Seconds(11);
        view.Active = true;
        game.Seconds(7);
        Assert.Equal(1, Fills());
        game.Seconds(2.5);
        Assert.Equal(2, Fills());

        game.Host.IsOnline = false;
        // Covers the reload due at about 40 seconds, which fails offline and must leave no old
        // text showing.
        game.Seconds(21);
        Assert.DoesNotContain(view.FindAll<Label>(), label => label.IsShown);
        game.Host.IsOnline = true;
        // The third fill comes well before the next regular turn at about 60 seconds, so a failed
        // load is retried sooner than a successful one is replaced.
        game.Seconds(5.5);
        Assert.Equal(3, Fills());

        int Fills() => game.Events.With("sub_rev_fix").Length;
    }
}

file static class Purchases
{
    public static void PostPurchase(this TestGame game, string productId)
    {
        Scenes.Root.PostEvent(EventID.BUY_PRODUCT_SUCCESS, productId);
        game.Frames();
    }
}
