/*
 * Builds a temporary content folder that the game can load in place of the shipped one, so that
 * the bench can time long level tracks and crowded pages. The constructor does all the work: it
 * links or copies the shipped parts, writes one page file per level, and then a level catalogue
 * that matches those pages. `Content` points at the result, which lasts only until `Dispose`, so a
 * game that plays on it has to be finished first.
 */
using System.Text.Json.Nodes;

namespace Plivantis.Tools.Bench;

/// <summary>
/// A copy of the shipped content with a track of many levels, which repeat the shipped pages, or of two levels that
/// fill one backdrop with 40 and with 400 small stickers. Everything but the pages and the catalogues is linked.
/// </summary>
sealed class BigContent : IDisposable
{
    public const int FewStickers = 40;
    public const int ManyStickers = 400;
    const string Backdrop = "funfair-lights";
    const int BackdropWidth = 1556;
    const int BackdropHeight = 1200;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plivantis-bench-");

    public BigContent(int levels, bool crowds = false)
    {
        var shipped = ContentFolder.Shipped.Root;
        foreach (var part in Directory.GetDirectories(shipped).Select(Path.GetFileName).Except(["pages", "catalogues"]))
            Directory.CreateSymbolicLink(Path.Combine(folder.FullName, part!), Path.Combine(shipped, part!));
        foreach (var part in (string[])["pages", "catalogues"])
            Directory.CreateDirectory(Path.Combine(folder.FullName, part));
        // Copied rather than linked, because levels.json is overwritten below and a write through
        // a link would land in the shipped folder.
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, "catalogues")))
            File.Copy(file, Path.Combine(folder.FullName, "catalogues", Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, "pages"), "challenge-*"))
            File.Copy(file, Path.Combine(folder.FullName, "pages", Path.GetFileName(file)));

        // Ordinal order puts level-10 before level-2, so a new level's number need not match its
        // source page's, but the sequence is the same on each run.
        var real = Directory.GetFiles(Path.Combine(shipped, "pages"), "level-*").Order(StringComparer.Ordinal).ToArray();
        var arts = real.SelectMany(file => JsonNode.Parse(File.ReadAllText(file))!["things"]!.AsArray())
            .Select(thing => (string)thing!["art"]!).Distinct().ToArray();
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(shipped, "catalogues", "levels.json")))!;
        var entries = new JsonArray();
        for (int id = 1; id <= levels; id++)
        {
            // The remainder starts the shipped pages over once they run out; with crowds, level 1
            // is the sparse page and any later one the full page.
            var page = crowds
                ? Grid(arts, id == 1 ? FewStickers : ManyStickers)
                : JsonNode.Parse(File.ReadAllText(real[(id - 1) % real.Length]))!;
            File.WriteAllText(Path.Combine(folder.FullName, "pages", $"level-{id}.json"), page.ToJsonString());
            entries.Add(new JsonObject
            {
                ["id"] = id,
                ["name"] = (string)page["name"]!,
                ["stickers"] = page["things"]!.AsArray().Count,
            });
        }

        catalogue["levels"] = entries;
        catalogue["lists"] = new JsonArray(new JsonArray([.. Enumerable.Range(1, levels).Select(id => (JsonNode)id)]));
        File.WriteAllText(Path.Combine(folder.FullName, "catalogues", "levels.json"), catalogue.ToJsonString());
        Content = new ContentFolder(folder.FullName);
    }

    public ContentFolder Content { get; }

    /// <summary>
    /// Removes the links themselves and not the shipped folders they lead to.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Stickers in even rows and columns over the whole backdrop, each as large as its cell allows.</summary>
    static JsonObject Grid(string[] arts, int count)
    {
        // Columns follow the backdrop's proportions to keep cells nearly square: 400 stickers give
        // √518.7 ≈ 22.8, so 23 columns, and rows round up to 18, which makes 414 cells.
        int columns = (int)Math.Ceiling(Math.Sqrt(count * (double)BackdropWidth / BackdropHeight));
        int rows = (count + columns - 1) / columns;
        // Leaves a margin of 16 on each side, which the positions below add back.
        float cellWidth = (BackdropWidth - 32f) / columns, cellHeight = (BackdropHeight - 32f) / rows;
        var things = new JsonArray();
        for (int i = 0; i < count; i++)
        {
            things.Add(new JsonObject
            {
                ["id"] = i + 1,
                ["art"] = arts[i % arts.Length],
                ["x"] = (int)(16 + cellWidth * (i % columns + 0.5f)),
                ["y"] = (int)(16 + cellHeight * (i / columns + 0.9f)),
                ["size"] = (int)(Math.Min(cellWidth, cellHeight) * 0.75f),
            });
        }

        return new JsonObject
        {
            ["name"] = $"{count} stickers",
            ["story"] = "A page for the bench.",
            ["backdrop"] = Backdrop,
            ["things"] = things,
        };
    }
}
