namespace Plivantis.Game.Core;

/// <summary>A list of levels in their playing order.</summary>
public sealed record LevelDatabase(List<LevelData> listData)
{
    /// <summary>For authoring: takes each record's position from the list, and its total from its page.</summary>
    public void GetTotalStickerAndLevelShowId() => LevelRecords.Recount(listData);
}

/// <summary>The challenge pictures in their order.</summary>
public sealed record LevelChallengeDatabase(LevelChallengeData[] LevelChallengeDatas)
{
    /// <inheritdoc cref="LevelDatabase.GetTotalStickerAndLevelShowId"/>
    public void GetTotalStickerAndLevelShowId() => LevelRecords.Recount(LevelChallengeDatas);
}

static class LevelRecords
{
    public static void Recount(IEnumerable<BaseLevelData> records)
    {
        foreach (var (position, record) in records.Index())
        {
            record.LevelShowID = position;
            try
            {
                record.totalSticker = PageFile.Load(ContentFolder.Current, record.PageKey).Stickers.Count;
            }
            catch (ContentException)
            {
                Log.Error($"[ERROR] Không tìm thấy asset với key: {record.PageKey}");
            }
        }
    }
}
