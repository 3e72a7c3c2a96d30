namespace Plivantis.Game.Core;

/// <summary>The level lists, of which a remote value chooses the one that both tracks play.</summary>
public sealed class LevelDataController(LevelCatalogue catalogue) : Component
{
    /// <summary>Raised with the length of the list whenever the choice is made again.</summary>
    public event Action<int>? ListChosen;

    public LevelDatabase[] normal => catalogue.Normal;

    public LevelChallengeDatabase LevelChallengeDatabase => catalogue.Challenges;

    /// <summary>The list at the stored index, or the first when there is no such list.</summary>
    List<LevelData> ActiveList => (normal.ElementAtOrDefault(GameData.IndexTest) ?? normal[0]).listData;

    /// <summary>Chooses the list by the remote value as it stands now.</summary>
    public void Init()
    {
        GameData.IndexTest = RemoteConfigController.GetIntConfig(FirebaseConfig.INDEX_TEST_LEVEL, 0);
        ListChosen?.Invoke(ActiveList.Count);
    }

    /// <summary>Only <see cref="LevelType.Normal"/> has a list.</summary>
    public List<LevelData>? RetrieveData(LevelType type)
    {
        Init();
        return type == LevelType.Normal ? ActiveList : null;
    }

    public LevelChallengeData[] RetrieveChallengeData() => LevelChallengeDatabase.LevelChallengeDatas;

    public int GetMaxItemLevel()
    {
        Init();
        return ActiveList.Count;
    }

    public LevelData? GetLevelByShowID(int levelShowID) => ActiveList.Find(level => level.LevelShowID == levelShowID);

    public LevelData? GetLevelData(int levelShowID)
    {
        var level = GetLevelByShowID(levelShowID);
        if (level is null) Log.Info($"GetLevelData Level show ID {levelShowID} don't levelID");
        return level;
    }

    public LevelChallengeData? GetLevelDataChallenge(int levelShowID) =>
        Array.Find(RetrieveChallengeData(), level => level.LevelShowID == levelShowID);

    /// <summary>The page id at a position of the selected mode's list, or -1.</summary>
    public int GetLevelIDByShowID(int levelShowID)
    {
        BaseLevelData? level =
            GameData.IsChallenge ? GetLevelDataChallenge(levelShowID) : GetLevelByShowID(levelShowID);
        if (level is null) Log.Info($"Level show ID {levelShowID} don't levelID");
        return level?.LevelID ?? -1;
    }

    /// <summary>The key of the page that the level scene plays.</summary>
    public string CurrentPageKey() => PageFile.Key(GetLevelIDByShowID(GameData.LevelCurrent), GameData.IsChallenge);
}
