/*
 * Checks how text reaches the player: CSV parsing, choice of language, the fallback for missing
 * texts, and the labels that show them. Most tests hand Localization a small table through Serve,
 * which replaces its load function, then read texts back through the lookup calls. Localization
 * and Prefs are static, so a stored language or a served table has to be in place before the first
 * lookup of a test.
 */
using System.Text;

namespace Plivantis.Game.Tests.Core;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Holds two gaps on purpose: bye has no French text, and one row has an empty key.
    /// </summary>
    const string Table = "KEY,English,French\nhello,Hello,Bonjour\nbye,Bye,\n,lost,perdu\nshout,HEY you,HÉ toi\n";

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case gets its own run
    /// and disposes of it.
    /// </summary>
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases fix these rules: an empty cell at the end is dropped, a doubled quote stands for
    /// one, a written \n becomes a line break, blank lines give no row, and a quote that never
    /// closes loses its row and the rest of the text.
    /// </summary>
    [Theory]
    [InlineData("a,,c,", "a||c")]
    [InlineData("\"a,b\",\"say \"\"hi\"\"\"", "a,b|say \"hi\"")]
    [InlineData("a\\nb,c\r\n\r\n\td,e", "a\nb|c / d|e")]
    [InlineData("\"two\nlines\",x\n\"three\r\nlines\"", "two\nlines|x / three\n\nlines")]
    [InlineData("kept,row\n\"never closed,x\nlost,row", "kept|row")]
    public void RowsAreSplitIntoCells(string text, string expected)
    {
        var reader = new ByteReader(Bytes(text));
        List<string> rows = [];
        while (reader.ReadCSV() is { } row) rows.Add(string.Join('|', row));

        Assert.Equal(expected, string.Join(" / ", rows));
    }

    [Theory]
    [InlineData(null, "Hello, Bye, unknown")]
    [InlineData("French", "Bonjour, Bye, unknown")]
    [InlineData("Welsh", "Hello, Bye, unknown")]
    public void ATextFallsBackToTheFirstLanguageAndThenToItsKey(string? stored, string expected)
    {
        // Stored ahead of the first lookup, as a choice from an earlier session would be. Welsh
        // has no column, so it is logged and English, the first column, is used.
        if (stored is not null) Prefs.SetString("Language", stored);
        Serve("Localization", Table);

        Assert.Equal(expected, Localization.GetWithFormat("[hello], [bye], [unknown]"));
        Assert.Equal(stored == "Welsh" ? ["Language not found: Welsh"] : [], game.Host.LogLines);
    }

    [Fact]
    public void AMergedTableAddsItsLanguageAndAnOverrideBeatsBoth()
    {
        Serve("Localization", Table);
        Localization.language = "English";

        Localization.LoadCSV(Bytes("KEY,German\nhello,Hallo {0}"), merge: true);
        Localization.language = "German";

        // The merged table has no German text for bye, so the lookup falls back to English.
        Assert.Equal(("Hallo Kim", "Bye"), (Localization.Format("hello", "Kim"), Localization.Get("bye")));
        // Asking for a language by name leaves the chosen one alone, as the next line confirms.
        Assert.Equal("Bonjour", Localization.Get("hello", DeviceLanguage.French));
        Assert.Equal("German", Prefs.GetString("Language"));
        Localization.ReplaceKey("hello", "Servus");
        Assert.Equal("Servus", Localization.Get("hello"));
    }

    [Fact]
    public void WithoutATableTheLanguagesOwnFileIsRead()
    {
        // Only the name English is served, so the request for a table gets null. The line splits
        // at its first equals sign, which leaves the second one in the value, and a line without
        // any is no entry.
        Serve("English", "// sum = no\n sum = 1\\n= 1 \nbroken");

        Assert.Equal(("1\n= 1", "broken"), (Localization.Get("sum"), Localization.Get("broken")));
    }

    [Fact]
    public void ALabelTakesANewLanguageWhenItIsShownAgain()
    {
        Serve("Localization", Table);
        var (label, sentence) = (Labels.Body("hello"), new Label("shout") { new UILocalizeFirstUpper() });
        var view = game.Add(new Node { label, sentence });
        game.Frames();

        Localization.language = "French";
        Assert.Equal(("Hello", "Hey you"), (label.Text, sentence.Text));
        // Setting the language does not touch labels already on show; hiding and showing their
        // parent makes them look their texts up again.
        view.Active = false;
        view.Active = true;

        Assert.Equal(("Bonjour", "Hé toi"), (label.Text, sentence.Text));
    }

    [Fact]
    public void TheCheckFindsBrokenPlaceholdersAndTags()
    {
        Serve("Localization",
            "KEY,English\nfine,<color=red>{0}</color> {1}\nopen,{0 keys\nfar,{0} {4}\ntag,<color=red>x");

        Localization.Testlanguage();

        // The key is the second part of a log line, between runs of four spaces. The row fine is
        // absent because its placeholders count up from 0 and its tag is closed.
        Assert.Equal(["open", "far", "tag"], game.Host.LogLines.Select(line => line.Split("    ")[1]));
    }

    [Fact]
    public void TheShippedTableIsSoundAndANameCannotLeaveItsFolder()
    {
        // Nothing is served here, so the check runs over the table that comes with the game.
        Localization.Testlanguage();

        Assert.Empty(game.Host.LogLines);
        Assert.Equal("No internet connection", Localization.Get("s_no_internet"));
        Assert.Null(TextResource.Load("../licences/typeface"));
    }

    [Fact]
    public void ARowListKeepsItsOrderAsItGrowsAndShrinks()
    {
        var list = new BetterList<int>();
        // 7 and 40 share no factor, so i * 7 % 40 gives each number from 0 to 39 once, in mixed
        // order.
        for (int i = 0; i < 40; i++) list.Insert(0, i * 7 % 40);

        list.Sort((a, b) => a - b);
        list.RemoveAt(0);
        // An index past the end appends, which is why Pop then returns -1.
        list.Insert(99, -1);

        Assert.Equal((-1, true, false), (list.Pop(), list.Remove(39), list.Remove(39)));
        Assert.Equal(Enumerable.Range(1, 38), list.ToArray());
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    static void Serve(string name, string text) =>
        Localization.loadFunction = path => path == name ? Bytes(text) : null;
}
