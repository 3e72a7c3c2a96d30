/*
 * Checks the order in which popups lie over one another and what happens to taps around the moment
 * one closes. The first test drives boxes directly and reads their sorting orders, while the
 * others launch an installed game and tap at screen positions. A tap that closes a popup shields
 * what lies under it for a moment, whereas a popup closed from code does not.
 */
namespace Plivantis.Game.Tests.Core;

public class PopupStackTests
{
    [Fact]
    public void PopupsStackInLayersAndABoxClosedBehindOthersTakesOnlyItselfAway()
    {
        using var game = StockPopupTests.Start();
        var praise = CongratulationBox.Setup();
        praise.Show();
        var question = ConfirmBox.Setup();
        question.AddMessageYes("Hello", "Ready?", null);
        var rating = DialogueRate.Setup();
        game.WaitForPopup<DialogueRate>();
        // Layers lie 40 apart, from 20 upwards in the order the boxes were opened.
        Assert.Equal([20, 60, 100], Orders(praise, question, rating));

        question.Close(); // as an offer does when it is left behind another popup
        // Repeating the call must change nothing; if it took another layer off, one of the boxes
        // still open would lose its place.
        question.Close(); // and once more, as a second button on it might

        Assert.Same(rating, game.TopPopup);
        // The rating box moves down from 100 to 60 to fill the gap.
        Assert.Equal([20, 60], Orders(praise, rating));
        Assert.True(rating.IsShown && praise.IsShown);

        Assert.True(game.CloseTopPopup());
        game.Frames();
        Assert.Same(praise, game.TopPopup);
        praise.Close();
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData("Claim, then the Explorer just under it")]
    [InlineData("the backdrop, then the Explorer")]
    [InlineData("the shop's cross, then the Explorer over a challenge")]
    public void ATapMeantForAPopupThatHasJustClosedReachesNothingUnderIt(string taps)
    {
        using var game = TestGame.Installed();
        // With the host offline, the Explorer button leads to the claim popup.
        game.Host.IsOnline = false;
        game.Launch().WaitForPage();
        bool inChallenge = taps.EndsWith("challenge", StringComparison.Ordinal);
        if (inChallenge) game.Enter(PlayMode.Challenge);
        game.Click("ui/shop");
        var shop = game.WaitForPopup<PopupShop>();
        var explorer = shop.BaseShop.ShopButtons[1].thisButton;
        game.Click(explorer);
        var claim = game.WaitForPopup<ClaimItemPopup>().ClaimButton;
        // The challenge case closes the claim popup first, so the shop is on top and its own cross
        // can be the first tap. In the other cases the claim popup is still open here.
        if (inChallenge)
        {
            game.Click(claim);
            game.Seconds(1);
        }

        // Items is read anew at each use, so this keeps the counts as they are after the first
        // Explorer and before the two quick taps.
        var before = (Items, Hearts: game.Play.LevelHearts, Found: game.Play.countPiece);

        var first = taps switch
        {
            "Claim, then the Explorer just under it" => claim.WorldBounds.Centre,
            "the backdrop, then the Explorer" => new Vector2(Screen.Width / 2, 40),
            _ => shop.CloseButton.WorldBounds.Centre,
        };
        // Taken while the shop is still open, because the challenge case closes the shop with its
        // first tap.
        var second = explorer.WorldBounds.Centre; // in a challenge, over the picture
        game.QuickTap(first);
        // A quarter of a second is inside the time in which a tap is swallowed, while the full
        // second below is enough to let it pass.
        game.Seconds(0.25);
        game.QuickTap(second);
        game.Seconds(1);

        Assert.Equal(before, (Items, game.Play.LevelHearts, game.Play.countPiece));
        Assert.Equal(inChallenge ? null : typeof(PopupShop), game.TopPopup?.GetType());

        // A tap a moment later is the player's own again: in a challenge it costs a heart or finds a sticker.
        game.Tap(second);
        if (inChallenge)
        {
            game.Seconds(1);
            Assert.NotEqual((before.Hearts, before.Found), (game.Play.LevelHearts, game.Play.countPiece));
            return;
        }

        game.WaitForPopup<ClaimItemPopup>();
        // Exactly one more grant of 12 shows that the swallowed tap was dropped and not just
        // delayed.
        Assert.Equal(before.Items.Find + 12, GameData.Find);
    }

    [Fact]
    public void APopupThatGoesByItselfLeavesTheNextTapToThePlayer()
    {
        using var game = TestGame.Installed();
        game.Host.IsOnline = false;
        game.Launch().WaitForPage();
        game.Click("ui/shop");
        var shop = game.WaitForPopup<PopupShop>();
        game.Seconds(1);

        shop.Close(); // as a popup closed by the game rather than by a tap
        var settings = Scenes.FindAll<Button>().First(button => button.Name == "ui/settings" && button.IsShown);
        // No time passes between the close and this tap, so any shield left by the shop would
        // swallow it.
        game.QuickTap(settings.WorldBounds.Centre);

        Assert.IsType<Setting>(game.WaitForPopup<Setting>());
    }

    static (int Find, int Dial, int Key) Items => (GameData.Find, GameData.Dial, GameData.Key);

    /// <summary>
    /// Meant for boxes that are on show, since it reads the value of Sorting without a check for
    /// null.
    /// </summary>
    static int[] Orders(params BaseBox[] boxes) => [.. boxes.Select(box => box.Sorting!.Value.Order)];
}
