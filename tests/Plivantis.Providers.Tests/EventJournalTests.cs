/*
 * Writes events through EventJournal into the data folder of a headless game and reads the file
 * back as lines of JSON, to check order, whole lines and the limit on size.
 */
using System.Text.Json;

namespace Plivantis.Providers.Tests;

public class EventJournalTests
{
    [Fact]
    public void EventsFromManyThreadsStayWholeAndInOrder()
    {
        using var game = new HeadlessRun { Host = { UsesThreads = true } };
        string file = Path.Combine(game.Host.DataFolder, "events.jsonl");

        using (var journal = new EventJournal(file))
        {
            // The newline in the name would split a line if it were not escaped, and NaN has no
            // JSON number, yet all 300 lines must parse.
            for (int i = 0; i < 300; i++) journal.Write("a\nb", new("n", i), new("value", double.NaN));
        }

        var lines = File.ReadLines(file).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal(["time", "name", "params"], lines[0].EnumerateObject().Select(member => member.Name));
        Assert.Equal(
            Enumerable.Range(0, 300), lines.Select(line => line.GetProperty("params").GetProperty("n").GetInt32()));
    }

    [Fact]
    public void AFullJournalKeepsItsNewestEventsWithinTheCap()
    {
        using var game = new HeadlessRun();
        string file = Path.Combine(game.Host.DataFolder, "events.jsonl");
        using var journal = new EventJournal(file, cap: 1000);

        for (int i = 0; i < 100; i++)
        {
            journal.Write($"event_{i}");
            game.Frames();
        }

        // The sum takes in every file of the folder, so it bounds all that is kept: at least one
        // cap, and little more than two.
        Assert.InRange(new DirectoryInfo(game.Host.DataFolder).GetFiles().Sum(each => each.Length), 1000, 2200);
        Assert.Contains("event_99", File.ReadLines(file).Last());
    }
}
