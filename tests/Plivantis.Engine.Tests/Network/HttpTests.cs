/*
 * Checks that a download reports one outcome, text or error, with the game's run as the current
 * one. A listener on the loopback address plays the server: it takes the request, sends a prepared
 * reply and leaves the connection open, so that the client has to find the end, the size limit or
 * the timeout by itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plivantis.Engine.Tests;

public class HttpTests
{
    /// <summary>
    /// "olá!!" has five characters but six bytes in UTF-8. The unannounced reply has 21 bytes, over
    /// the limit of 16, and the last sends 6 of the 9 that it promises.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 6\r\n\r\nolá!!", "olá!!")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", nameof(HttpRequestException))]
    [InlineData("200 OK\r\nConnection: close\r\n\r\nlong, and unannounced", nameof(HttpRequestException))]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\nstalls", nameof(TimeoutException))]
    public void ADownloadEndsOnceOnTheMainThread(string reply, string outcome)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = new HeadlessRun();
        var outcomes = new List<(string, Run)>();

        Http.Get(
            $"http://{server.LocalEndpoint}/",
            text => outcomes.Add((text, Run.Current)),
            error => outcomes.Add((error.GetType().Name, Run.Current)),
            timeoutSeconds: outcome == nameof(TimeoutException) ? 3 : 60,
            maxBytes: 16);
        // AcceptSocket would block for good if no request came, so wait for one with a limit.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(60), SelectMode.SelectRead));
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + reply));
        game.FinishDownloads();

        Assert.Equal([(outcome, game.Run)], outcomes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///settings.json")]
    public void AnAddressThatIsNotOnTheWebFailsInALaterFrame(string url)
    {
        using var game = new HeadlessRun();
        Exception? failure = null;

        Http.Get(url, _ => Assert.Fail("fetched"), error => failure = error);
        Assert.Null(failure);
        game.FinishDownloads();

        Assert.IsType<HttpRequestException>(failure);
    }
}
