/*
 * Turns the JSON catalogue into level records, or throws, so no partly valid catalogue gets out.
 * Load checks the lists first, then has CatalogueData.Level look up each listed id, while the
 * challenges are converted one to one.
 */
namespace Plivantis.Game.Core;

/// <summary>The authored level lists.</summary>
public sealed record LevelCatalogue(LevelDatabase[] Normal, LevelChallengeDatabase Challenges)
{
    public const string File = "catalogues/levels.json";

    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static LevelCatalogue Load(ContentFolder content)
    {
        var data = content.ReadJson<CatalogueData>(File);
        // The pattern fails for a null list as well as an empty one. LevelDataController falls
        // back on the first list, so one must exist.
        if (data.Lists.Length == 0 || data.Lists.Any(list => list is not { Length: > 0 }))
            throw new ContentException(File, "needs a list, and a level in every list");

        // Select passes each id with its index, which becomes LevelShowID: a list [7, 3] gives id
        // 7 position 0 and id 3 position 1.
        return new LevelCatalogue(
            [.. data.Lists.Select(list => new LevelDatabase([.. list.Select(data.Level)]))],
            new LevelChallengeDatabase([.. data.Challenges.Select(Challenge)]));
    }

    static LevelChallengeData Challenge(ChallengeEntry entry, int position) => new()
    {
        levelName = entry.Name,
        totalSticker = entry.Stickers,
        LevelID = entry.Id,
        LevelShowID = position,
        ItemCountForUnlock = entry.Wins,
        AdsViewCountForUnlock = entry.Videos,
    };

    /// <param name="Lists">The ids of <paramref name="Levels"/>, in each of their playing orders.</param>
    sealed record CatalogueData(LevelEntry[] Levels, int[][] Lists, ChallengeEntry[] Challenges)
    {
        /// <summary>
        /// Matches an array of exactly one entry, so an unknown id and a duplicated one both throw.
        /// </summary>
        public LevelData Level(int id, int position) => Array.FindAll(Levels, level => level.Id == id) is [var entry]
            ? new() { levelName = entry.Name, totalSticker = entry.Stickers, LevelID = id, LevelShowID = position }
            : throw new ContentException(File, $"a list has the id {id}, which is not that of exactly one level");
    }

    sealed record LevelEntry(int Id, string Name, int Stickers);

    sealed record ChallengeEntry(int Id, string Name, int Stickers, int Wins, int Videos);
}
