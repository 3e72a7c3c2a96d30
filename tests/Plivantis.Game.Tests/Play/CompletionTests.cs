/*
 * Follows a won page from its last sticker through the reveal, the banner and the popup to the
 * next page or the home screen. The thread through the tests is that a win pays its two items
 * once, whether the player continues, leaves early, quits or is cut off by a crash. Items is read
 * before and after each route, and the extra seconds at the end give a late second payment time to
 * show. Restart, or Reboot followed by Launch, starts the game again on the same stored progress,
 * so the tests can see what is still owed.
 */
namespace Plivantis.Game.Tests.Play;

public class CompletionTests
{
    /// <summary>
    /// The ways on from a win: through the popup's continue or home button, or past the popup with
    /// one or two presses on the banner's button.
    /// </summary>
    public enum WayOn { PopupContinue, BannerAtOnce, BannerTwice, PopupHome }

    /// <summary>
    /// The sum of the three kinds, so that a reward raises it by its amount whichever kind it turns
    /// out to be.
    /// </summary>
    static int Items => GameData.Find + GameData.Dial + GameData.Key;

    static Button BannerContinue(TestGame game) => game.Play.completeLevel.ContineButton;

    [Theory]
    [InlineData(WayOn.PopupContinue)]
    [InlineData(WayOn.BannerAtOnce)]
    [InlineData(WayOn.BannerTwice)]
    [InlineData(WayOn.PopupHome)]
    public void AWinPaysOnceWhicheverWayThePlayerGoesOn(WayOn way)
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        int before = Items;
        game.FinishPage();

        if (way is WayOn.PopupContinue or WayOn.PopupHome)
        {
            var popup = game.WaitForPopup<MainModeCompletePopup>();
            Assert.Equal(before + 2, Items);
            game.Click(way == WayOn.PopupHome ? popup.MainMenuButton : popup.ContinueButton);
        }
        else
        {
            game.Click(BannerContinue(game));
            // The first click may already have taken the banner away, so the second tap is sent
            // only while the button can still be reached.
            if (way == WayOn.BannerTwice && game.CanReach(BannerContinue(game))) game.Tap(BannerContinue(game));
        }

        if (way == WayOn.PopupHome)
        {
            game.Until(() => HomeController.Instance is not null);
        }
        else
        {
            game.WaitForPage();
            // The next page is open, with index 1 counted from 0, and none of the won page's
            // stickers have been carried over to it.
            Assert.Equal((1, 0), (game.Play.currentLevel.levelshowID, game.Play.countPieDone));
        }

