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
}
