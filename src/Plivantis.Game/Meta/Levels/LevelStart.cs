namespace Plivantis.Game.Meta;

/// <summary>What every way into a level from the home screen has in common.</summary>
static class LevelStart
{
    /// <summary>Makes a level the current one of a mode, and reports its start.</summary>
    public static void Record(BaseLevelData level, PlayMode mode)
    {
        GameData.CurrentPlayMode = mode;
        Utils.SetLevelCurrent(mode, level.LevelShowID);
        AnalyticsController.LogStartLevel(level.LevelShowID, Utils.ConvertPlayMode(mode));
    }

    public static void ClearStickers(BaseLevelData level, PlayMode mode)
    {
        GameData.SetCurrentSticker(level.LevelID, 0, mode);
        for (int sticker = 1; sticker <= level.TotalSticker; sticker++)
            GameData.SetStickerLevel(sticker, level.LevelID, false, mode);
    }
}