        // Waits well past the time the popup would have needed, so that a payment still pending
        // from the skipped reveal or banner would be seen.
        game.Seconds(6);
        Assert.Equal(before + 2, Items);
        Assert.Equal(1, GameData.CountLevelDone);
    }

    /// <summary>The bar's home button, or a quit, in the reveal or under the banner: the popup never comes.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AWinLeftBeforeItsPopupPaysOnceAllTheSame(bool onTheBanner, bool quits)
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        int before = Items;
        game.FinishPage();
        if (onTheBanner) game.Until(() => game.CanReach(BannerContinue(game)));
        // The step reached is checked first: the banner is up only in the cases that waited for
        // it, and no popup has opened that could have paid.
        Assert.Equal((onTheBanner, null), (game.Play.completeLevel.IsShown, game.TopPopup));

        if (quits) game.Restart();
        else game.Click(game.Play.uiController.homeButton);
        game.WaitForHome().Seconds(6);

        Assert.Equal(before + 2, Items);
        // After a quit, the launch above has paid what was owed. One more launch shows that the
        // debt was cleared and not merely paid.
        if (quits) game.Restart().WaitForHome().Seconds(6);
        Assert.Equal(before + 2, Items);
    }

    /// <summary>
    /// The game ends, killed or quit, between the last sticker and the popup: the next launch pays the win's reward on
    /// the home screen, and shows what it was. A launch after that pays nothing more.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AWinTheGameEndsUnderIsPaidAndShownOnceAtTheNextLaunch(bool killed, bool onTheBanner)
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        int before = Items;
        game.FinishPage();
        if (onTheBanner) game.Until(() => game.CanReach(BannerContinue(game)));
        else game.Seconds(1);
        Assert.Null(game.TopPopup);

        game.Reboot(crash: killed);
        game.Launch().WaitForHome();
        // The items are in the store as soon as home is reached, before the claim popup is waited
        // for, so the popup only shows a reward already given.
        Assert.Equal((before + 2, 1), (Items, GameData.LevelCurrent));

        var shown = game.WaitForPopup<ClaimItemPopup>();
        // Single fails on an empty list as well as on a second entry, so the popup must name
        // exactly one reward, in its data and in its rows alike.
        var (item, amount) = Assert.Single(shown.ItemResults);
        var row = Assert.IsType<ItemClaim>(Assert.Single(shown.InfoItems).Transform);
        Assert.Equal((2, "2", Rewards.Icon(item)), (amount, row.AmountItemText.Text, row.Icon.Sprite));
        game.Click(shown.ClaimButton);
        game.Seconds(3);
        // Compares the counter on screen with the stored keys after the claim has had time to
        // finish. It holds for a reward of another kind too, since the keys are then simply
        // unchanged.
        Assert.Equal($"{GameData.Key}", game.KeyCounter);

        game.Restart().WaitForHome().Seconds(3);
        Assert.IsNotType<ClaimItemPopup>(game.TopPopup);
        Assert.Equal(before + 2, Items);
    }

    /// <summary>The popup pays the reward in the frame it opens, and with that nothing is owed any more.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinWhosePopupHasPaidOwesNothingAfterAKillOrAQuit(bool killed)
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        int before = Items;
        game.FinishPage();
        game.WaitForPopup<MainModeCompletePopup>();
        Assert.Equal(before + 2, Items);

        // Two launches, because a debt that was wrongly kept might be settled in the first and
        // come back in the second.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Reboot(crash: killed);
            game.Launch().WaitForHome().Seconds(3);
            Assert.IsNotType<ClaimItemPopup>(game.TopPopup);
            Assert.Equal(before + 2, Items);
        }
    }

    /// <summary>A win has logged its level's end already; only a level left unwon is logged as given up.</summary>
    [Theory]
    [InlineData(PlayMode.Normal, false, false)]
    [InlineData(PlayMode.Normal, false, true)]
    [InlineData(PlayMode.Normal, true, false)]
    [InlineData(PlayMode.Normal, true, true)]
    [InlineData(PlayMode.Hard, true, false)]
    [InlineData(PlayMode.Challenge, true, true)] // while its keys are offered
    [InlineData(PlayMode.Normal, false, false, true)]
    public void ALevelEndIsLoggedOnceForTheLevelThatWasPlayed(
        PlayMode mode, bool won, bool quits, bool quitsOnTheWayHome = false)
    {
        using var game = Levels.First(() => GameData.NewUser = false, online: true);
        // Logging must be ready before the level ends, since the test reads the events that were
        // really sent.
        game.Until(() => AnalyticsController.firebaseInitialized);
        if (mode != PlayMode.Normal) game.Enter(mode);
        if (won) game.FinishPage();
        else game.Place(1);
        // In this case the win is left while the challenge popup is open, so the quit must not log
        // the level a second time as given up.
        if (won && mode == PlayMode.Challenge) game.WaitForPopup<ChallengeCompletePopup>();
        game.Seconds(1);

        if (quits) game.Restart();
        else game.Click(game.Play.uiController.homeButton);
        // Cuts the game off right after the home button was pressed, when the level has been left
        // but home has not been reached.
        if (quitsOnTheWayHome) game.Restart();
        game.WaitForHome();

        // The whole list is compared, so a second level_end fails as surely as a missing one. A C#
        // bool prints as True or False, which gives success=True for a win.
        Assert.Equal(
            [$"level_end level=0 level_mode={Utils.ConvertPlayMode(mode)} success={won}"], game.Events.With("level_end"));
    }

    [Fact]
    public void TheBannerWaitsAFewSecondsBeforeThePopupAndAVideoDoublesItsReward()
    {
        using var game = Levels.First(() => GameData.NewUser = false, online: true);
        game.FinishPage();
        game.Until(() => game.CanReach(BannerContinue(game)));
        game.Seconds(3.5);
        Assert.Null(game.TopPopup);

        var popup = game.WaitForPopup<MainModeCompletePopup>();
        // Read once the popup is open and has paid its 2, so the video must add 2 more, and the
        // popup then shows 4 in all.
        int granted = Items;
        game.Click(popup.X2RewardButton);
        game.WatchAd();

        Assert.Equal((granted + 2, "4", false), (Items, popup.RewardValue.Text, popup.X2RewardButton.IsShown));
    }

    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(true, 9, false)]
    [InlineData(false, 10, false)]
    public void ContinueOpensTheChestsOnceThereAreKeysEnough(bool armed, int keys, bool toChests)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.IsCanDirectToChesTab) = (false, armed));
        game.FinishPage();
        // Set after the page is finished, so that the count is exact whatever the finishing did to
        // it.
        GameData.Key = keys;

        game.Click(BannerContinue(game));
        // Either end will do here, a home screen or a loaded page, so that a wrong turn fails in
        // the assert below and not as a timeout.
        game.Until(() => !GameData.SceneIsLoading && (HomeController.Instance is not null || game.Play.HasPage));

        // On a page there is no HomeController. The left side is then null, which is not equal to
        // CHEST and so reads as false.
        Assert.Equal(toChests, HomeController.Instance?.uiController.ScreenTypeCurrent == ScreenType.CHEST);
        // The switch is used up by the trip to the chests. With 9 keys it stays armed for a later
        // win, and where it was never armed it stays off.
        Assert.Equal(armed && !toChests, GameData.IsCanDirectToChesTab);
    }

    [Fact]
    public void ViewingAFinishedPageGivesNothingAndLetsThePlayerOnAtOnce()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        game.FinishPage();
        game.WaitForPopup<MainModeCompletePopup>();
        game.Enter(PlayMode.Normal, 0);
        // Read after the page was entered again, so the win's own reward is already in it and
        // viewing must add nothing.
        int before = Items;

        var popup = game.WaitForPopup<MainModeCompletePopup>();

        Assert.True(GameData.IsViewLevel);
        Assert.Equal((860f, false), (popup.BGRect.Height, popup.RewardGroup.IsShown));
        Assert.True(game.CanReach(popup.ContinueButton));
        game.Click(popup.ContinueButton);
        game.WaitForPage();
        Assert.Equal((1, before), (game.Play.currentLevel.levelshowID, Items));
    }
}
