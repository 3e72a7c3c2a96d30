using static Plivantis.Game.Core.StatusLevelDisplay;

namespace Plivantis.Game.Core;

// Which levels of the two tracks are open. Every change is saved at once.
public sealed partial class GameController
{
    /// <summary>How many of the levels ahead a video can unlock.</summary>
    const int VideoUnlockWindow = 5;

    public LevelDisplayInfo LevelDisplayInfoNormal { get; set; } = new();

    public LevelDisplayInfo LevelDisplayInfoHard { get; set; } = new();

    /// <summary>The hard track has a map of its own; every other mode uses the normal one.</summary>
    public LevelDisplayInfo LockMapOf(PlayMode mode) =>
        mode == PlayMode.Hard ? LevelDisplayInfoHard : LevelDisplayInfoNormal;

    public bool IsLevelComplete(int levelShowID, PlayMode mode) => LockMapOf(mode)[levelShowID] == Complete;

    public int GetCompleteTotal(PlayMode mode) =>
        LockMapOf(mode).LevelDisplayInfoDetailt.Count(entry => entry.StatusLevelDisplays == Complete);

    public void SetUnlockLevel(int levelShowID, PlayMode mode)
    {
        LockMapOf(mode)[levelShowID] = Unlock;
        Save(LockMapOf(mode), mode);
    }

    /// <summary>Marks a level complete, opens the next unfinished one, and offers one more for a video.</summary>
    public void SetCompleteLevel(int levelShowID, PlayMode mode)
    {
        var map = LockMapOf(mode);
        map[levelShowID] = Complete;

        var unfinished = Enumerable.Range(0, map.Count).Where(position => map[position] != Complete).ToList();
        var ahead = unfinished.FindAll(position => position > levelShowID);
        if ((ahead.Count > 0 ? ahead : unfinished) is [var next, .. var later])
        {
            Utils.SetLevelCurrent(mode, next);
            map[next] = Unlock;
            int locked = later.FindIndex(position => map[position] == StatusLevelDisplay.Lock);
            if (locked >= 0 && !GameData.IsViewLevel) map[later[locked]] = CanUseAdsUnlock;
        }

        Save(map, mode);
    }

    /// <summary>Takes up the saved map of a track, made or lengthened to cover the level list.</summary>
    public void CheckAndGenDataLevelDisplayInfo(PlayMode mode)
    {
        var map = GameData.GetLevelDisplayInfo(mode);
        if (map.Count < GameData.LevelMax)
        {
            bool isNew = map.Count == 0;
            map.GrowTo(GameData.LevelMax);
            if (isNew) OpenFirstLevels(map, mode);
            Save(CheckAndSetStatusCanUseAdsUnlock(map), mode);
        }

        if (mode == PlayMode.Normal) LevelDisplayInfoNormal = map;
        if (mode == PlayMode.Hard) LevelDisplayInfoHard = map;
    }

    /// <summary>Offers the first five levels that are not open yet for a video each.</summary>
    public LevelDisplayInfo CheckAndSetStatusCanUseAdsUnlock(LevelDisplayInfo map)
    {
        var closed = map.LevelDisplayInfoDetailt.Where(entry => entry.StatusLevelDisplays < Unlock);
        foreach (var entry in closed.Take(VideoUnlockWindow)) entry.StatusLevelDisplays = CanUseAdsUnlock;
        return map;
    }

    /// <summary>Opens the first level, or all that a save from before the lock maps had reached.</summary>
    static void OpenFirstLevels(LevelDisplayInfo map, PlayMode mode)
    {
        int reached = mode switch
        {
            PlayMode.Normal => GameData.LevelUnlock,
            PlayMode.Hard => GameData.LevelUnlock_Hard,
            _ => 0,
        };

        map[0] = Unlock;
        if (reached <= 0) return;

        for (int position = 0; position <= Math.Min(reached, map.Count - 1); position++)
            map[position] = GameData.GetLevelComplete(position, mode) ? Complete : Unlock;
    }

    static void Save(LevelDisplayInfo map, PlayMode mode) => GameData.SetLevelDisplayInfo(map.ToJson(), mode);

    void CoverLevels(int count)
    {
        GameData.LevelMax = count;
        CheckAndGenDataLevelDisplayInfo(PlayMode.Normal);
        CheckAndGenDataLevelDisplayInfo(PlayMode.Hard);
    }

    /// <summary>Remote values that arrive during a run can choose a longer list than the one it started with.</summary>
    void CoverLongerList(int count)
    {
        if (count > GameData.LevelMax) CoverLevels(count);
    }
}
