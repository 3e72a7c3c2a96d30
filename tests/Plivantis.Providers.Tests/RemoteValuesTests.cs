/*
 * Runs LocalRemoteValues and LocalCountryLookup against a TCP listener on the loopback address,
 * which the test answers by hand. A request is started first, then the test accepts its connection
 * and replies, and only then are the game's downloads finished and its frames played until the
 * callback comes. Relaunch starts a new run over the same stored data, and the host's clock is
 * moved by hand to age the cache. The test without an address reads a file instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plivantis.Providers.Tests;

public sealed class RemoteValuesTests : IDisposable
{
    static readonly TimeSpan CacheLife = TimeSpan.FromHours(6);

    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly HeadlessRun game = new();
    readonly string address;
    LocalRemoteValues values = null!;

    public RemoteValuesTests()
    {
        // Port 0 lets the system pick a free port, so the address can be built only once the
        // listener has started.
        server.Start();
        address = $"http://{server.LocalEndpoint}/";
        Relaunch(address);
    }

    public static TheoryData<string, string> BadReplies => new()
    {
        { "500 Oops", """{"goal": 1}""" },
        { "200 OK", "<html>" },
        { "200 OK", "[1, 2]" },
        { "200 OK", """{"goal": "\ud800"}""" },
        { "200 OK", """{"goal": null}""" },
        { "200 OK", """{"goal": [1]}""" },
        { "200 OK", "huge" },
    };

    [Fact]
    public void FetchedValuesWaitForActivationAndAreCachedForSixHoursAcrossRuns()
    {
        // A number is read back as its text, "yes" counts as a set flag, and a nested object keeps
        // its JSON exactly as sent.
        Fetch(() => Reply("""{"goal": 30, "on": "yes", "rule": {"isOn":true}}"""));
        Assert.Empty(values.ActiveKeys);
        Activate();
        Assert.Equal(("30", true), (values.GetText("goal"), values.GetFlag("on")));
        Assert.Equal("""{"isOn":true}""", values.GetText("rule"));

        // At 5 h 59 min the cache still holds: the fetch completes though nobody serves it, and no
        // connection waits at the listener.
        game.Host.Now += CacheLife - TimeSpan.FromMinutes(1);
        Relaunch(address);
        Assert.Equal("30", values.GetText("goal"));
        Assert.Equal(FetchEnd.Completed, Fetch());
        Assert.False(server.Pending());

        // Now 6 h 1 min have passed since the first fetch. The new reply replaces the whole set,
        // so "on" and "rule" are gone.
        game.Host.Now += TimeSpan.FromMinutes(2);
        Fetch(() => Reply("""{"goal": 40}"""));
        Activate();
        Assert.Equal(["goal"], values.ActiveKeys);
        Assert.Equal("40", values.GetText("goal"));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void ABadReplyLeavesTheLastGoodValues(string status, string body)
    {
        // The digits alone fill the largest size, and the 12 characters around them carry the body
        // past it.
        if (body == "huge") body = $$"""{"goal": "{{new string('9', LocalRemoteValues.LargestDocument)}}"}""";
        Fetch(() => Reply("""{"goal": 30}"""));
        Activate();
        // An age of exactly six hours must already count as expired, or no request would come and
        // Reply would fail in Accept.
        game.Host.Now += CacheLife;

        Fetch(() => Reply(body, status));
        Activate();
        // The check comes after a relaunch, so the good values must have survived in storage too.
        Relaunch(address);

        Assert.Equal("30", values.GetText("goal"));
    }

    [Fact]
    public void FramesGoOnWhileTheServerHangsAndARefusalIsAFailure()
    {
        // The first fetch is accepted but never answered, and stays pending while frames go on.
        // Leaving the block closes its socket, which ends that fetch; the second finds the
        // listener stopped and is refused.
        var end = Fetch(() =>
        {
            using var silent = Accept();
            game.Seconds(5);
            Assert.Equal(FetchStatus.Pending, values.Info.Status);
            server.Stop();
        });

        Assert.Equal(FetchEnd.Faulted, end);
        Assert.Equal(FetchEnd.Faulted, Fetch());
        Assert.Equal(FetchStatus.Failure, values.Info.Status);
    }

    [Fact]
    public void WithoutAnAddressTheFileIsReadAtEveryFetch()
    {
        Relaunch("");
        string file = Path.Combine(game.Host.DataFolder, LocalRemoteValues.FileName);
        (string?, string)[] steps = [("""{"goal": 1}""", "1"), ("""{"goal": 2}""", "2"), ("{oops", "2"), (null, "")];
        // The clock stands still, so each step shows a read that no cache held back. Broken JSON
        // keeps the 2 before it, while a deleted file clears the value.
        foreach (var (text, goal) in steps)
        {
            if (text is null) File.Delete(file);
            else File.WriteAllText(file, text);
            Activate();
            Assert.Equal(goal, values.GetText("goal"));
        }
    }

    [Fact]
    public void TheCountryComesFromItsAddress()
    {
        game.Run.Provide(new Settings { CountryLookupUrl = address });
        string? reply = null;

        // Ask has to come before Reply, which blocks until a connection arrives.
        new LocalCountryLookup().Ask(text => reply = text, error => throw error);
        Reply("""{"country":"VN"}""");
        game.FinishDownloads();

        Assert.Equal("""{"country":"VN"}""", reply);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    void Relaunch(string url)
    {
        game.Reboot();
        game.Run.Provide(new Settings { RemoteConfigUrl = url });
        values = new LocalRemoteValues();
    }

    /// <summary>
    /// Serves on the test's own thread, between the start of the fetch and the wait for its end.
    /// Without a serve action nothing answers, which suits a fetch that the cache satisfies or the
    /// network refuses.
    /// </summary>
    FetchEnd? Fetch(Action? serve = null)
    {
        FetchEnd? end = null;
        values.Fetch(CacheLife, how => end = how);
        serve?.Invoke();
        game.FinishDownloads();
        game.Until(() => end is not null);
        return end;
    }

    void Activate()
    {
        bool isDone = false;
        values.FetchAndActivate(() => isDone = true);
        game.Until(() => isDone);
    }

    Socket Accept()
    {
        // The time limit turns a request that never comes into a failed test instead of a hang.
        // The request's bytes are read and dropped, and the caller must dispose the socket.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(60), SelectMode.SelectRead));
        var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        return client;
    }

    void Reply(string body, string status = "200 OK")
    {
        using var client = Accept();
        // No content length is sent, so closing the connection is what marks the end of the body.
        byte[] reply = Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}");
        client.Send(reply, SocketFlags.None, out _); // the game may hang up on a reply that is too long
    }
}
