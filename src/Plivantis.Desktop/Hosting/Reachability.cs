using System.Net.NetworkInformation;
using Plivantis.Providers;

namespace Plivantis.Desktop;

/// <summary>Whether the machine is on any network. Watches the adapters off the main thread; sends nothing.</summary>
sealed class Reachability : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    readonly Timer? timer;

    // Only the very first look can be unfinished, and it begins while the window is still opening.
    volatile Task<bool> latest;

    public Reachability(NetworkSetting setting)
    {
        if (setting != NetworkSetting.Auto)
        {
            latest = Task.FromResult(setting == NetworkSetting.Online);
            return;
        }

        latest = Task.Run(Look);
        timer = new Timer(_ => latest = Task.FromResult(Look()), null, Interval, Interval);
    }

    public bool IsOnline => latest.Result;

    public void Dispose() => timer?.Dispose();

    static bool Look()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return true; // a sandbox may hide the adapters, and a request that fails is handled anyway
        }
    }
}
