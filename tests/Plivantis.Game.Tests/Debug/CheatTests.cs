using Plivantis.Game.Debug;

namespace Plivantis.Game.Tests.Debug;

public class CheatTests
{
    static Button? Peek => Scenes.FindAll<BannerAdView>().Where(banner => banner.IsShown)
        .SelectMany(banner => banner.FindAll<Button>())
        .FirstOrDefault(button => button.FindAll<Label>().Any(label => label.Text == "Peek"));

    /// <summary>A page of the mode, offline, with the cheat buttons in its corners.</summary>
    static TestGame OfflineWithCheats(PlayMode mode)
    {
        var game = TestGame.Installed(new Settings { Cheats = true });
        game.Host.IsOnline = false;
        game.Launch().WaitForPage();
        if (mode != PlayMode.Normal) game.Enter(mode);
        return game;
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Challenge)]
    public void EachPressPlacesOneStickerAndTheLastWins(PlayMode mode)
    {
        using var game = OfflineWithCheats(mode);
        var play = GamePlayControll.Running;
        int total = play.currentLevel.SavedTotal;
        int giftProgress = GameData.PieceCompleteAmount;
        for (int placed = 1; placed <= total; placed++)
        {
            Assert.False(play.currentLevel.isComplete);
            game.Click(Cheat.instance!.completePiece);
            game.Seconds(2); // a find in a challenge plays its effect before it counts
            Assert.Equal((placed, placed), (play.currentLevel.SavedCount, play.countPieDone));

            // The sticker is finished once: a cheat on a page leaves the gift box alone, a find in a challenge counts.
            int counted = mode == PlayMode.Challenge ? placed : 0;
            Assert.Equal(giftProgress + counted, GameData.PieceCompleteAmount);
        }

        if (mode == PlayMode.Challenge) game.WaitForPopup<ChallengeCompletePopup>();
        else game.Until(() => play.currentLevel.isComplete);
        Assert.Equal($"{total}/{total}", game.PieceCounter);
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Hard)]
    [InlineData(PlayMode.Challenge)]
    public void QuickPressesPlaceOnlyWhatTheTrayOffersAndEachOnce(PlayMode mode)
    {
        using var game = OfflineWithCheats(mode);
        var play = GamePlayControll.Running;
        int total = play.currentLevel.SavedTotal;
        int giftProgress = GameData.PieceCompleteAmount;

        for (int press = 0; press < 6; press++)
        {
            var (offered, taken) = (game.Tray, Taken(play));
            game.Tap(Cheat.instance!.completePiece);
            game.Seconds(0.1);

            // A sticker leaves the page only when its piece waited in the tray, as one a player could have placed.
            int[] newly = [.. Taken(play).Except(taken)];
            Assert.True(newly.Length <= 1 && newly.All(offered.Contains), $"took [{string.Join(", ", newly)}] from a tray of [{string.Join(", ", offered)}]");
        }

        // Everything that left the page is saved once its piece has gone, and the page goes on to its end.
        game.Seconds(3);
        int gone = Taken(play).Length;
        Assert.Equal((gone, gone), (play.currentLevel.SavedCount, play.countPieDone));
        string giftBar = $"{giftProgress + (mode == PlayMode.Challenge ? gone : 0)}/{GameData.MaxPieceBox}";
        Assert.Equal(($"{gone}/{total}", giftBar), (game.PieceCounter, play.uiController.AmountGiftBoxText.Text));
        game.Until(() =>
        {
            if (game.CanReach(Cheat.instance!.completePiece)) game.Tap(Cheat.instance.completePiece);
            return play.currentLevel.SavedCount == total;
        });
        if (mode == PlayMode.Challenge) game.WaitForPopup<ChallengeCompletePopup>();
        else game.Until(() => play.currentLevel.isComplete);
        Assert.Equal($"{total}/{total}", game.PieceCounter);
        Assert.Equal(giftProgress + (mode == PlayMode.Challenge ? total : 0), GameData.PieceCompleteAmount);
    }

    /// <summary>The stickers that have left the picture, or filled their outlines.</summary>
    static int[] Taken(GamePlayControll play) => [.. play.gameScene.BaseGoalsPosts.Where(goal => goal.IsDonePiece).Select(goal => goal.ID)];

    [Fact]
    public void TheButtonsLeaveTheBannerAndTheTrayInReach()
    {
        using var game = TestGame.Installed(new Settings { Cheats = true }).Launch().WaitForPage();
        game.Until(() => Peek is not null);

        Button[] cheats = [Cheat.instance!.completePiece, Cheat.instance.addItem];
        Assert.All(cheats, cheat => Assert.True(game.CanReach(cheat)));
        Assert.All(cheats, cheat => Assert.False(cheat.WorldBounds.Overlaps(Peek!.WorldBounds), $"{cheat} covers the banner's button"));
        Assert.True(game.CanReach(Peek!));
        Assert.All(game.Play.gameScene.BasePieces.Where(piece => piece.IsShown), piece => Assert.True(game.CanReach(piece)));

        game.Click("ui/shop");
        game.WaitForPopup<PopupShop>();
        Assert.All(cheats, cheat => Assert.False(game.CanReach(cheat), $"{cheat} lies over the shop"));
    }
}
