namespace Plivantis.Game.Tests.Play;

/// <summary>Ways into a level that skip the home screen.</summary>
static class Levels
{
    /// <summary>A first launch, on the first page and without the network, so that no ad gets in the way.</summary>
    public static TestGame First(Action? prepare = null, bool online = false)
    {
        var game = TestGame.Installed();
        game.Host.IsOnline = online;
        prepare?.Invoke();
        return game.Launch().WaitForPage();
    }

    public static TestGame Challenge(Action? prepare = null, bool online = false) =>
        First(prepare, online).Enter(PlayMode.Challenge);

    public static TestGame Enter(this TestGame game, PlayMode mode, int position = 0)
    {
        GameData.IsChallenge = mode == PlayMode.Challenge;
        GameController.Instance.CurrentPlayMode = GameData.CurrentPlayMode = mode;
        _ = GameData.LevelCurrent;
        GameData.LevelCurrent = position;
        GameController.Instance.LoadScene(SceneName.GAME_PLAY);
        return game.WaitForPage();
    }

    /// <summary>Kills the game and opens its first page again.</summary>
    public static TestGame CrashAndReturn(this TestGame game)
    {
        game.Reboot(crash: true);
        GameData.IsFirstOpen = false;
        return game.Launch().WaitForPage();
    }

    /// <summary>A point of the picture on which nothing can be found.</summary>
    public static Vector2 EmptySpot(this TestGame game) => Enumerable.Range(0, 10)
        .Select(step => new Vector2(100 + 90 * step, 1690))
        .First(point => Collider.AllAt(point).Length == 1 && Input.HitsAt(point)[0] == game.Play.pinchTo.rect);
}
