/*
 * Checks how a page file is read and how its stickers and backdrop are drawn, using real files in
 * a temporary folder. Load writes a page around the given sticker text, with its drawing and
 * backdrop, and reads it back through PageFile, so a test varies only that text. The drawing tests
 * then measure pixels of the finished sprites. xUnit makes a new instance for each case, so no two
 * cases share a folder.
 */
namespace Plivantis.Game.Tests.Play;

public sealed class PageFileTests : IDisposable
{
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="{0}">{1}</svg>""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plivantis-pages-");

    /// <summary>
    /// Each row breaks one rule and gives a fragment that the error must hold. The path
    /// "../backdrops/room" leads to a file that Load does write, so it is refused for lying outside
    /// the drawings, not for being absent.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 2, "art": "plank", "x": 1, "y": 1, "size": 9 }""", "where 1 is next")]
    [InlineData("""{ "art": "plank", "x": 1, "y": 1, "size": 9 }""", "has no id")]
    [InlineData("""{ "id": 1, "art": "../backdrops/room", "x": 1, "y": 1, "size": 9 }""", "not among the drawings")]
    [InlineData("""{ "id": 1, "art": "plank", "x": 1, "y": 1, "size": 0 }""", "size")]
    [InlineData("""{ "id": 1, "art": "plank", "x": 1, "size": 9 }""", "'y'")]
    [InlineData("""{ "id": 1, "art": "plank", "x": 1, "y": 1, "size": 9, "colour": 3 }""", "colour")]
    [InlineData("""{ "id": 1, "art": "plank", "x": 1, "y": 1, "size": 9, "motion": "dance" }""", "motion")]
    [InlineData("", "no stickers")]
    public void AMistakeIsToldWithItsFile(string thing, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Load(thing));

        Assert.Equal("pages/level-7.json", error.File);
        Assert.Contains(problem, error.Problem);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(400)]
    public void AStickerStandsOnItsInkAndHasTheSameBorderAtAnySize(int size)
    {
        var thing = Load($$"""{ "id": 1, "art": "plank", "x": 500, "y": 600, "size": {{size}}, "turn": 90 }""").Stickers[0];

        // The ink is 20 by 10, so at size 100 it is 100 wide and 50 high before the turn. Its
        // middle is then 25 off the given y, at 575, and the quarter turn about that middle leaves
        // it 50 wide.
        Assert.Equal(0, Vector2.Distance(new Vector2(500, 600 - size / 4), thing.Middle), 0.01);
        Assert.Equal(size / 2, SolidWidth(thing.Art.Coloured()));
        Assert.Equal(size / 2, SolidWidth(thing.Art.AsShadow()));
        // The border adds the same number of pixels on both sides at size 100 and at 400, so it
        // does not scale with the art.
        Assert.Equal(size / 2 + 2 * StickerArt.Border, SolidWidth(thing.Art.AsSticker()));
    }

    [Fact]
    public void ABackdropsLinesLeaveOutItsShadeAndOutlineItsThickStrokes()
    {
        var lines = Texture.Of(Load("""{ "id": 1, "art": "plank", "x": 1, "y": 1, "size": 9 }""").BackdropInLines());

        // The colour at x 100, a known edge, marks what counts as a line. Each edge gets two
        // pixels: the shifted rectangle at 100 and 200, the 40-wide stroke at 580 and 620. The
        // half-opaque rectangle from 300 to 400 gives none.
        int[] inked = [.. Enumerable.Range(0, 1000).Where(x => lines[x, 500] == lines[100, 500])];
        Assert.Equal([99, 100, 199, 200, 579, 580, 619, 620], inked);
    }

    public void Dispose() => folder.Delete(recursive: true);

    static int SolidWidth(Sprite sprite)
    {
        var pixels = Texture.Of(sprite);
        // Only nearly opaque pixels of the middle row count, so a soft edge does not widen the
        // result.
        return Enumerable.Range(0, pixels.Width).Count(x => pixels[x, pixels.Height / 2].Alpha > 200);
    }

    PageFile Load(string thing)
    {
        // An empty text leaves an empty list, which is the "no stickers" case.
        Write("pages/level-7.json", $$"""{ "name": "Room", "story": "", "backdrop": "room", "things": [{{thing}}] }""");
        Write("drawings/plank.svg", string.Format(Svg, "0 0 32 32", """<rect x="2" y="3" width="20" height="10"/>"""));
        Write("backdrops/room.svg", string.Format(Svg, "0 0 1556 1200", """
            <g transform="translate(100)"><rect width="100" height="900" fill="red"/></g>
            <rect x="300" width="100" height="900" opacity="0.5"/>
            <path d="M600 0V900" fill="none" stroke="blue" stroke-width="40"/>
            """));
        return PageFile.Load(new ContentFolder(folder.FullName), "Level 7");
    }

    void Write(string file, string text) =>
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory(Path.GetDirectoryName(file)!).FullName, Path.GetFileName(file)), text);
}
