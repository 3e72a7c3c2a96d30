namespace Plivantis.Tools;

static class Shortcuts
{
    /// <summary>Opens a level of a track by its position, as the level grid would, without the way through it.</summary>
    public static TestGame Enter(this TestGame game, PlayMode mode, int position)
    {
        GameData.IsChallenge = mode == PlayMode.Challenge;
        GameController.Instance.CurrentPlayMode = GameData.CurrentPlayMode = mode;
        GameData.LevelCurrent = position;
        GameController.Instance.LoadScene(SceneName.GAME_PLAY);
        return game.WaitForPage();
    }
}
