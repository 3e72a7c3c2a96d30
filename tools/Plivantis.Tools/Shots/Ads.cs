namespace Plivantis.Tools.Shots;

/// <summary>The ads of the local provider, as the game puts them on the screen.</summary>
static class Ads
{
    public static void Shoot(Album album)
    {
        using var game = TestGame.Installed(new Settings { Cheats = true }).Launch().WaitForPage();
        game.Until(() => game.Shown<BannerAdView>() is not null);
        album.Take(game, "level-banner-and-cheats", settle: 1.5);

        GameData.Find = 0;
        game.Play.uiController.UpdateItemAmount();
        game.Click("ui/finder");
        game.Until(() => game.Ad is VideoAdView);
        album.Take(game, "ad-video", settle: 1);
        game.WatchAd();
        album.TakePopup<PopupRewardItemAds>(game, "hint-finder-reward");
        game.Click("Take one");

        game.Until(() => game.TopPopup is null);
        game.Seconds(60); // the breaks keep their distance from the last ad
        game.Click("ui/home");
        game.Until(() => game.TopPopup is PopupDelayInter || game.Ad is not null);
        if (game.TopPopup is PopupDelayInter) album.Take(game, "ad-break-announced", settle: 0.5);
        game.Until(() => game.Ad is not null);
        album.Take(game, "ad-interstitial", settle: 1);
        game.WatchAd();
        game.Until(() => !GameData.SceneIsLoading && HomeController.Instance is not null);
        game.Until(() => game.TopPopup is null || game.CloseTopPopup());
        game.Click("Chests");
        game.Until(() => !game.PassAd() && game.Shown<ChestScreen>() is not null);
        album.Take(game, "home-chests-native-ad", settle: 1.5);
        game.Click("Shop");
        game.Until(() => !game.PassAd() && game.TopPopup is PopupShop && game.Texts.Count(text => text == "Peek") >= 2);
        album.Take(game, "shop-native-ad", settle: 1.5);
        game.CloseTopPopup();

        // The remote switch lets a launch open with the app-open ad, for new and returning players alike.
        game.WithRemoteValues("""{"is_app_open_ads_enable": true}""");
        GameData.IsFirstOpen = true;
        game.Restart();
        game.Until(() => game.Ad is not null);
        album.Take(game, "ad-app-open", settle: 0.5);
    }

    /// <summary>The no-ads offer taken after a challenge: the banner's band gives its room back to the level.</summary>
    public static void ShootTheNoAdsOffer(Album album)
    {
        using var game = TestGame.Installed().Launch().WaitForPage();
        GameData.CountLevelDoneToShowRemovePopup = 2;
        game.Enter(PlayMode.Challenge, 0);
        game.FinishPage();
        game.Click(game.WaitForPopup<PopupRemoveAdsPlus>().BuyButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);
        album.TakePopup<ChallengeCompletePopup>(game, "challenge-reward-without-ads", settle: 1.5);
    }
}
