using System.Collections.Concurrent;

namespace Plivantis.Engine;

/// <summary>A machine without a display, whose date and network a test sets, and which notes what the game asks of it.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    readonly ConcurrentQueue<Action> offloaded = new();

    public DateTime Now { get; set; } = new(2025, 3, 12, 10, 0, 0, DateTimeKind.Local);

    public string DataFolder => dataFolder;

    public bool IsOnline { get; set; } = true;

    /// <summary>Slow work goes to real threads, instead of running between two frames where it repeats exactly.</summary>
    public bool UsesThreads { get; set; }

    /// <summary>Whether the machine has something that opens links, such as a browser.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>The links that the machine has opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    public List<HapticPulse> Pulses { get; } = [];

    public List<string> LogLines { get; } = [];

    /// <summary>The faults of the current frame, which the run throws when the frame is over.</summary>
    internal List<Exception> Faults { get; } = [];

    public bool OpenLink(Uri link)
    {
        if (OpensLinks) OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Pulse(HapticPulse pulse) => Pulses.Add(pulse);

    public void Log(LogLevel level, string message) => LogLines.Add(message);

    public void Report(Exception error) => Faults.Add(error);

    public void Offload(Action work)
    {
        if (UsesThreads) Task.Run(work);
        else offloaded.Enqueue(work);
    }

    internal void DoOffloadedWork()
    {
        while (offloaded.TryDequeue(out var work)) work();
    }
}
