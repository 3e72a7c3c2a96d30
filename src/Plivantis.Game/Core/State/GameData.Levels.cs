namespace Plivantis.Game.Core;

// Progress through the tracks, and on each page.
public static partial class GameData
{
    const string HardPrefix = nameof(PlayMode.Hard);
    const string IndexTestKey = "index_text";

    static readonly Saved<int> indexTest = new(IndexTestKey, 1);
    static readonly Saved<int> levelUnlock = new(KEY.LEVEL_UNLOCK);
    static readonly Saved<int> levelUnlockHard = new(HardPrefix + KEY.LEVEL_UNLOCK);
    static readonly Saved<int> levelChallengeUnlock = new(KEY.LEVEL_CHALLENGE_UNLOCK);
    static readonly Saved<int> levelCurrentNormal = new(KEY.LEVEL_CURRENT_NORMAL);
    static readonly Saved<int> levelCurrentHard = new(KEY.LEVEL_CURRENT_HARD);

    /// <summary>Which of the normal level lists is played.</summary>
    public static int IndexTest
    {
        get => indexTest.Value;
        set => indexTest.Value = value;
    }

    public static int LevelCurrentNormal
    {
        get => TrackPosition(levelCurrentNormal, LevelUnlock);
        set => levelCurrentNormal.Value = value;
    }

    public static int LevelCurrentHard
    {
        get => TrackPosition(levelCurrentHard, LevelUnlock_Hard);
        set => levelCurrentHard.Value = value;
    }

    /// <summary>The current level of the hard track, or else of the normal one.</summary>
    public static int LevelCurrentOf(PlayMode track) => track == PlayMode.Hard ? LevelCurrentHard : LevelCurrentNormal;

    /// <summary>The furthest level of a save from before the lock maps.</summary>
    public static int LevelUnlock
    {
        get => levelUnlock.Value;
        set => levelUnlock.Value = value;
    }

    public static int LevelUnlock_Hard
    {
        get => levelUnlockHard.Value;
        set => levelUnlockHard.Value = value;
    }

    /// <summary>The cell at which the challenge list opens.</summary>
    public static int LevelChallengeUnlock
    {
        get => levelChallengeUnlock.Value;
        set => levelChallengeUnlock.Value = value;
    }

    /// <summary>
    /// Whether a sticker, counted from 1, is placed on the page with the id <paramref name="level"/>.
    /// </summary>
    public static bool GetStickerLevel(int sticker, int level, PlayMode playMode) =>
        Prefs.GetFlag(StickerKey(sticker, level, playMode));

    public static void SetStickerLevel(int sticker, int level, bool isComplete, PlayMode playMode) =>
        Prefs.SetFlag(StickerKey(sticker, level, playMode), isComplete);

    /// <summary>The preference that holds whether a sticker is placed, for whoever reads the save from outside.</summary>
    public static string StickerKey(int sticker, int level, PlayMode playMode) =>
        ModeKey($"{KEY.STICKER_LEVEL}_{sticker}_{level}", playMode);

    /// <summary>The stickers placed on the page with the id <paramref name="level"/>.</summary>
    public static int CurrentSticker(int level, PlayMode playMode) =>
        Prefs.GetInt(ModeKey($"{KEY.CURRENT_STICKER}_{level}", playMode));

    public static void SetCurrentSticker(int level, int value, PlayMode playMode) =>
        Prefs.SetInt(ModeKey($"{KEY.CURRENT_STICKER}_{level}", playMode), value);

    public static int TotalSticker(int level, PlayMode playMode) =>
        Prefs.GetInt(TrackKey($"{KEY.TOTAL_STICKER}_{level}", playMode));

    public static void SetTotalSticker(int level, int value, PlayMode playMode) =>
        Prefs.SetInt(TrackKey($"{KEY.TOTAL_STICKER}_{level}", playMode), value);

    /// <summary>By list position. Only challenge pictures still write it; the tracks have their lock maps.</summary>
    public static bool GetLevelComplete(int level, PlayMode playMode) =>
        Prefs.GetFlag(ModeKey($"{KEY.STATE_LEVEL}_{level}", playMode));

    public static void SetLevelComplete(int level, int state, PlayMode playMode) =>
        Prefs.SetInt(ModeKey($"{KEY.STATE_LEVEL}_{level}", playMode), state);

    public static bool GetChallengeLevelUnlock(int level) =>
        Prefs.GetFlag($"{KEY.CHALLENGE_LEVEL_UNLOCK}_level{level}");

    public static void SetChallengeLevelUnlock(int level) =>
        Prefs.SetFlag($"{KEY.CHALLENGE_LEVEL_UNLOCK}_level{level}", true);

    /// <summary>The videos watched towards a challenge picture.</summary>
    public static int GetCountAdsLevelOpenChallenge(int level) =>
        Prefs.GetInt($"{KEY.COUNT_ADS_LEVEL_OPEN_CHALLENGE}_level{level}");

    public static void SetCountAdsLevelOpenChallenge(int level, int value) =>
        Prefs.SetInt($"{KEY.COUNT_ADS_LEVEL_OPEN_CHALLENGE}_level{level}", value);

    /// <summary>The saved lock map of a track; an empty one when there is none, or none that can be read.</summary>
    public static LevelDisplayInfo GetLevelDisplayInfo(PlayMode playMode)
    {
        string key = LockMapKey(playMode);
        string json = Prefs.GetString(key);
        if (json == "") return new LevelDisplayInfo();
        if (LevelDisplayInfo.FromJson(json) is { } map) return map;

        SetAside(key, json);
        return new LevelDisplayInfo();
    }

    public static void SetLevelDisplayInfo(string json, PlayMode playMode) =>
        Prefs.SetString(LockMapKey(playMode), json);

    static string LockMapKey(PlayMode playMode) => $"{KEY.LEVEL_DISPLAY_INFO_DATA}_{playMode}";

    /// <summary>
    /// Keeps a damaged text beside any earlier ones, so that the progress in it can still be rescued.
    /// </summary>
    static void SetAside(string key, string text)
    {
        string spare = $"{key}_damaged";
        for (int copy = 2; Prefs.GetString(spare, text) != text; copy++) spare = $"{key}_damaged_{copy}";
        Prefs.SetString(spare, text);
    }

    static string ModeKey(string key, PlayMode playMode) => IsChallenge ? $"challenge{key}" : TrackKey(key, playMode);

    static string TrackKey(string key, PlayMode playMode) => playMode == PlayMode.Hard ? HardPrefix + key : key;

    static int TrackPosition(Saved<int> position, int olderPosition)
    {
        if (position.Value <= 0 && olderPosition > 0) position.Value = olderPosition;
        return position.Value;
    }
}
