namespace Plivantis.Game.Tests;

/// <summary>The whole game, from a first launch, by a player who only taps and drags.</summary>
public sealed class PlayThroughTests
{
    static GameController Hub => GameController.Instance;

    [Fact]
    public void AFirstLaunchPlaysBothTracksAndEveryChallengeToTheEnd()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        PlayTrack(game, PlayMode.Normal);
        game.ChooseTrack(PlayMode.Hard).OpenLevel(0);
        PlayTrack(game, PlayMode.Hard);

        int challenges = Hub.dataController.RetrieveChallengeData().Length;
        Assert.Equal(6, challenges);
        for (int challenge = 0; challenge < challenges; challenge++)
        {
            game.OpenChallenge(challenge);
            game.FinishPage();
            Assert.Equal(10, game.CollectChallengeReward());
            Assert.Equal($"{GameData.Key}", game.KeyCounter);
        }

        game.Restart().WaitForHome();
        foreach (var track in (PlayMode[])[PlayMode.Normal, PlayMode.Hard])
        {
            game.ChooseTrack(track);
            Assert.All(Enumerable.Range(0, GameData.LevelMax), level => Assert.True(Hub.IsLevelComplete(level, track)));
            Assert.All(game.Cells(), cell => Assert.True(cell.completeIcon.IsShown, $"{cell.levelName.Text} shows as won"));
        }

        game.Tab(ScreenType.CHALLENGE);
        Assert.All(game.ChallengeCells(), cell => Assert.True(cell.CompleteIcon.IsShown, $"{cell.LevelName.Text} shows as won"));
    }

    /// <summary>Plays every page of a track in turn, from the one that is open, as the game leads on to each.</summary>
    static void PlayTrack(TestGame game, PlayMode track)
    {
        for (int level = 0; level < GameData.LevelMax; level++)
        {
            Assert.Equal((track, level), (GameData.CurrentPlayMode, GameData.LevelCurrent));
            game.FinishPage();
            Assert.Matches(@"^(\d+)/\1$", game.PieceCounter);
            game.ContinueFromReward();

            // With keys enough for a chest, the game once leads to the chest tab instead of the next page.
            if (game.IsAtHome && level + 1 < GameData.LevelMax) game.ChooseTrack(track).OpenLevel(level + 1);
        }

        Assert.True(game.WaitForHome().IsAtHome);
    }
}
