using Plivantis.Game.Debug;

namespace Plivantis.Game.Tests.Debug;

public class CheatTests
{
    [Fact]
    public void EachPressPlacesOneStickerAndTheLastWins()
    {
        using var game = TestGame.Installed(new Settings { Cheats = true }).Launch();
        game.Until(() => GamePlayControll.Instance is { HasPage: true } && !GameData.sceneIsLoading);
        var play = GamePlayControll.Running;
        for (int placed = 1; placed <= play.currentLevel.SavedTotal; placed++)
        {
            Assert.False(play.currentLevel.isComplete);
            game.Click(Cheat.instance!.completePiece);
            Assert.Equal((placed, placed), (play.currentLevel.SavedCount, play.countPieDone));
        }

        game.Until(() => play.currentLevel.isComplete);
    }
}
