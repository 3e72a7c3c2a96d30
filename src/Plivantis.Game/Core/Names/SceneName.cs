namespace Plivantis.Game.Core;

public static class SceneName
{
    public const string INIT_SCENE = "InitScene";
    public const string HOME_SCENE = "HomeScene";
    public const string GAME_PLAY = "GamePlay";
}

/// <summary>The scene that is on screen, or on its way there.</summary>
public enum SceneType { InitScene, HomeScene, GamePlayScene }
