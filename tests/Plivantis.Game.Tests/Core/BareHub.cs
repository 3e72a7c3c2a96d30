/*
 * Starts the game for tests of the hub: Start installs it, lets the caller prepare the save before
 * the launch can read it, and launches; RestartBare reboots and launches again.
 */
namespace Plivantis.Game.Tests.Core;

/// <summary>The real start-up and hub, over empty scenes and without a network, so that no consent is asked.</summary>
static class BareHub
{
    public static GameController Hub => GameController.Instance;

    public static TestGame Start(Action? prepareSave = null, ContentFolder? content = null)
    {
        var game = TestGame.Installed(content: content);
        prepareSave?.Invoke();
        return game.LaunchBare();
    }

    public static TestGame RestartBare(this TestGame game)
    {
        game.Reboot();
        return game.LaunchBare();
    }

    public static void FinishLoading(this TestGame game) => game.Until(() => !GameData.sceneIsLoading);

    /// <summary>
    /// The order matters: the host goes offline before the launcher runs, and the empty scenes are
    /// defined after it but before the first frame.
    /// </summary>
    static TestGame LaunchBare(this TestGame game)
    {
        game.Host.IsOnline = false;
        Launcher.Start(game.Run, game.Settings);
        Scenes.Define(SceneName.HOME_SCENE, () => new Node());
        Scenes.Define(SceneName.GAME_PLAY, () => new Node());
        game.Frames();
        return game;
    }
}
