/*
 * Covers the three gifts a player can get during a page: the one that appears after enough
 * stickers, the balloon that offers hints for a video, and the box that fills up sticker by
 * sticker. Starting amounts are set in GameData before the level opens, and the tests then place
 * stickers, watch or miss the video, and compare the stored amounts with those shown in the bar.
 * Several tests end the gift, the video or the whole game at an awkward moment, because a prize
 * must then be paid once and not lost or doubled.
 */
namespace Plivantis.Game.Tests.Play;

public class GiftTests
{
    /// <summary>On a page of 12, the fifth sticker placed since the last gift brings one (12 / 2.5 = 4.8).</summary>
    static GiftOpenProgress PlaceUntilAGift(TestGame game)
    {
        // Four stickers are still short of 4.8, so after 2.1 seconds there must be no gift. The
        // fifth passes it, and its gift has the same 2.1 seconds to appear.
        for (int number = 1; number <= 4; number++) game.Place(number);
        game.Seconds(2.1);
        Assert.Null(game.Shown<GiftOpenProgress>());

        game.Place(5);
        game.Until(() => game.Shown<GiftOpenProgress>() is not null, seconds: 2.1);
        return game.Shown<GiftOpenProgress>()!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(14.5)] // its time runs out while the video plays
    public void AGiftWhoseVideoWasWatchedAlwaysPays(double tappedAfter)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find, GameData.Dial) = (false, 1, 1), online: true);
        var gift = PlaceUntilAGift(game);
        var bar = game.Play.uiController;
        // At 14.5 seconds the gift has about half a second of its 15 left, so it expires during
        // the video and must pay even so.
        game.Seconds(tappedAfter);

        game.Click(gift);
        game.WatchAd();
        game.Seconds(3);

        // One find and one dial to start with, plus one from the gift, makes 3. The next assert
        // checks that the gift's own type is the one that went up.
        Assert.Equal(3, GameData.Find + GameData.Dial);
        Assert.Equal(gift.giftType == GiftType.Find ? ("2", "1") : ("1", "2"), (bar.findAmount.Text, bar.dialAmount.Text));
        game.Until(() => !gift.IsShown, seconds: 2);
        game.Seconds(20);
        Assert.Equal(3, GameData.Find + GameData.Dial);
    }

    [Fact]
    public void AGiftThatGoesWhileItsVideoPlaysPaysAndShowsItInTheBar()
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find, GameData.Dial) = (false, 0, 0), online: true);
        var gift = PlaceUntilAGift(game);

        game.Click(gift);
        // Switches the gift's parent off between the click and the end of the video, so the reward
        // has to arrive without the gift being active.
        gift.Parent!.Active = false;
        game.WatchAd();
        game.Frames();

        var bar = game.Play.uiController;
        Assert.Equal(1, GameData.Find + GameData.Dial);
        // Both hints started at 0, so only the one just given may show its amount. The exclusive
        // or fails if both show, or neither.
        Assert.True(bar.findAmount.IsShown ^ bar.dialAmount.IsShown);
    }

    [Fact]
    public void AnUntouchedGiftGoesAfterFifteenSecondsAndNoOtherComes()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        var gift = PlaceUntilAGift(game);
        game.Seconds(14.5);
        Assert.True(gift.IsShown);

        game.Seconds(0.6);
        Assert.False(gift.IsShown);
        // Six more stickers would be enough for another gift at 4.8 each. The twelfth is left out
        // so that the page is not won.
        for (int number = 6; number <= 11; number++) game.Place(number);
        game.Seconds(2.1);
        Assert.Null(game.Shown<GiftOpenProgress>());
    }

    /// <summary>
    /// With equal amounts the finder is offered; with 2 dials against 3 finders the dial is the
    /// scarcer.
    /// </summary>
    [Theory]
    [InlineData(3, 3, GiftType.Find)]
    [InlineData(2, 3, GiftType.Dial)]
    public void TheBalloonOffersTwoOfTheScarcerHintForAVideo(int dial, int find, GiftType offered)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Dial, GameData.Find) = (false, dial, find), online: true);
        // Sets the count of hints used directly to the two that the balloon waits for, which saves
        // using them one by one.
        game.Play.countUseItem = 2;
        game.Until(() => game.Shown<ItemAdsBalloon>() is not null, seconds: 26);
        var balloon = game.Shown<ItemAdsBalloon>()!;

        game.Click(balloon);
        game.WatchAd();

        Assert.Equal(offered, balloon.giftType);
        Assert.Equal(dial + find + 2, GameData.Dial + GameData.Find);
        Assert.False(balloon.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullGiftBoxPaysOnceWithOrWithoutAnAdAndEmpties(bool adsRemoved)
    {
        using var game = Levels.First(() =>
        {
            (GameData.NewUser, GameData.PieceCompleteAmount) = (false, 19);
            // With the box at 19 of 20, a single sticker fills it. When ads are removed, the test
            // does not insist on catching the popup open.
            UseProfile.IsRemoveAds = adsRemoved;
        });
        int before = GameData.Find + GameData.Dial + GameData.Key;

        game.Place(1);
        if (!adsRemoved) Assert.Same(game.WaitForPopup<BoxGiftPopup>(), game.TopPopup);
        game.Until(() => game.TopPopup is null, seconds: 3);

        var box = BoxGiftPopup.Instance!;
        // The prize's kind varies, and its size depends on the kind: 2 for keys, 1 for either
        // hint. The expected sum is therefore taken from the box itself.
        Assert.Equal(box.GiftType == GiftType.Key ? 2 : 1, box.GiftAmount);
        Assert.Equal(before + box.GiftAmount, GameData.Find + GameData.Dial + GameData.Key);
        Assert.Equal(("0/20", true), (game.Play.uiController.AmountGiftBoxText.Text, game.Play.IsPlayingGame));
        Assert.False(game.Play.isPauseTime);
    }

    /// <summary>The box is emptied as it fills, so its prize must be kept however the game ends before it is shown.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AQuitWhileTheGiftBoxIsFullKeepsItsPrizeForTheNextLaunch(bool inItsAd, bool crashes)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.PieceCompleteAmount) = (false, 19), online: inItsAd);
        GiftType[] items = [GiftType.Find, GiftType.Dial, GiftType.Key];
        var before = items.ToDictionary(item => item, Count);
        game.Place(1);
        var box = game.WaitForPopup<BoxGiftPopup>();
        if (inItsAd) game.Until(() => game.Ad is not null, seconds: 3);
        // The prize is noted before the game ends, since the popup that holds it goes with the
        // game.
        var prize = box.GiftType;
        int expected = before[prize] + (prize == GiftType.Key ? 2 : 1);

        if (crashes) game.Reboot(crash: true);
        else game.Reboot();
        game.Launch().WaitForHome().Seconds(3);

        Assert.Equal((expected, 0), (Count(prize), GameData.PieceCompleteAmount));
        // The other two kinds must be untouched, which a check of the sum alone would not tell.
        Assert.All(items.Where(item => item != prize), item => Assert.Equal(before[item], Count(item)));
        // Opening a page brings the gift box back on screen, and an emptied box must neither pay
        // again nor show its old count.
        game.Enter(PlayMode.Normal, 0).Seconds(3);
        Assert.Equal((expected, "0/20"), (Count(prize), game.Play.uiController.AmountGiftBoxText.Text));

        static int Count(GiftType item) => item switch
        {
            GiftType.Find => GameData.Find,
            GiftType.Dial => GameData.Dial,
            _ => GameData.Key,
        };
    }

    [Fact]
    public void ARemoteGiftBoxOfNoStickersCountsAsTwentySoThatAChallengeCanBeWon()
    {
        // The first launch is online and has three seconds to receive the value. The second is
        // offline, so the 0 it reads must have been stored, and it is read as a real 0 and not
        // replaced by the default of 20.
        using var game = TestGame.Installed().WithRemoteValues("""{"max_piece_box": "0"}""").Launch();
        game.Seconds(3);
        game.Host.IsOnline = false;
        game.Reboot();
        game.Launch();
        Assert.Equal(0, RemoteConfigController.GetIntConfig("max_piece_box", 20));

        game.Enter(PlayMode.Challenge).FinishPage();

        game.WaitForPopup<ChallengeCompletePopup>();
        Assert.Equal("12/20", game.Play.uiController.AmountGiftBoxText.Text);
    }
}
