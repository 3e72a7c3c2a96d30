namespace Plivantis.Game.Core;

/// <summary>The level mode of analytics events, which is sent by its name.</summary>
public enum UnlockCondition { NORMAL, HARD, CHALLENGE }

// The current level of each track.
public static partial class Utils
{
    /// <summary>Makes a level the current one. The two tracks also remember it for the next run.</summary>
    public static void SetLevelCurrent(PlayMode playMode, int levelShowID)
    {
        GameData.LevelCurrent = levelShowID;
        if (playMode == PlayMode.Hard) GameData.LevelCurrentHard = levelShowID;
        if (playMode == PlayMode.Normal) GameData.LevelCurrentNormal = levelShowID;
    }

    /// <summary>Where the track that was played last stands; for <see cref="PlayMode.NONE"/>, the normal one.</summary>
    public static int GetLevelCurrent(PlayMode playMode) =>
        playMode != PlayMode.NONE && GameData.CurrentPlayMode == PlayMode.Hard
            ? GameData.LevelCurrentHard
            : GameData.LevelCurrentNormal;

    public static UnlockCondition ConvertPlayMode(PlayMode playMode) => playMode switch
    {
        PlayMode.Challenge => UnlockCondition.CHALLENGE,
        PlayMode.Hard => UnlockCondition.HARD,
        _ => UnlockCondition.NORMAL,
    };
}
