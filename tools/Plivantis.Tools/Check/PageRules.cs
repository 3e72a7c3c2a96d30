namespace Plivantis.Tools.Check;

/// <summary>Every page: that it loads, matches its catalogue, and is fair to a player seeking its stickers.</summary>
static class PageRules
{
    /// <summary>The room that a sticker keeps from the page's edges.</summary>
    const float EdgeRoom = 16;

    const float BadgeSide = GoalsPostNew.BadgeDiameter;

    /// <summary>On a level page, the share of a sticker that the stickers over it may cover.</summary>
    const float LevelCover = 0.35f;

    /// <summary>In a challenge picture, the share of a hidden sticker that may be tucked away.</summary>
    const float HiddenCover = 0.45f;

    const int FewestHidden = 12;
    const int MostHidden = 21;

    /// <summary>Two stickers with the same lines may share a level page when one is this much larger.</summary>
    const float ClearlyLarger = 1.4f;

    /// <summary>Outlines that share this much of their ink, at one size, look the same on the page.</summary>
    const float AlikeOutlines = 0.6f;

    /// <summary>Shadows that share this much of their ink, at one size, are the same shape.</summary>
    const float AlikeShadows = 0.93f;

    public static void Check(ContentFolder content, LevelCatalogue? catalogue, Findings findings)
    {
        // Pages are large and independent of each other, so they are read and measured side by side.
        var checkedPages = PageFile.Keys(content).AsParallel().AsOrdered().Select(key =>
        {
            var own = new Findings();
            var page = own.Try(key, () => PageFile.Load(content, key));
            if (page is not null) CheckPage(page, own);
            return (Page: page, Findings: own);
        }).ToList();
        foreach (var (_, own) in checkedPages) findings.Add(own);
        var pages = checkedPages.Select(entry => entry.Page).OfType<PageFile>().ToList();

        foreach (var backdrop in pages.GroupBy(page => page.BackdropName).Where(group => group.Count() > 1))
        {
            findings.Add($"backdrops/{backdrop.Key}.svg",
                $"is the backdrop of {string.Join(" and ", backdrop.Select(page => page.File))}");
        }

        foreach (var name in content.Names("backdrops", ".svg").Except(pages.Select(page => page.BackdropName)))
            findings.Add($"backdrops/{name}.svg", "is the backdrop of no page");

        if (catalogue is not null) CheckCatalogue(catalogue, pages, findings);
    }

    static void CheckPage(PageFile page, Findings findings)
    {
        CheckPlaces(page, findings);
        if (page.IsChallenge) CheckChallenge(page, findings);
        else CheckLevel(page, findings);
    }

    static void CheckCatalogue(LevelCatalogue catalogue, List<PageFile> pages, Findings findings)
    {
        var listed = catalogue.Normal.SelectMany(list => list.listData).DistinctBy(level => level.LevelID)
            .Select(level => (Record: (BaseLevelData)level, IsChallenge: false))
            .Concat(catalogue.Challenges.LevelChallengeDatas.Select(level => ((BaseLevelData)level, true)));
        foreach (var (record, isChallenge) in listed)
        {
            var page = pages.Find(page => page.Id == record.LevelID && page.IsChallenge == isChallenge);
            string key = PageFile.Key(record.LevelID, isChallenge);
            if (page is null)
            {
                findings.Add(LevelCatalogue.File, $"lists \"{key}\", which has no page that loads");
                continue;
            }

            findings.Require(page.Stickers.Count == record.TotalSticker, LevelCatalogue.File,
                $"gives \"{key}\" {record.TotalSticker} stickers, where its page has {page.Stickers.Count}");
            findings.Require(page.Name == record.LevelName, LevelCatalogue.File,
                $"names \"{key}\" \"{record.LevelName}\", where its page says \"{page.Name}\"");
        }

        foreach (var page in pages)
        {
            bool isListed = page.IsChallenge
                ? catalogue.Challenges.LevelChallengeDatas.Any(level => level.LevelID == page.Id)
                : catalogue.Normal.Any(list => list.listData.Any(level => level.LevelID == page.Id));
            findings.Require(isListed, page.File, $"is not in {LevelCatalogue.File}");
        }
    }

