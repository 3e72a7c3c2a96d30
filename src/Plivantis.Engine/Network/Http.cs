namespace Plivantis.Engine;

/// <summary>Downloads of short texts, beside the frame loop.</summary>
public static class Http
{
    public const float DefaultTimeoutSeconds = 10;
    public const int DefaultMaxBytes = 1 << 20;

    /// <summary>
    /// Fetches <paramref name="url"/>, then calls either <paramref name="done"/> with the reply's text or
    /// <paramref name="failed"/>, on the main thread in a later frame. An address that is not a web address, an error
    /// status, a reply that is too long, and one that takes too long (a <see cref="TimeoutException"/>) all fail.
    /// </summary>
    public static void Get(
        string url,
        Action<string> done,
        Action<Exception> failed,
        float timeoutSeconds = DefaultTimeoutSeconds,
        int maxBytes = DefaultMaxBytes) =>
        Background.Await(Task.Run(() => Download(url, timeoutSeconds, maxBytes)), done, failed);

    static async Task<string> Download(string url, float timeoutSeconds, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("The address is not a web address.");

        // A run makes a request or two, so there are no connections worth keeping.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
        {
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
            MaxResponseContentBufferSize = maxBytes,
        };
        try
        {
            return await client.GetStringAsync(address);
        }
        catch (OperationCanceledException error)
        {
            throw new TimeoutException($"{address.Host} did not answer within {timeoutSeconds} s.", error);
        }
    }
}
