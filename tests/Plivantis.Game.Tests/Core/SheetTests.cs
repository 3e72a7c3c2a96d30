/*
 * Covers the sheet import from end to end: CSV text becomes rows of named cells, a row fills an
 * object's fields, and a downloaded sheet becomes sorted columns of level numbers. The download
 * test plays the web server itself on a loopback socket, so its steps have a fixed order: request,
 * accept, answer, close, and only then finish the downloads.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plivantis.Game.Tests.Core;

public sealed class SheetTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a doubled header the quote-aware reader keeps the first value and the other the last,
    /// and a cell beyond the headers is dropped. For a blank line or an empty first cell, only the
    /// quote-aware reader shows a row.
    /// </summary>
    [Theory]
    [InlineData("A,B\r\n1,\"x,y\"", "A=1 B=x,y", "A=1 B=\"x")]
    [InlineData("A,A\n1,2,3", "A=1", "A=2")]
    [InlineData("A,B\n\n,2", "A= / A= B=2", "")]
    [InlineData("A,B\n\"\",2\n3,4", "A= B=2 / A=3 B=4", "A=\"\" B=2 / A=3 B=4")]
    [InlineData("", "", "")]
    public void OnlyOneOfTheTwoReadersKnowsQuotes(string text, string withQuotes, string without)
    {
        Assert.Equal((withQuotes, without), (Shown(CSVOnlineReader.ReadNew(text)), Shown(CSVOnlineReader.Read(text))));

        static string Shown(List<Dictionary<string, string>> table) =>
            string.Join(" / ", table.Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}"))));
    }

    [Fact]
    public void AnObjectIsFilledAlikeInEveryCultureAndTheThreadKeepsItsOwn()
    {
        var (before, german) = (CultureInfo.CurrentCulture, CultureInfo.GetCultureInfo("de-DE"));
        CultureInfo.CurrentCulture = german;
        try
        {
            // "many" is no number, so Count keeps its initial 7. German uses the dot to group
            // digits, so a culture-bound parse would turn 1.5 into 15.
            var item = CSVOnlineReader.Create<Item>(CSVOnlineReader.ReadNew("Count,Price,Name\nmany,1.5,Key")[0]);

            Assert.Equal((7, 1.5f, "Key"), (item.Count, item.Price, item.Name));
            Assert.Same(german, CultureInfo.CurrentCulture);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ASheetIsDownloadedByItsEscapedIdAndSorted()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        game.Run.Provide(new Settings { SpreadsheetUrl = $"http://{server.LocalEndpoint}" });
        var tool = new GetTypeLevel { sheetID = 5 };

        tool.LoadData("a/b&c");
        // Accepting blocks without limit, so a request that never comes has to fail here first.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(60), SelectMode.SelectRead));
        using (var client = server.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            Assert.Equal(
                "GET /spreadsheets/d/a%2Fb%26c/export?format=csv&id=a%2Fb%26c&gid=5 HTTP/1.1", reader.ReadLine());
            // No length is sent, so the body ends only when the client is closed at the end of
            // this block. In the second row the unreadable x leaves the later 10 unread, hence the
            // 0 expected below.
            client.Client.Send(Encoding.UTF8.GetBytes(
                "HTTP/1.1 200 OK\r\n\r\nBoom,CageLevel,Sleep Level,Egg Level,LockStandLevel\n1,2,3,4,5\n6,x,8,9,10"));
        }

        game.FinishDownloads();

        Assert.Equal([1, 6], tool.lsLevelType.boomLevel);
        Assert.Equal([5, 0], tool.lsLevelType.lockStandLevel);
    }

    public sealed class Item
    {
        public int Count = 7;
        public float Price;
        public string Name = "";
    }
}