    static void CheckPlaces(PageFile page, Findings findings)
    {
        var inside = new Rect(new Vector2(EdgeRoom), PageFile.Size - new Vector2(EdgeRoom));
        foreach (var thing in page.Stickers)
        {
            var ink = new Rect(thing.Middle - thing.Art.InkSize / 2, thing.Middle + thing.Art.InkSize / 2);
            findings.Require(inside.Contains(ink.Min) && inside.Contains(ink.Max), page.File,
                $"sticker {thing.Id} ({thing.Drawing}) is not wholly on the page");
        }
    }

    static void CheckLevel(PageFile page, Findings findings)
    {
        var hiddenShares = Coverage.HiddenShares(page.Stickers);
        var outlines = page.Stickers.Select(Outline.Lines).ToList();
        var badgeRoom = new Rect(new Vector2(BadgeSide / 2), PageFile.Size - new Vector2(BadgeSide / 2));
        foreach (var (index, sticker) in page.Stickers.Index())
        {
            float hidden = hiddenShares[index];
            findings.Require(hidden <= LevelCover, page.File,
                $"sticker {sticker.Id} ({sticker.Drawing}) is {hidden:P0} covered by the stickers over it");
            findings.Require(badgeRoom.Contains(sticker.Badge), page.File,
                $"the number of sticker {sticker.Id} is not wholly on the page");
            var reach = new Rect(sticker.Middle - sticker.Art.InkSize / 2 - new Vector2(BadgeSide / 2),
                sticker.Middle + sticker.Art.InkSize / 2 + new Vector2(BadgeSide / 2));
            findings.Require(reach.Contains(sticker.Badge), page.File,
                $"the number of sticker {sticker.Id} ({sticker.Drawing}) lies off its drawing");
            foreach (var (other, otherOutline) in page.Stickers.Zip(outlines).Skip(index + 1))
            {
                findings.Require(Vector2.Distance(sticker.Badge, other.Badge) >= BadgeSide, page.File,
                    $"the numbers of stickers {sticker.Id} and {other.Id} touch");
                float likeness = outlines[index].Likeness(otherOutline);
                findings.Require(!LookAlike(sticker, other, likeness), page.File,
                    $"stickers {sticker.Id} ({sticker.Drawing}) and {other.Id} ({other.Drawing}) have one outline, " +
                    $"{likeness:P0} alike, and one size");
            }
        }
    }

    static void CheckChallenge(PageFile page, Findings findings)
    {
        int hidden = page.Stickers.Count, scenery = page.Things.Count - hidden;
        findings.Require(hidden is >= FewestHidden and <= MostHidden, page.File,
            $"hides {hidden} stickers, not {FewestHidden} to {MostHidden}");
        findings.Require(scenery >= 2 * hidden, page.File,
            $"hides {hidden} stickers among only {scenery} other things, not twice as many");

        var hiddenShares = Coverage.HiddenShares(page.Things);
        var shadows = page.Things.Select(Outline.Shadow).ToList();
        foreach (var (index, thing) in page.Things.Index().Where(entry => entry.Item.Id is not null))
        {
            float share = hiddenShares[index];
            findings.Require(share <= HiddenCover, page.File,
                $"sticker {thing.Id} ({thing.Drawing}) is {share:P0} covered, which is not fair to find");
            // The tray shows the sticker's shadow at its own size, so a thing of that shape at any size misleads.
            var shadow = shadows[index];
            var alike = page.Things.Index().Where(other => other.Index != index
                && (other.Item.Drawing == thing.Drawing || shadow.Likeness(shadows[other.Index]) >= AlikeShadows))
                .ToList();
            findings.Require(alike.Count == 0, page.File,
                $"sticker {thing.Id} ({thing.Drawing}) has {alike.Count} look-alike among the other things: " +
                string.Join(", ", alike.Select(other => other.Item.Drawing)));
        }
    }

    /// <summary>Two stickers whose outlines a player, playing without numbers, could not tell apart.</summary>
    static bool LookAlike(PageThing one, PageThing other, float likeness)
    {
        if (likeness < AlikeOutlines && one.Drawing != other.Drawing) return false;
        float larger = Math.Max(one.Art.InkSize.Length(), other.Art.InkSize.Length());
        float smaller = Math.Min(one.Art.InkSize.Length(), other.Art.InkSize.Length());
        bool sameWay = likeness >= AlikeOutlines || one.Art.IsMirrored == other.Art.IsMirrored;
        return larger < smaller * ClearlyLarger && sameWay;
    }
}
