/*
 * Checks the popups that end a challenge level: losing all hearts, finishing the picture, and the
 * no-ads offer that can come before the reward. Levels.Challenge starts the level, and its
 * optional callback writes GameData for the case at hand. From there the tests miss on purpose or
 * call FinishPage, then act on the popup. The keys are compared with the amount held before the
 * win, since the win and its payment are saved apart from what the popups show.
 */
namespace Plivantis.Game.Tests.Play;

public class ChallengePopupTests
{
    static ChallengeGameOverPopup LoseAllHearts(TestGame game)
    {
        // A level has three hearts and a tap on an empty spot costs one. The spot is looked up
        // again for every tap.
        for (int miss = 0; miss < 3; miss++) game.Tap(game.EmptySpot());
        return game.WaitForPopup<ChallengeGameOverPopup>();
    }

    [Fact]
    public void AReviveGivesThreeHeartsAndKeepsWhatWasFound()
    {
        using var game = Levels.Challenge(online: true);
        game.Place(1);
        var gameOver = LoseAllHearts(game);

        game.Click(gameOver.AdsButton);
        game.WatchAd();

        Assert.Null(game.TopPopup);
        Assert.Equal((3, true), (game.Play.LevelHearts, game.Play.IsPlayingGame));
        Assert.DoesNotContain(game.Play.uiController.HeartItems, heart => heart.IsLost);
        // Placing another piece shows that play really goes on, and 2/12 that the piece found
        // before the revive still counts.
        game.Place(2);
        Assert.Equal("2/12", game.PieceCounter);
    }

    [Fact]
    public void GivingUpIsOfferedOnlyAfterThreeSecondsAndLeadsHome()
    {
        using var game = Levels.Challenge();
        for (int miss = 0; miss < 3; miss++) game.Tap(game.EmptySpot());
        // The three seconds run from the popup's appearance, so the wait ends as soon as it is on
        // top. The button is still off at 2.9 seconds and can be clicked at 3.1.
        game.Until(() => game.TopPopup is ChallengeGameOverPopup);
        var gameOver = (ChallengeGameOverPopup)game.TopPopup!;
        game.Seconds(2.9);
        Assert.False(gameOver.NoThankButton.Interactable);
        Assert.True(gameOver.AdsButton.Interactable);
        game.Seconds(0.2);

        game.Click(gameOver.NoThankButton);

        game.Until(() => HomeController.Instance is not null);
        Assert.Equal(ScreenType.CHALLENGE, HomeController.Instance!.uiController.ScreenTypeCurrent);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void AFinishedPicturePaysTenKeysAtOnceAndAVideoDoublesThem(bool doubles, int keys)
    {
        using var game = Levels.Challenge(online: true);
        int before = GameData.Key;
        game.FinishPage();

        var popup = game.WaitForPopup<ChallengeCompletePopup>();
        // The ten keys are there before any button is pressed. The video adds another ten, which
        // makes 20, and leaving without it keeps the ten.
        Assert.Equal(before + 10, GameData.Key);
        if (doubles)
        {
            game.Click(popup.DoubleRewardsButton);
            game.WatchAd();
        }
        else
        {
            game.Click(popup.MainMenuButton);
        }

        // An ad may come up on the way home, so every poll passes it before looking for the home
        // screen.
        game.Until(() => !game.PassAd() && HomeController.Instance is not null);
        Assert.Equal(before + keys, GameData.Key);
    }

    /// <summary>
    /// Every second win brings the no-ads offer before the keys. The win and its keys are saved with the last sticker,
    /// so a quit or a kill under the offer loses neither: the next launch pays the keys at home, once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChallengeWonUnderTheNoAdsOfferKeepsItsWinAndKeysThroughAKillOrAQuit(bool killed)
    {
        using var game = Levels.Challenge(() =>
        {
            (GameData.NewUser, GameData.CountLevelDoneToShowRemovePopup) = (false, 1);
            GameData.SetChallengeLevelUnlock(0);
        });
        int before = GameData.Key;
        game.FinishPage();
        game.WaitForPopup<PopupRemoveAdsPlus>();

        game.Reboot(crash: killed);
        game.Launch().WaitForHome();
        // Checked before anything is claimed: the launch itself has to bring the keys.
        Assert.Equal(before + 10, GameData.Key);

        var shown = game.WaitForPopup<ClaimItemPopup>();
        Assert.Equal([new(GiftType.Key, 10)], shown.ItemResults);
        // The saved amount already includes the ten keys, but the counter holds the old figure
        // until the player claims them.
        Assert.Equal($"{before}", game.KeyCounter);
        game.Click(shown.ClaimButton);
        game.ClearPopups();
        Assert.Equal($"{before + 10}", game.KeyCounter);
        Assert.True(game.ChallengeCell(0).CompleteIcon.IsShown);

        game.Restart().WaitForHome().Seconds(3);
        // Only the claim popup is ruled out, as something else may have opened at launch. A claim
        // here would mean that the win was paid twice.
        Assert.IsNotType<ClaimItemPopup>(game.TopPopup);
        Assert.Equal((before + 10, $"{before + 10}"), (GameData.Key, game.KeyCounter));
        game.ClearPopups();
        game.Click(game.ChallengeCell(0).PlayButton);
        // A won level offers a replay instead of starting, so the win was kept along with its
        // keys.
        game.WaitForPopup<PopupReplay>();
    }

    /// <summary>Closing the offer only brings the keys, which the popup pays once; the win was saved before.</summary>
    [Fact]
    public void TheNoAdsOfferOnlyHoldsBackThePopupThatPaysTheKeys()
    {
        using var game = Levels.Challenge(() =>
            (GameData.NewUser, GameData.CountLevelDoneToShowRemovePopup) = (false, 1));
        int before = GameData.Key;
        game.FinishPage();
        var offer = game.WaitForPopup<PopupRemoveAdsPlus>();
        // Checked while the offer is still open, which shows that the win does not wait for it to
        // close.
        Assert.True(GameData.GetLevelComplete(0, PlayMode.Normal));

        game.Click(offer.CloseButton);
        var popup = game.WaitForPopup<ChallengeCompletePopup>();
        Assert.Equal((before + 10, "10"), (GameData.Key, popup.RewardValueText.Text));
        game.Click(popup.MainMenuButton);
        game.WaitForHome().Seconds(3);
        // The popup has paid the keys, so the home screen must have nothing left to hand over.
        Assert.IsNotType<ClaimItemPopup>(game.TopPopup);
        Assert.Equal(before + 10, GameData.Key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureIsSavedForAVideoOrTheFailureIsTold(bool canWrite)
    {
        using var game = Levels.Challenge(online: true);
        string folder = Path.Combine(game.Host.DataFolder, "Image");
        // A plain file under the folder's name keeps the folder from being made, so the picture
        // cannot be written.
        if (!canWrite) File.WriteAllText(folder, "in the way");
        game.FinishPage();
        var popup = game.WaitForPopup<ChallengeCompletePopup>();

        game.Click(popup.DownloadButton);
        game.WatchAd();
        // Waits for either outcome, so that both cases can share the same steps.
        game.Until(() => File.Exists(Path.Combine(folder, "level 0.png")) || game.Shown<Notice>() is not null);
        game.Frames(2);

        Assert.Equal(canWrite, File.Exists(Path.Combine(folder, "level 0.png")));
        Assert.Equal(!canWrite, game.Shown<Notice>() is not null);
        // A saved picture turns the button off; after a failure it stays on, and the player can
        // try again.
        Assert.Equal(!canWrite, popup.DownloadButton.Interactable);
    }
}
