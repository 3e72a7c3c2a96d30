using Plivantis.Game.Tests.Meta;

namespace Plivantis.Game.Tests.Look;

public sealed class BannerRoomTests
{
    static bool IsBandShown => Scenes.FindAll<Panel>().Any(panel => panel.Name == "Banner band" && panel.IsShown);

    [Fact]
    public void BuyingTheAdsAwayGivesTheBandBackToTheHomeAndTheLevels()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        game.FinishPage();
        game.Restart();
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton); // the page's reward, which the quit left owing
        game.WaitForPopup<Daily>();
        game.Until(() => !game.PassAd() && !game.CloseTopPopup() && game.TopPopup is null);
        var tabs = HomeController.Instance!.uiController.BottomButtons[0].Button;
        float tabsWithBand = tabs.WorldBounds.Bottom;
        Assert.True(IsBandShown);

        game.Click("ui/no-ads");
        game.WaitForPopup<ClaimItemPopup>();
        Assert.False(IsBandShown);
        Assert.Equal(tabsWithBand - Theme.BannerBand, tabs.WorldBounds.Bottom, 0.5f);

        game.Click("Claim");
        game.OpenLevel(1);
        Assert.False(IsBandShown);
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
    public void WhereNoAdFillsItsRoomIsPaperAndNothingMovesWhenOneComes()
    {
        using var game = Homes.AtHome(online: false);
        var band = Assert.Single(Scenes.FindAll<Panel>(), panel => panel.Name == "Banner band" && panel.IsShown);
        Assert.Null(game.Shown<BannerAdView>());
        Assert.Equal(Theme.Paper, band.Colour);

        var chests = game.Tab(ScreenType.CHEST).HomeBar.ChestScreen;
        StaysPutWhenAnAdComes<Native_Small_Static_Ad_Format>(game, [.. chests.ParentChessOther.Children, game.HomeBar.BottomButtons[0].Button]);

        game.Host.IsOnline = false;
        var shop = game.Tab(ScreenType.SHOP).WaitForPopup<PopupShop>().BaseShop;
        StaysPutWhenAnAdComes<Native_Large_Static_Ad_Script>(game, [shop.RemoveAdsButton, .. shop.ShopButtons]);
    }

    static void StaysPutWhenAnAdComes<TView>(TestGame game, Node[] around) where TView : NativeAdView
    {
        var view = game.Shown<TView>()!;
        bool IsFilled() => view.FindAll<Label>().Any(label => label.IsShown && label.Text == "Peek");
        game.Seconds(6);
        Assert.False(IsFilled());
        var offline = around.Select(node => node.WorldBounds).ToList();

        game.Host.IsOnline = true;
        game.Until(IsFilled);

        Assert.Equal(offline, around.Select(node => node.WorldBounds));
    }
}
