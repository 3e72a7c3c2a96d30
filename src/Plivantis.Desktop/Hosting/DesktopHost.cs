namespace Plivantis.Desktop;

/// <summary>The desktop, as a run sees it.</summary>
sealed class DesktopHost(string dataFolder, Reachability network, CrashLog crashLog) : IHost
{
    public DateTime Now => DateTime.Now;

    public string DataFolder => dataFolder;

    public bool IsOnline => network.IsOnline;

    public void OpenLink(Uri link)
    {
        // A store link has no path, and its normal form would slip one in before the query.
        string address = link.Scheme == "market" ? link.OriginalString : link.AbsoluteUri;
        if (!SDL_OpenURL(address)) Terminal.Complain($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Pulse(HapticPulse pulse)
    {
        // A desktop has no motor.
    }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Info) Console.WriteLine(message);
        else Terminal.Complain(message);
    }

    public void Report(Exception error) => crashLog.Write(error);

    public void Offload(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Report(error);
        }
    });
}
