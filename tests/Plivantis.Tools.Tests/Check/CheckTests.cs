/*
 * Runs CheckCommand on the shipped content, which must pass, and on a temporary copy that is
 * spoiled first. The constructor makes the copy, Edit swaps a piece of text in one of its files,
 * and the check then reads the copy through a new ContentFolder. One test takes a table of single
 * mistakes and looks for the message each should bring; another makes several at once and also
 * looks at the exit code. Dispose removes the copy.
 */
namespace Plivantis.Tools.Tests.Check;

/// <summary>The content check, on the shipped content and on copies of it with one mistake made.</summary>
public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// The system adds a random ending to the prefix, so runs side by side do not share a folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plivantis-check-");

    /// <summary>
    /// xUnit makes a new instance for each test and each row of the table, so every mistake starts
    /// from a fresh copy and none leaks into the next.
    /// </summary>
    public CheckTests() => CopyFolder(ContentFolder.Shipped.Root, folder.FullName);

    [Fact]
    public void TheShippedContentHasNoMistakes()
    {
        // Messages are compared rather than the mistakes themselves, so that a failure prints what
        // is wrong with the content.
        Assert.Empty(CheckCommand.Check(ContentFolder.Shipped).Mistakes.Select(mistake => mistake.Message));
    }

    /// <summary>A file, a mistake made in it, and where and how the check tells it.</summary>
    public static TheoryData<string, string, string, string, string> Mistakes => new()
    {
        { "pages/level-1.json", "\"art\": \"deer\"", "\"art\": \"dear\"",
            "pages/level-1.json", "\"dear\" is not among the drawings" },
        { "pages/level-1.json", "\"motion\": \"spin\"", "\"motion\": \"spin\", \"glow\": 1",
            "pages/level-1.json", "glow" },
        { "pages/level-1.json", "\"id\": 4,", "\"id\": 5,",
            "pages/level-1.json", "where 4 is next" },
        { "catalogues/levels.json", "\"stickers\": 12 }", "\"stickers\": 13 }",
            "catalogues/levels.json", "13 stickers, where its page has 12" },
        { "pages/level-1.json", "\"x\": 1230, \"y\": 255", "\"x\": 1540, \"y\": 255",
            "pages/level-1.json", "sticker 3 (sun) is not wholly on the page" },
        { "pages/level-1.json", "\"x\": 740, \"y\": 950, \"size\": 112", "\"x\": 740, \"y\": 1060, \"size\": 112",
            "pages/level-1.json", "sticker 7 (fire) is" },
        { "pages/level-1.json", "\"number\": [38, 18]", "\"number\": [0, 130]",
            "pages/level-1.json", "numbers of stickers 7 and 8 touch" },
        { "pages/level-1.json", "\"number\": [38, 18]", "\"number\": [0, 200]",
            "pages/level-1.json", "number of sticker 8 (teapot) lies off its drawing" },
        { "pages/level-1.json", "\"art\": \"beaver\"", "\"art\": \"duck\"",
            "pages/level-1.json", "stickers 9 (duck) and 10 (duck) have one outline" },
        {
            "pages/level-2.json",
            "\"art\": \"mouse\", \"x\": 540, \"y\": 1162, \"size\": 110",
            "\"art\": \"cat\", \"x\": 540, \"y\": 1162, \"size\": 180",
            "pages/level-2.json", "stickers 13 (black-cat) and 14 (cat) have one outline"
        },
        { "pages/level-2.json", "\"backdrop\": \"corner-bakery\"", "\"backdrop\": \"lakeside-camp\"",
            "backdrops/lakeside-camp.svg", "level-1.json and pages/level-2.json" },
        { "pages/challenge-1.json", "\"art\": \"owl\"", "\"art\": \"kite\"",
            "pages/challenge-1.json", "sticker 1 (kite) has 1 look-alike" },
        {
            "pages/challenge-1.json",
            "\"art\": \"kite\", \"x\": 1095, \"y\": 362, \"size\": 135, \"turn\": 10",
            "\"art\": \"black-cat\", \"x\": 1095, \"y\": 362, \"size\": 135",
            "pages/challenge-1.json", "sticker 1 (black-cat) has 1 look-alike among the other things: cat"
        },
        { "rigs/wrong.json", "\"appear\": {", "\"appears\": {",
            "rigs/wrong.json", "no animation \"appear\"" },
        { "rigs/gift.json", "\"blue\":", "\"teal\":",
            "rigs/gift.json", "no skin \"blue\"" },
        { "sounds/music.json", "\"tempo\": 88", "\"tempo\": 200",
            "sounds/music.json", "lasts 29 seconds" },
        { "texts/Localization.csv", "s_no_internet,", "s_no_connection,",
            "texts/Localization.csv", "no row \"s_no_internet\"" },
        { "texts/Localization.csv", "Decline,Decline", "Accept,Accept",
            "texts/Localization.csv", "\"Accept\" is out of order" },
        { "catalogues/packs.json", "\"dailyPack_7\"", "\"dailyPack_6\"",
            "catalogues/packs.json", "has no DailyPack_7" },
        { "catalogues/chests.json", "\"keys\": 10", "\"keys\": 12",
            "catalogues/chests.json", "does not take 10 keys" },
        { "catalogues/chests.json", "\"dial\": 9, \"key\": 5", "\"dial\": 9, \"key\": 5, \"removeAds\": 1, \"none\": 1",
            "catalogues/chests.json", "no layout for a chest with 5 rewards" },
        { "catalogues/levels.json", "\"wins\": 4, \"videos\": 4", "\"wins\": 6, \"videos\": 4",
            "catalogues/levels.json", "cost 20 finished levels" },
        { "catalogues/levels.json", "[1, 3, 2, 5,", "[1, 3, 3, 5,",
            "catalogues/levels.json", "has other levels than the first" },
    };

    /// <summary>
    /// The file edited and the file blamed are given apart because they can differ: a backdrop used
    /// by two pages is told under the drawing, with both pages named, though the edit was made in
    /// level-2.json.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeIsToldWithItsFile(string file, string find, string replace, string toldIn, string problem)
    {
        Edit(file, find, replace);

        var told = CheckCommand.Check(new ContentFolder(folder.FullName)).Mistakes;

        // Looks for one message among those told, since a single edit may break further rules. The
        // problem is matched in part, so a row needs only the words that identify it.
        Assert.Contains(told, mistake => mistake.File == toldIn && mistake.Problem.Contains(problem));
    }

    [Fact]
    public void EveryMistakeIsToldAndTheCheckFails()
    {
        // Three edits bring the four messages below. Renaming the backdrop of level 3 accounts for
        // two: "reef" is unknown, and coral-reef.svg is left without a page.
        File.Delete(Path.Combine(folder.FullName, "sounds", "win.json"));
        Edit("pages/level-3.json", "\"backdrop\": \"coral-reef\"", "\"backdrop\": \"reef\"");
        // Puts a shuffled list into plain counting order, which the check refuses as the same
        // order as the first list. The levels in it stay the same, so this is another rule than
        // that of the row with 3 twice.
        Edit("catalogues/levels.json", "[1, 3, 2, 5, 4, 7, 6, 9, 8, 11, 10, 13, 12, 15, 14, 17, 16, 18]",
            "[1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18]");

        var told = CheckCommand.Check(new ContentFolder(folder.FullName)).Mistakes.Select(mistake => mistake.Message);

        Assert.Contains("sounds/win.json: is missing", told);
        Assert.Contains("pages/level-3.json: \"reef\" is not among the backdrops", told);
        Assert.Contains("catalogues/levels.json: list 2 has the order of the first", told);
        Assert.Contains("backdrops/coral-reef.svg: is the backdrop of no page", told);
        // Run is given the path as a command line would give it, and checks the spoiled folder
        // again from the start; 1 is its result when mistakes are found.
        Assert.Equal(1, CheckCommand.Run([folder.FullName]));
    }

    /// <summary>
    /// A folder with files in it can only be deleted recursively. xUnit calls this after a failed
    /// test as well.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Changes a file of the copy, never the shipped one. The text to find must match exactly, with
    /// its case and spaces.
    /// </summary>
    void Edit(string file, string find, string replace)
    {
        string path = Path.Combine(folder.FullName, file), text = File.ReadAllText(path);
        // Replace leaves the text as it was when nothing matches. Without this check, a row that
        // no longer fits the content would look like a mistake the checker overlooked.
        Assert.Contains(find, text);
        // Every occurrence is replaced. Where one sticker is meant, the text to find therefore
        // takes in its neighbours too, such as the position and size after "art".
        File.WriteAllText(path, text.Replace(find, replace));
    }

    static void CopyFolder(string from, string to)
    {
        // Only files are listed, so an empty folder is not copied.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // The parent must exist before the copy is made; creating one that is already there
            // does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
