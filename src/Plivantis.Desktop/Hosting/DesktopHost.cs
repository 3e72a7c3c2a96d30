/*
 * Answers what a run asks of its platform, partly from the objects handed in and partly through
 * SDL, the console and the thread pool.
 */
namespace Plivantis.Desktop;

/// <summary>The desktop, as a run sees it.</summary>
sealed class DesktopHost(string dataFolder, Reachability network, CrashLog crashLog) : IHost
{
    public DateTime Now => DateTime.Now;

    public string DataFolder => dataFolder;

    public bool IsOnline => network.IsOnline;

    public bool OpenLink(Uri link)
    {
        string address = link.AbsoluteUri;
        // The scheme is tested first, so a market link never reaches SDL. SDL_GetError is read
        // straight after the failed call, before another can replace its text.
        string? why = link.Scheme == "market" ? "a store link opens only on a phone"
            : !SDL_OpenURL(address) ? SDL_GetError()
            : null;
        if (why is not null) Terminal.Complain($"Cannot open {address}: {why}");
        return why is null;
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
        // Nobody awaits this task, so an exception that escaped would go unnoticed.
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
