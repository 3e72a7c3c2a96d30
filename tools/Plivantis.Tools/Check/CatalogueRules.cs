/*
 * Loads the level, gift, chest and pack catalogues and holds each against the numbers and order
 * the game counts on. Check runs the loaders through Findings.Try, so a catalogue that fails to
 * load leaves one finding and a null, and its own rules are skipped while the others still run.
 * Broken rules go into the shared Findings instead of being thrown, so one run can report many.
 * Chests and packs both pass their rewards to CheckItems.
 */
namespace Plivantis.Tools.Check;

/// <summary>The level lists, chests, packs and gifts: that they load, and that they make a fair game.</summary>
static class CatalogueRules
{
    /// <summary>
    /// These four counts are matched exactly, so one too many is a mistake just as one too few is.
    /// </summary>
    const int KeyChestKeys = 10;
    const int TimedChests = 3;
    const int Bundles = 3;
    const int DailyPacks = 7;

    /// <summary>
    /// The levels come back even when they break rules, and are null only when loading failed;
    /// PageRules then leaves out its comparison of pages with the catalogue.
    /// </summary>
    public static LevelCatalogue? Check(ContentFolder content, Findings findings)
    {
        var levels = findings.Try(LevelCatalogue.File, () => LevelCatalogue.Load(content));
        if (levels is not null) CheckLevels(levels, findings);

        var gifts = findings.Try(GiftDatabase.File, () => GiftDatabase.Load(content));
        // A null gift table passes here, so a failed load is not followed by a further finding for
        // each gift type.
        foreach (var type in Enum.GetValues<GiftType>().Where(type => type != GiftType.None))
            findings.Require(gifts is null || gifts.GetIconItem(type) is not null, GiftDatabase.File, $"has no {type}");

        var chests = findings.Try(ChestCatalogue.File, () => ChestCatalogue.Load(content));
        if (chests is not null) CheckChests(chests, findings);

        var packs = findings.Try(IAPDatabase.File, () => IAPDatabase.Load(content));
        if (packs is not null) CheckPacks(packs, findings);
        return levels;
    }

    static void CheckLevels(LevelCatalogue catalogue, Findings findings)
    {
        const string file = LevelCatalogue.File;
        var lists = catalogue.Normal.Select(list => list.listData.Select(level => level.LevelID).ToArray()).ToList();
        // Sorted but not stripped of doubles, so it serves both the search for doubles and the
        // comparison with the other lists.
        var ids = lists[0].Order().ToArray();
        findings.Require(ids.Distinct().Count() == ids.Length, file, "the first list names a level twice");
        foreach (var (index, list) in lists.Index().Skip(1))
        {
            // With a first list of A, B, C, a list C, A, B passes both rules; A, B, D fails this
            // one, and A, B, C fails the next.
            findings.Require(
                list.Order().SequenceEqual(ids), file, $"list {index + 1} has other levels than the first");
            findings.Require(!list.SequenceEqual(lists[0]), file, $"list {index + 1} has the order of the first");
        }

        findings.Require(
            lists.Count >= 2, file, "needs a second list in another order, for the remote value to choose");

        var challenges = catalogue.Challenges.LevelChallengeDatas;
        findings.Require(challenges.Length > 0, file, "has no challenge pictures");
        foreach (var challenge in challenges)
        {
            findings.Require(challenge.ItemCountForUnlock > 0 && challenge.AdsViewCountForUnlock > 0, file,
                $"challenge {challenge.LevelID} needs at least one finished level, or one video, to open");
        }

        // Opening a picture spends the finished levels, so the whole track must pay for every picture.
        int wins = challenges.Sum(challenge => challenge.ItemCountForUnlock);
        // Three pictures at 10 levels each cost 30: a track of 30 levels passes, one of 29 does
        // not.
        findings.Require(wins <= ids.Length, file,
            $"the challenge pictures cost {wins} finished levels, more than the {ids.Length} levels of a track");
    }

