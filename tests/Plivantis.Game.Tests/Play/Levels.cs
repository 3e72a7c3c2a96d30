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

    /// <summary>Kills the game and opens its first page again.</summary>
    public static TestGame CrashAndReturn(this TestGame game)
    {
        game.Reboot(crash: true);
        GameData.IsFirstOpen = false;
        return game.Launch().WaitForPage();
    }
}
