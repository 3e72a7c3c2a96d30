/*
 * Checks the popups that hand out items: the offer behind an empty hint, the gift box, the list of
 * a grant and the grid of rewards. Each test opens a popup, closes it in one of several ways, and
 * compares the item counts in GameData with the amounts that fly across the screen. Tests that
 * need a level in play start through InALevel.
 */
namespace Plivantis.Game.Tests.Core;

public class RewardPopupTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AnEmptyHintOffersThreeForAVideoOrOne(bool watches, int finders)
    {
        using var game = InALevel(() => GameData.Find = 0);
        game.Click(game.Play.uiController.hintButton);
        game.WatchAd(); // the video that the empty hint asks for
        game.WaitForPopup<PopupRewardItemAds>();
        // The level must stand still while the offer is open, and run again once it has closed.
        Assert.False(game.Play.IsPlayingGame);

        if (watches)
        {
            // Tripling takes a second video, on top of the one that opened the offer.
            game.Click("Claim x3");
            game.WatchAd();
        }
        else
        {
            game.Click("Take one");
        }

        Assert.Null(game.TopPopup);
        // The count started at 0, so it equals the number granted.
        Assert.Equal((finders, $"{finders}"), (GameData.Find, game.Play.uiController.findAmount.Text));
        Assert.True(game.Play.IsPlayingGame);
        Assert.Contains($"+{finders}", game.Texts);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AFullGiftBoxDoublesItsItemForAVideo(bool watches, int times)
    {
        using var game = InALevel();
        // Cleared by hand so that the check for true at the end can succeed only if closing the
        // box resumes the level.
        game.Play.IsPlayingGame = false; // as the bar does before it opens the box
        var gift = ReceiveGift.Setup();
        gift.Show();
        // The box picks its own item, so the expected amount follows from it: keys come in twos,
        // making 4 with a video, and other items singly, making 2.
        int single = gift.GiftType == GiftType.Key ? 2 : 1;
        int before = Held(gift.GiftType);
        Assert.Equal($"{single}", gift.Amount.Text);

        game.Click(watches ? "Claim x2" : "No, thanks");
        game.PassAd();

        Assert.Equal(before + single * times, Held(gift.GiftType));
        Assert.Equal((null, true), (game.TopPopup, game.Play.IsPlayingGame));
        Assert.Contains($"+{single * times}", game.Texts);
    }

    [Fact]
    public void TheListOfAGrantFliesItsAmountsAwayAndGrantsNothingItself()
    {
        using var game = StockPopupTests.Start();
        ClaimItemPopup.Setup(new Dictionary<GiftType, int> { [GiftType.Key] = 10, [GiftType.Find] = 3 }).Show();
        game.WaitForPopup<ClaimItemPopup>();
        // Keeps labels made up of digits alone, leaving out titles and buttons. All is also true
        // for an empty text, so a blank label on show would fail the test.
        Assert.Equal(["10", "3"], game.TopPopup!.FindAll<Label>().Where(label => label.IsShown)
            .Select(label => label.Text).Where(text => text.All(char.IsDigit)));

        game.Tap(new Vector2(60, 1500)); // anywhere on the dimmed game closes it

        Assert.Null(game.TopPopup);
        // These are the counts a new save starts with, so the popup has added nothing of its own.
        Assert.Equal((0, 1), (GameData.Key, GameData.Find));
        Assert.Contains("+10", game.Texts);
        Assert.Contains("+3", game.Texts);
    }

    [Fact]
    public void AGridOfRewardsClaimsOnceHoweverItGoesAway()
    {
        using var game = StockPopupTests.Start();
        int claims = 0;
        var box = RewardIAPBox.Setup2(smallReward: true).Show(Lines(10), () => claims++);
        game.WaitForPopup<RewardIAPBox>();
        Assert.Equal((new Vector2(240), new Vector2(20, 80)), (box.contentPool.CellSize, box.contentPool.Spacing));

        game.Click("Claim");
        // The box is closed by now, so this call must not run the callback again.
        box.Claim(); // a second tap that was on its way
        Assert.Equal((1, false), (claims, box.IsShown));

        box.Show(Lines(2), () => claims++);
        game.WaitForPopup<RewardIAPBox>();
        // The same box showed ten rewards before, so cells beyond the second must be inactive or
        // gone.
        Assert.Equal(2, box.contentPool.Children.Count(cell => cell.Active));
        box.Active = false; // taken away by something other than its button
        // Hiding the box still claims the rewards: one claim for each time it was shown, two in
        // all.
        Assert.Equal(2, claims);
        Assert.Null(game.TopPopup);

        static List<GiftRewardShow> Lines(int count) =>
            [.. Enumerable.Range(1, count).Select(amount => new GiftRewardShow { type = GiftType.Key, amount = amount })];
    }

    static TestGame InALevel(Action? prepare = null)
    {
        // The order matters: the installed save comes first, then the changes to it, and the
        // launch last, so that the level starts from the changed values.
        var game = TestGame.Installed();
        GameData.NewUser = false;
        prepare?.Invoke();
        return game.Launch().WaitForPage();
    }

    /// <summary>
    /// Anything but a key or a finder is counted as a dial, so pass in only those three kinds.
    /// </summary>
    static int Held(GiftType type) => type switch
    {
        GiftType.Key => GameData.Key,
        GiftType.Find => GameData.Find,
        _ => GameData.Dial,
    };
}
