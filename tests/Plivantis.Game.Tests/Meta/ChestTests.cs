/*
 * Drives the chest tab through a running game and checks what a chest costs, what it gives and
 * when its buttons come back. Tests take an installed player from Homes, write GameData or
 * StoredTime, and then restart, so that the home screen is built from those values. The countdown
 * follows game.Host.Now, which the tests push forward instead of waiting out a day. Row finds a
 * chest by its place in the list, and Minimise moves the clock while no frames play.
 */
namespace Plivantis.Game.Tests.Meta;

public class ChestTests
{
    static readonly DateTime TenInTheMorning = new(2026, 5, 4, 10, 0, 0, DateTimeKind.Local);

    [Fact]
    public void AChestOpenedForKeysShutsForADayAndCountsDownToItsButtons()
    {
        using var game = Homes.Offline(TenInTheMorning);
        GameData.Key = 15;
        game.RestartAtHome().Tab(ScreenType.CHEST);
        var premium = Row(game, 0);
        Assert.Equal((true, true, false), (premium.KeyButton.IsShown, premium.AdsButton.IsShown, premium.TimeTextGroup.IsShown));
        // Taken after the restart, so the differences below come from this one opening.
        var before = Homes.Items();

        game.Click(premium.KeyButton);
        game.OpenChestAndClaim();
        var after = Homes.Items();
        Assert.Equal((3, 3, -15), (after.Find - before.Find, after.Dial - before.Dial, after.Key - before.Key));
        Assert.Equal("0", game.KeyCounter);
        // A few seconds of the day went on opening and claiming, so the countdown already reads
        // under 24 hours.
        Assert.Equal((false, true, "23h 59m"), (premium.KeyButton.IsShown, premium.TimeTextGroup.IsShown, premium.TimeOpenChestText.Text));
        Assert.Equal("Reset in: ", premium.TitleTimeOpenChestText.Text);

        // The row is built again from the saved time whenever the tab opens.
        game.Host.Now = game.Host.Now.AddDays(1).AddMinutes(-59.5);
        game.Tab(ScreenType.HOME).Tab(ScreenType.CHEST);
        // The clock stands 59.5 minutes short of a day later, so 59m 30s is left, less the seconds
        // spent on opening and changing tabs. The pattern therefore takes 20 to 39 seconds.
        Assert.Matches(@"^59m [23]\ds$", Row(game, 0).TimeOpenChestText.Text);

        // And a row that stays on screen opens by itself when its day is over.
        game.Host.Now = game.Host.Now.AddMinutes(59.5).AddSeconds(-2);
        game.Tab(ScreenType.HOME).Tab(ScreenType.CHEST);
        // At most two seconds of the day were left when the tab opened, so three seconds of frames
        // carry the row past its end without another change of tab.
        game.Seconds(3);
        Assert.Equal((true, true, false), (premium.KeyButton.IsShown, premium.AdsButton.IsShown, premium.TimeTextGroup.IsShown));
    }

    [Fact]
    public void ARowOnScreenKeepsToTheClockWhileTheWindowIsAway()
    {
        using var game = Homes.Offline(TenInTheMorning);
        GameData.Key = 15;
        game.RestartAtHome().Tab(ScreenType.CHEST);
        var premium = Row(game, 0);
        game.Click(premium.KeyButton);
        game.OpenChestAndClaim();

        Minimise(game, TimeSpan.FromHours(2));
        // 24 hours less 2 hours less the seconds already played gives 21h 59m; the pattern leaves
        // room for slower frames.
        Assert.Matches(@"^21h 5\dm$", premium.TimeOpenChestText.Text);

        // Together with the first two hours this makes 24, and the seconds spent on opening put
        // the row past its day.
        Minimise(game, TimeSpan.FromHours(22));
        Assert.Equal((true, true, false), (premium.KeyButton.IsShown, premium.AdsButton.IsShown, premium.TimeTextGroup.IsShown));
    }

    /// <summary>
    /// A saved time in the future must not lengthen the wait. Taken as it stands, 96 hours ahead
    /// plus the day would show about 120 hours; counted as now, it shows 23h 59m.
    /// </summary>
    [Fact]
    public void AnOpeningTimeAheadOfTheClockCountsAsNow()
    {
        using var game = Homes.Offline(TenInTheMorning);
        StoredTime.Write("open_chest_time_0", TenInTheMorning.AddHours(96)); // the clock was four days ahead then
        game.RestartAtHome().Tab(ScreenType.CHEST);
        game.Seconds(1);
        var premium = Row(game, 0);
        Assert.Equal((false, true, "23h 59m"), (premium.KeyButton.IsShown, premium.TimeTextGroup.IsShown, premium.TimeOpenChestText.Text));

        game.Host.Now = game.Host.Now.AddDays(1);
        game.Frames(2);
        Assert.Equal((true, true, false), (premium.KeyButton.IsShown, premium.AdsButton.IsShown, premium.TimeTextGroup.IsShown));
        // The clock has moved on only one day, so the time written four days ahead can be behind
        // it only if the game has replaced the saved value.
        Assert.True(StoredTime.Read("open_chest_time_0") < game.Host.Now);
    }

