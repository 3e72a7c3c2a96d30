namespace Plivantis.Desktop;

/// <summary>The desktop, as a run sees it.</summary>
sealed class DesktopHost(string dataFolder, Reachability network, CrashLog crashLog) : IHost
{
    public DateTime Now => DateTime.Now;

    public string DataFolder => dataFolder;

    public bool IsOnline => network.IsOnline;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Terminal.Complain($"Cannot open {link.AbsoluteUri}: {SDL_GetError()}");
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
