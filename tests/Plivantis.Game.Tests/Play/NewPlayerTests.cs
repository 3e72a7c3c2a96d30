/*
 * Plays the first page as a new player, to check that a placed piece outlives a restart and that
 * the tutorial's hand gives way to a drag.
 */
namespace Plivantis.Game.Tests.Play;

public sealed class NewPlayerTests
{
    [Fact]
    public void APlacedStickerIsStillThereAfterARestart()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        // Goal 2 is not piece 1's own, so this drop must leave the count at 0.
        game.Drag(game.Piece(1), to: game.Goal(2));
        Assert.Equal("0/12", game.PieceCounter);

        game.Drag(game.Piece(1), to: game.Goal(1));
        game.Restart().OpenLevel(0);

        Assert.Equal("1/12", game.PieceCounter);
        Assert.DoesNotContain(1, game.Tray);
    }

    [Fact]
    public void TheTutorialsHandStepsAsideWhileAPieceIsCarried()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        var hand = game.Play.turtorialController.hand;
        game.Seconds(3);
        Assert.True(hand is { IsShown: true, Alpha: 1 });

        game.Lift(game.Piece(1));
        // The drag runs from y 700 to 1240, and at each step the hand must be hidden or fully
        // transparent.
        for (int step = 0; step < 10; step++)
        {
            game.Carry(new Vector2(900, 700 + 60 * step));
            Assert.False(hand.IsShown && hand.Alpha > 0, $"the hand shows at {hand.WorldPosition}");
        }

        game.Release();
        game.Seconds(1.5);
        Assert.True(hand is { IsShown: true, Alpha: 1 });
    }
}