    [Fact]
    public void TheChestTabsDotFollowsKeysFromTheShop()
    {
        using var game = Homes.Offline(TenInTheMorning);
        GameData.Key = 0;
        game.RestartAtHome();
        Assert.False(game.HomeBar.NotyChest.IsShown);

        game.Tab(ScreenType.SHOP);
        game.Click(game.WaitForPopup<PopupShop>().BaseShop.ShopButtons[1].thisButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);
        game.ClearPopups();

        // The counter and the dot have to change on the home bar already on screen, as nothing
        // restarts between the purchase and this check.
        Assert.Equal(("15", true), (game.KeyCounter, game.HomeBar.NotyChest.IsShown));
    }

    [Fact]
    public void TooFewKeysOpenNothingAndSayHowManyAreMissing()
    {
        using var game = Homes.Offline(TenInTheMorning);
        GameData.Key = 12;
        game.RestartAtHome().Tab(ScreenType.CHEST);

        // The second chest costs 25 keys: with 12 in hand the message asks for 13 more.
        game.Click(Row(game, 1).KeyButton);

        Assert.Contains("You need 13 keys to open chest!", game.Texts);
        Assert.Equal((12, "12"), (GameData.Key, game.KeyCounter));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void TheLastOfItsVideosOpensAChestAndStartsTheCountAgain()
    {
        using var game = Homes.Online(TenInTheMorning, new AdSettings { VideoSeconds = 1 });
        game.RestartAtHome().Tab(ScreenType.CHEST);
        var diamond = Row(game, 2);
        int keys = GameData.Key;

        for (int video = 1; video <= 2; video++)
        {
            game.Click(diamond.AdsButton);
            game.WatchAd();
            Assert.Equal($"{video}/3", diamond.AdsAmount.Text);
        }

        game.RestartAtHome().Tab(ScreenType.CHEST);
        // The restart builds a new home screen, so the row has to be looked up again. Its 2/3
        // shows that the count of videos is saved.
        diamond = Row(game, 2);
        Assert.Equal("2/3", diamond.AdsAmount.Text);
        game.Click(diamond.AdsButton);
        game.WatchAd();
        game.OpenChestAndClaim();

        // The third video sets the count back to 0 and opens the chest, whose five keys come
        // without any being spent.
        Assert.Equal((0, 5), (GameData.GetBoxCollectionInfo(2).NumberAdsViewed, GameData.Key - keys));
        Assert.Equal((false, true), (diamond.AdsButton.IsShown, diamond.TimeTextGroup.IsShown));
    }

    /// <summary>
    /// The key chest costs 10 keys, which puts the two cases on either side of the limit: 20 leaves
    /// 10 and does not arm, 19 leaves 9 and does. The flag starts as false, so a true comes from
    /// this opening.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(19, true)]
    public void TheKeyChestArmsTheRedirectOnceFewerThanTenKeysAreLeft(int keys, bool arms)
    {
        using var game = Homes.Offline(TenInTheMorning);
        (GameData.Key, GameData.IsCanDirectToChesTab) = (keys, false);
        game.RestartAtHome().Tab(ScreenType.CHEST);

        game.Click(game.HomeBar.ChestScreen.NomalChess_KeyButton);
        game.OpenChestAndClaim();

        Assert.Equal((keys - 10, arms), (GameData.Key, GameData.IsCanDirectToChesTab));
    }

    // A minimised window plays no frames, while the clock goes on.
    static void Minimise(TestGame game, TimeSpan away)
    {
        game.Run.SetBackground(true);
        game.Host.Now += away;
        game.Run.SetBackground(false);
        // Frames have to play after the return, since the row only catches up with the clock while
        // the game runs.
        game.Frames(2);
    }

    /// <summary>
    /// The index counts only the ChessOtherItem children, in the order they hang under the parent.
    /// </summary>
    static ChessOtherItem Row(TestGame game, int index) =>
        game.HomeBar.ChestScreen.ParentChessOther.Children.OfType<ChessOtherItem>().ElementAt(index);
}
