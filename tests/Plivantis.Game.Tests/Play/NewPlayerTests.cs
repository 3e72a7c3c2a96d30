namespace Plivantis.Game.Tests.Play;

public sealed class NewPlayerTests
{
    [Fact]
    public void APlacedStickerIsStillThereAfterARestart()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        game.Drag(game.Piece(1), to: game.Goal(2));
        Assert.Equal("0/12", game.PieceCounter);

        game.Drag(game.Piece(1), to: game.Goal(1));
        game.Restart().OpenLevel(0);

        Assert.Equal("1/12", game.PieceCounter);
        Assert.DoesNotContain(1, game.Tray);
    }
}
