/*
 * Checks the room kept for ads at the bottom of the screen: who gets it, when it is given back and
 * how the layout moves into it. The tests read a node's bottom edge before and after a change and
 * compare the difference with the band's height. Heights grow upwards, so giving room back lowers
 * the edge. The home moves by the whole band, a level's tray by half of it. FollowTheGrant records
 * a slide frame by frame and AssertSlidDown judges that record.
 */
using Plivantis.Game.Tests.Meta;
using Plivantis.Game.Tests.Play;

namespace Plivantis.Game.Tests.Look;

public sealed class BannerRoomTests
{
    /// <summary>
    /// The band is found by its panel's name, and a hidden panel counts as absent.
    /// </summary>
    static bool IsBandShown => Scenes.FindAll<Panel>().Any(panel => panel.Name == "Banner band" && panel.IsShown);

    [Fact]
    public void BuyingTheAdsAwayGivesTheBandBackToTheHomeAndTheLevels()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        game.FinishPage();
        game.Restart();
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton); // the page's reward, which the quit left owing
        game.WaitForPopup<Daily>();
        // Each check passes one ad or closes one popup, and the wait ends only when there was
        // neither to deal with and nothing is on top.
        game.Until(() => !game.PassAd() && !game.CloseTopPopup() && game.TopPopup is null);
        var tabs = HomeController.Instance!.uiController.BottomButtons[0].Button;
        // Taken while the band still stands, since the purchase moves the tabs.
        float tabsWithBand = tabs.WorldBounds.Bottom;
        Assert.True(IsBandShown);

        game.Click("ui/no-ads");
        game.WaitForPopup<ClaimItemPopup>();
        Assert.False(IsBandShown);
        Assert.Equal(tabsWithBand - Theme.BannerBand, tabs.WorldBounds.Bottom, 0.5f);

        game.Click("Claim");
        game.OpenLevel(1);
        Assert.False(IsBandShown);
        // A bottom edge below the band's height means that the tray uses room the banner would
        // have covered.
        Assert.True(game.Piece(1).WorldBounds.Bottom < Theme.BannerBand, "the tray sinks into the band's room");
    }

    [Fact]
    public void BuyingTheAdsAwayInALevelGivesTheBandBackAtOnce()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        var piece = game.Piece(1);
        float trayWithBand = piece.WorldBounds.Bottom;
        Assert.True(IsBandShown);

        game.Click("ui/shop");
        game.WaitForPopup<PopupShop>();
        game.Click(game.TopPopup!.Find<BaseShop>()!.RemoveAdsButton.thisButton);
        game.WaitForPopup<ClaimItemPopup>();
        game.Seconds(1);

        Assert.False(IsBandShown);
        Assert.Equal(trayWithBand - Theme.BannerBand / 2, piece.WorldBounds.Bottom, 0.5f);
    }

    [Fact]
    public void TakingTheNoAdsOfferAfterAChallengeGivesTheBandBackAtOnce()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        // The offer appears only after enough finished levels; starting the count at 2 lets this
        // one challenge bring it up.
        GameData.CountLevelDoneToShowRemovePopup = 2;
        game.Enter(PlayMode.Challenge, 0);
        var tray = GamePlayControll.Instance!.gameScene.TrayArea;
        float trayWithBand = tray.WorldBounds.Bottom;
        game.FinishPage();

        game.Click(game.WaitForPopup<PopupRemoveAdsPlus>().BuyButton);
        game.WaitForPopup<ClaimItemPopup>();

        Assert.False(IsBandShown);
        Assert.Equal(trayWithBand - Theme.BannerBand / 2, tray.WorldBounds.Bottom, 0.5f);
    }

    [Fact]
    public void TheTrayAndItsButtonsSlideIntoTheFreedRoomAndTakeTapsOnTheWay()
    {
        // A player who is no longer new, with five finds: the hint tapped during the slide spends
        // one, so the 4 below proves that the tap landed.
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find) = (false, 5));
        var (path, tappedAt) = FollowTheGrant(game, game.Piece(1), game.Play.uiController.hintButton);

        AssertSlidDown(path, tappedAt, by: Theme.BannerBand / 2);
        Assert.Equal("4", game.Play.uiController.findAmount.Text);
    }

    [Fact]
    public void TheTabsSlideIntoTheFreedRoomAndTakeTapsOnTheWay()
    {
        using var game = Homes.AtHome();
        var (tabs, chests) = (game.HomeBar.BottomButtons[0], game.HomeBar.BottomButtons[2].Button);
        // The chests button is tapped while the tabs are still moving, and the open chest screen
        // below shows that the tap was taken.
        var (path, tappedAt) = FollowTheGrant(game, tabs, chests);

        AssertSlidDown(path, tappedAt, by: Theme.BannerBand);
        Assert.True(game.HomeBar.ChestScreen.IsShown);
        Assert.False(IsBandShown);
    }

    [Theory]
    [InlineData(NetworkSetting.Offline, false)]
    [InlineData(NetworkSetting.Auto, true)]
    [InlineData(NetworkSetting.Online, true)]
    public void OnlyARunSetOffTheNetworkGivesTheRoomOfTheAdsBack(NetworkSetting network, bool isKept)
    {
        using var game = TestGame.Installed(new Settings { Network = network });
        // The host is online only in the Online case. Auto therefore runs without a network and
        // still keeps the room, which shows that the setting decides and not the connection.
        game.Host.IsOnline = network == NetworkSetting.Online;
        game.Launch().WaitForPage();
        Assert.Equal(isKept, IsBandShown);
        // Without ads the tray still stands half a band up, while the tabs on the home go down to
        // 0.
        Assert.Equal(isKept ? Theme.BannerBand : Theme.BannerBand / 2, game.Play.gameScene.TrayArea.WorldBounds.Bottom, 0.5f);

        game.RestartAtHome();
        Assert.Equal(isKept, IsBandShown);
        Assert.Equal(isKept ? Theme.BannerBand : 0, game.HomeBar.BottomButtons[0].WorldBounds.Bottom, 0.5f);
        var chestsAd = game.Tab(ScreenType.CHEST).HomeBar.ChestScreen.Find<Native_Small_Static_Ad_Format>()!;
        Assert.Equal(isKept ? Native_Small_Static_Ad_Format.FilledHeight : 0, chestsAd.Height);

        var shop = game.Tab(ScreenType.SHOP).WaitForPopup<PopupShop>().BaseShop;
        var smallPrint = shop.FindAll<Label>().Single(label => label.Text == "Prices are for show: no payment is taken.");
        // How far the last line of the shop stands above the shop's bottom edge; it exceeds a
        // large ad's height only if room for one is kept beneath it.
        float underThePacks = smallPrint.WorldBounds.Bottom - shop.WorldBounds.Bottom;
        Assert.Equal(isKept, underThePacks > Native_Large_Static_Ad_Script.FilledHeight);
    }

    [Fact]
    public void WhereNoAdFillsItsRoomIsPaperAndNothingMovesWhenOneComes()
    {
        using var game = Homes.AtHome(online: false);
        var band = Assert.Single(Scenes.FindAll<Panel>(), panel => panel.Name == "Banner band" && panel.IsShown);
        Assert.Null(game.Shown<BannerAdView>());
        Assert.Equal(Theme.Paper, band.Colour);

        var chests = game.Tab(ScreenType.CHEST).HomeBar.ChestScreen;
        StaysPutWhenAnAdComes<Native_Small_Static_Ad_Format>(game, [.. chests.ParentChessOther.Children, game.HomeBar.BottomButtons[0].Button]);

        // The first call of the helper left the host online, so it goes offline again before the
        // shop opens and its ad has to start empty as well.
        game.Host.IsOnline = false;
        var shop = game.Tab(ScreenType.SHOP).WaitForPopup<PopupShop>().BaseShop;
        StaysPutWhenAnAdComes<Native_Large_Static_Ad_Script>(game, [shop.RemoveAdsButton, .. shop.ShopButtons]);
    }

    static void StaysPutWhenAnAdComes<TView>(TestGame game, Node[] around) where TView : NativeAdView
    {
        var view = game.Shown<TView>()!;
        bool IsFilled() => view.FindAll<Label>().Any(label => label.IsShown && label.Text == "Peek");
        // Long enough for an ad to have loaded if one could, so the empty view is not just a slow
        // one.
        game.Seconds(6);
        Assert.False(IsFilled());
        // The list fixes the bounds now. A lazy query would be evaluated at the comparison, after
        // the ad had come, and would match whatever had moved.
        var offline = around.Select(node => node.WorldBounds).ToList();

        game.Host.IsOnline = true;
        game.Until(IsFilled);

        Assert.Equal(offline, around.Select(node => node.WorldBounds));
    }

    /// <summary>
    /// Grants the no-ads with nothing over the screen, as a purchase made away from the game arrives, and notes where a
    /// node's bottom stands at the end of every frame. A button is tapped a few frames in.
    /// </summary>
    static (List<float> Path, int TappedAt) FollowTheGrant(TestGame game, Node node, Button tapped)
    {
        // Entry 0 is the place before the grant and each frame adds one, so an index in the path
        // is also a number of frames.
        var path = new List<float> { node.WorldBounds.Bottom };
        void Note() => path.Add(node.WorldBounds.Bottom);
        game.FrameEnded += Note;
        // The flag is set before the event goes out, so that handlers which read it find the ads
        // already removed.
        UseProfile.IsRemoveAds = true;
        Scenes.Root.PostEvent(EventID.BUY_PRODUCT_SUCCESS, "RemoveAdsPack");
        game.Frames(6);
        // Index of the last frame before the tap, that is the place where the button stood when it
        // was pressed.
        int tappedAt = path.Count - 1;
        game.Tap(tapped);
        game.Seconds(1);
        game.FrameEnded -= Note;
        return (path, tappedAt);
    }

    /// <summary>Down by the room, eased over about a third of a second, and still on its way when it was tapped.</summary>
    static void AssertSlidDown(List<float> path, int tappedAt, float by)
    {
        var (from, to) = (path[0], path[0] - by);
        // Half a unit of margin at both ends keeps a node that has barely started or nearly
        // arrived from counting as moving.
        bool IsOnTheWay(float bottom) => to + 0.5f < bottom && bottom < from - 0.5f;
        // The last frame that is not yet at the goal gives the slide's length: an index of 20
        // means that it came to rest on frame 21.
        Assert.InRange(path.FindLastIndex(bottom => Math.Abs(bottom - to) > 1e-3f), 16, 22);
        // A jump would cover the whole distance at once; an eased start covers less than a quarter
        // of it in the first frame.
        Assert.True(from - path[1] < by / 4, $"the first frame went {from - path[1]} of {by}");
        // No step may go up again, so the slide neither overshoots nor bounces.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(step.Second <= step.First, $"{step}"));
        Assert.True(IsOnTheWay(path[tappedAt]), $"tapped at {path[tappedAt]}, on the way from {from} to {to}");
        Assert.Equal(to, path[^1], 0.5f);
    }
}