    static void CheckChests(ChestData chests, Findings findings)
    {
        const string file = ChestCatalogue.File;
        findings.Require(chests.TypeChest == TypeChest.Normal, file, "the key chest is not the normal chest");
        findings.Require(
            chests.NormalChess_KeyAmount == KeyChestKeys, file, $"the key chest does not take {KeyChestKeys} keys");
        findings.Require(chests.OtherChests.Length == TimedChests, file, $"there are not {TimedChests} timed chests");
        foreach (var chest in chests.OtherChests)
        {
            findings.Require(chest.TypeChest is not (TypeChest.Normal or TypeChest.Daily_Day7), file,
                $"the timed chest {chest.ChessName} is a {chest.TypeChest} chest");
            findings.Require(chest.KeyAmount > 0 && chest.AdsAmount > 0, file,
                $"the timed chest {chest.ChessName} needs a price in keys and in videos");
        }

        // Chests of one kind collapse into one here, so three chests of two kinds count 2 against
        // 3.
        findings.Require(chests.OtherChests.DistinctBy(chest => chest.TypeChest).Count() == chests.OtherChests.Length,
            file, "two timed chests are of one kind");
        // The key chest keeps its rewards on the catalogue itself, so they are put in front of
        // those of the timed chests.
        foreach (var items in chests.OtherChests.Select(chest => chest.GiftResults).Prepend(chests.GiftResults))
            CheckItems(items, file, "a chest", findings);
    }

    static void CheckPacks(IAPDatabase packs, Findings findings)
    {
        const string file = IAPDatabase.File;
        // A missing store list counts as empty, so it is reported by the two counts below.
        var store = packs.lstPacksInapp ?? [];
        findings.Require(store.Count(pack => pack.category == Category.RemoveAdsPack) == 1, file,
            "the store needs exactly one remove-ads pack");
        findings.Require(store.Count(pack => pack.category == Category.BundlePack) == Bundles, file,
            $"the store needs {Bundles} bundles");
        var daily = packs.lstPacksNotInapp.FindAll(pack => pack.category == Category.DailyPack);
        findings.Require(daily.Count == DailyPacks, file, $"there are not {DailyPacks} daily packs");
        // The list is compared with a copy sorted by type, so a pack standing after one of a
        // higher type fails.
        findings.Require(daily.Select(pack => pack.type).SequenceEqual(daily.Select(pack => pack.type).Order()), file,
            "the daily packs are not in the order of their days");

        foreach (var pack in store)
        {
            findings.Require(pack.typeBuy == TypeBuy.Inapp && pack.defaultPrice != "", file,
                $"the store's pack {pack.shortID} has no price");
        }

        foreach (var pack in daily)
            findings.Require(pack.typeBuy == TypeBuy.Free, file, $"the daily pack {pack.shortID} is not free");

        // Ids must differ across both lists together, not just within each.
        var all = store.Concat(packs.lstPacksNotInapp).ToList();
        findings.Require(all.DistinctBy(pack => pack.shortID).Count() == all.Count, file, "two packs share an id");
        foreach (var pack in all) CheckItems(pack.itemsResult, file, $"the pack {pack.shortID}", findings);

        // The seventh day opens its pack in the chest popup, which lays out only so many rewards.
        if (daily.LastOrDefault() is { } last)
        {
            // The last pack is the last in list order, which is why the order rule above matters.
            // With no daily packs this is passed over, as their count has already failed.
            findings.Require(last.itemsResult.Count <= OpenChestBox.MostRewards, file,
                $"there is no layout for the {last.itemsResult.Count} rewards of {last.shortID}");
        }
    }

    /// <summary>
    /// The holder opens each message, so it must read as the subject of a sentence.
    /// </summary>
    static void CheckItems(IReadOnlyDictionary<GiftType, int> items, string file, string holder, Findings findings)
    {
        findings.Require(items.Count > 0, file, $"{holder} holds nothing");
        foreach (var (type, amount) in items)
        {
            findings.Require(type != GiftType.None && amount > 0, file, $"{holder} holds {amount} {type}");
        }
    }
}
