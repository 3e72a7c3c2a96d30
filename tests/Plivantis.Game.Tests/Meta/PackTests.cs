/*
 * Checks the packs sold in the shop and in offers: what they show, what they give, and which
 * events follow. No payment is taken; a click on a price leads to a ClaimItemPopup, and the tests
 * press its button before they look at the result. One test skips the shop and hands a product id
 * straight to the iapController, to see which ids count as a purchase. Amounts are compared as
 * differences, because the player already owns some items.
 */
namespace Plivantis.Game.Tests.Meta;

public class PackTests
{
    static readonly DateTime Morning = new(2026, 5, 4, 10, 0, 0, DateTimeKind.Local);

    [Fact]
    public void ABundleFromTheShopIsGivenAtOnceAndTheShopReturnsToItsTab()
    {
        using var game = Homes.Offline(Morning);
        // Passing through the chest tab first gives the shop a tab to return to that is not the
        // home tab.
        game.RestartAtHome().Tab(ScreenType.CHEST).Tab(ScreenType.SHOP);
        var shop = game.WaitForPopup<PopupShop>();
        Assert.Contains("Prices are for show: no payment is taken.", game.Texts);
        var explorer = shop.BaseShop.ShopButtons[1];
        Assert.Equal(("Explorer", "$2.99"), (explorer.bundleName.Text, explorer.money.Text));
        var before = Homes.Items();

        game.Click(explorer.thisButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);

        var after = Homes.Items();
        Assert.Equal((12, 12, 15), (after.Find - before.Find, after.Dial - before.Dial, after.Key - before.Key));
        Assert.True(explorer.IAPPack!.IsBought);
        // The shop is itself a popup, so clearing the popups closes it and brings back the tab
        // from which it was opened.
        game.ClearPopups();
        Assert.Equal((ScreenType.CHEST, true), (game.HomeBar.ScreenTypeCurrent, game.HomeBar.ChestScreen.IsShown));
        Assert.Equal($"{GameData.Key}", game.KeyCounter);
    }

    [Fact]
    public void TheNoAdsPackHidesItsButtonsAndTheBannersBandOnceGiven()
    {
        using var game = Homes.AtHome();
        var tabs = game.HomeBar.BottomButtons[0];
        // The third argument is a tolerance: the tabs sit on top of the banner's band, to within
        // half a unit.
        Assert.Equal(Theme.BannerBand, tabs.WorldBounds.Bottom, 0.5);
        game.Tab(ScreenType.SHOP);
        game.Click(game.WaitForPopup<PopupShop>().BaseShop.RemoveAdsButton.thisButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);
        game.ClearPopups();

        Assert.True(UseProfile.IsRemoveAds);
        Assert.False(game.HomeBar.RemoveAdsButton.IsShown);
        // With the pack given the band is gone, and the same tabs reach down to the bottom edge
        // without a restart.
        Assert.Equal(0, tabs.WorldBounds.Bottom, 0.5);
        game.Tab(ScreenType.SHOP);
        Assert.False(game.WaitForPopup<PopupShop>().BaseShop.RemoveAdsButton.thisButton.Interactable);
    }

    [Theory]
    [InlineData(TypePackIAP.BundlePack_1, "popup_back_pack", "BACK PACK", 5)]
    [InlineData(TypePackIAP.BundlePack_3, "popup_adventurer", "ADVENTURER", 35)]
    public void AnOfferShowsItsPackAndGivesIt(TypePackIAP type, string offer, string title, int finders)
    {
        using var game = Homes.Online(Morning).RestartAtHome();
        game.Home.ShowPopupItem(type);
        var popup = game.WaitForPopup<PopupBackAdventurer>();
        // Finders and dials come in equal numbers in both packs, so one figure serves for both
        // texts.
        Assert.Equal((title, $"{finders}", $"{finders}"), (popup.Title.Text, popup.FindValueText.Text, popup.DialValueText.Text));
        Assert.Equal(type == TypePackIAP.BundlePack_3, popup.AdventurerAnim.IsShown);
        Assert.Contains("Prices are for show: no payment is taken.", game.Texts);
        int find = GameData.Find;

        game.Click(popup.BuyButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);

        Assert.Equal(finders, GameData.Find - find);
        Assert.NotEmpty(game.Events.With($"show_{offer}"));
        Assert.NotEmpty(game.Events.With($"click_{offer}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoAdsOfferHandsOverOnceWhetherTakenOrNot(bool takes)
    {
        using var game = Homes.AtHome();
        int handedOver = 0;
        // The callback is what lets the game go on after the offer. Taking the pack adds a claim
        // popup on the way, yet the callback must run once, not once for the purchase and again
        // for the closing.
        PopupRemoveAdsPlus.Setup(() => handedOver++).Show();
        var offer = game.WaitForPopup<PopupRemoveAdsPlus>();

        game.Click(takes ? offer.BuyButton : offer.CloseButton);
        if (takes) game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);
        game.ClearPopups();

        Assert.Equal((1, takes), (handedOver, UseProfile.IsRemoveAds));
    }

    [Theory]
    [InlineData("back_pack", true)]
    [InlineData("golden_goose", false)]
    public void OnlyAProductIdOfAPackIsAPurchase(string shortId, bool isPack)
    {
        using var game = Homes.Online(Morning).RestartAtHome();
        // Both ids carry the package name, so only the last part decides whether a pack is found.
        string productId = $"{Config.package_name}.{shortId}";
        // One list for both events, so that their order is checked too: the first-purchase event
        // has to come before the general one.
        var posted = new List<EventID>();
        game.Home.RegisterListener(EventID.BUY_PRODUCT_SUCCESS_FIRST, _ => posted.Add(EventID.BUY_PRODUCT_SUCCESS_FIRST));
        game.Home.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, _ => posted.Add(EventID.BUY_PRODUCT_SUCCESS));
        int messages = 0;
        using var listening = GameUtils.AsObservable<GameEvent.OnIAPSucsses>().Subscribe(new Counter(() => messages++));
        int find = GameData.Find;

        // An id without a pack must leave no trace: no items, no events, no message, no log entry
        // and no popup.
        GameController.Instance.iapController.ProcessEventSuccess(productId);

        Assert.Equal(isPack ? 5 : 0, GameData.Find - find);
        Assert.Equal(isPack ? [EventID.BUY_PRODUCT_SUCCESS_FIRST, EventID.BUY_PRODUCT_SUCCESS] : [], posted);
        Assert.Equal(isPack ? 1 : 0, messages);
        Assert.Equal(isPack ? 1 : 0, game.Events.With($"inapp_event id={productId}").Length);
        Assert.Equal(isPack, game.TopPopup is ClaimItemPopup);
    }

    /// <summary>
    /// Counts messages through the callback. An error in the stream is thrown on, so it fails the
    /// test instead of passing as no message.
    /// </summary>
    sealed class Counter(Action onNext) : IObserver<GameEvent.OnIAPSucsses>
    {
        public void OnNext(GameEvent.OnIAPSucsses value) => onNext();

        public void OnCompleted() { }

        public void OnError(Exception error) => throw error;
    }
}
