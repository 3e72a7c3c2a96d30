/*
 * Plays the challenge page and checks what a wrong tap costs, how finds are counted and what a win
 * pays. Each test opens its own game through Levels.Challenge and disposes it at the end. Steps go
 * through the TestGame as taps, presses and clicks, or straight to the play objects where a state
 * is hard to reach by hand. The asserts then compare the visible hearts, counter and popups with
 * the state held in game.Play and the static GameData.
 */
namespace Plivantis.Game.Tests.Play;

public class ChallengeTapTests
{
    [Fact]
    public void ThreeMissesEndTheGameAndAReviveGoesOn()
    {
        using var game = Levels.Challenge();
        // Three misses use up the hearts. The fourth, and the tap on goal 1, come after the end,
        // so the hearts must stay at 0 and the goal unfound.
        for (int miss = 0; miss < 4; miss++) game.Tap(game.EmptySpot());
        game.Tap(game.Goal(1).WorldPosition);

        var gameOver = game.WaitForPopup<ChallengeGameOverPopup>();
        Assert.Equal((0, false), (game.Play.LevelHearts, game.Goal(1).IsDonePiece));
        Assert.All(game.Play.uiController.HeartItems, heart => Assert.True(heart.IsLost));

        game.Play.RecoverLives();
        gameOver.Close();
        game.Place(1);
        Assert.Equal((3, "1/12"), (game.Play.LevelHearts, game.PieceCounter));
    }

    [Fact]
    public void EachMissShowsAHeartLostFromTheEndAndAReviveShowsThemAllFull()
    {
        using var game = Levels.Challenge();
        var (full, lost) = (Sprite.Load("ui/heart"), Sprite.Load("ui/heart-lost"));
        var hearts = game.Play.uiController.HeartItems;

        // Single throws unless exactly one image of a heart is visible, so a heart showing both
        // sprites at once, or neither, fails here too.
        string[] Shown() => [.. hearts.Select(heart => heart.FindAll<Image>().Single(image => image.IsShown).Sprite)
            .Select(sprite => sprite == full ? "full" : sprite == lost ? "lost" : "other")];

        game.Tap(game.EmptySpot());
        game.Seconds(0.5);
        Assert.Equal(["full", "full", "lost"], Shown());
        game.Tap(game.EmptySpot());
        game.Tap(game.EmptySpot());
        game.WaitForPopup<ChallengeGameOverPopup>().Close();
        Assert.Equal(["lost", "lost", "lost"], Shown());

        game.Play.RecoverLives();
        Assert.Equal(["full", "full", "full"], Shown());
    }

    [Fact]
    public void NothingButATapOnThePictureCostsAHeart()
    {
        using var game = Levels.Challenge();
        var spot = game.EmptySpot();
        game.Wheel(spot, 100); // the picture now reaches under the bar and the tray

        game.Tap(game.Piece(1).WorldPosition);
        game.Tap(new Vector2(540, 1900));
        game.Tap(new Vector2(1070, 300));
        // The press wanders 11 units off and comes back, so it ends where it began and yet must
        // not count as a tap.
        game.Press(spot);
        game.MoveTo(spot - new Vector2(0, 11));
        game.MoveTo(spot);
        game.Release();
        game.Pinch(spot, 100, 104);

        game.Click(game.Play.uiController.settingButton);
        game.WaitForPopup<Setting>();
        game.Tap(spot);
        game.Click("Close");
        game.Click(game.Play.uiController.homeButton);
        game.Click(game.WaitForPopup<ChallengeNotyPopup>().NoButton);

        // The claim of a pack lets play go on while the shop is still open over it.
        game.Click(game.Play.uiController.shopButton);
        var shop = game.WaitForPopup<PopupShop>();
        game.Click(shop.FindAll<ShopButton>().First(pack => game.CanReach(pack.thisButton)).thisButton);
        game.Click(game.WaitForPopup<ClaimItemPopup>().ClaimButton);
        game.Until(() => game.TopPopup == shop);
        game.Tap(spot);
        game.Click(shop.CloseButton);

        Assert.Equal((3, true), (game.Play.LevelHearts, game.Play.IsPlayingGame));
        Assert.DoesNotContain(game.Play.gameScene.BaseGoalsPosts, goal => goal.IsDonePiece);
    }

    [Fact]
    public void OverlappingFindsAreEachCountedOnce()
    {
        using var game = Levels.Challenge();
        game.Seconds(2);
        // Goal 1 is finished twice while its first find is still under way. The count moves
        // between 1.8 and 2.2 seconds later, and must reach 2, not 3.
        foreach (int number in (int[])[1, 2]) game.Goal(number).FinishPiece(true);
        game.Goal(1).FinishPiece(true);
        game.Seconds(1.8);
        Assert.Equal("0/12", game.PieceCounter);

        game.Seconds(0.4);
        Assert.Equal(("2/12", 2), (game.PieceCounter, GameData.PieceCompleteAmount));
        Assert.Equal([3, 4, 5], game.Tray);
        Assert.False(game.Goal(2).GoalBox.Enabled);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void AReplayPaysHalfUnlessItWasLeftForAnotherPicture(bool isLeft, int keys)
    {
        // The gift box fills on the last find, which must not cost the win.
        using var game = Levels.Challenge(() => GameData.PieceCompleteAmount = 8);
        // The replay flag halves the 10 keys to 5. Entering another picture first must drop it,
        // which brings the full 10 back.
        GameController.Instance.IsReplayLevel = true;
        if (isLeft) game.Enter(PlayMode.Challenge);

        game.FinishPage();

        Assert.Equal(keys, game.WaitForPopup<ChallengeCompletePopup>().RewardValue);
        Assert.True(GameData.GetLevelComplete(0, PlayMode.Normal));
    }
}
