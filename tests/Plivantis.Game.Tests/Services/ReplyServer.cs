using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plivantis.Game.Tests;

/// <summary>A web server on the loopback address that gives each of its replies once, in order, and then stops.</summary>
sealed class ReplyServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Task serving;

    public ReplyServer(params (string Status, string Body)[] replies)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        serving = Task.Run(() => Serve(replies));
    }

    public string Address { get; }

    public void Dispose()
    {
        listener.Stop();
        serving.Wait(TimeSpan.FromSeconds(10));
    }

    async Task Serve((string Status, string Body)[] replies)
    {
        foreach (var (status, body) in replies)
        {
            try
            {
                using var client = await listener.AcceptSocketAsync();
                await client.ReceiveAsync(new byte[4096]);
                await client.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // The game hangs up on a reply that is too long, and the test may end before every reply is asked for.
            }
        }
    }
}
