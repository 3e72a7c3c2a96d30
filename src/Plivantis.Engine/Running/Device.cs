namespace Plivantis.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    static readonly RunLocal<bool> hapticsEnabled = new(() => true);

    public static string DataFolder => Run.Current.Host.DataFolder;

    public static bool IsOnline => Run.Current.Host.IsOnline;

    public static bool HapticsEnabled
    {
        get => hapticsEnabled.Value;
        set => hapticsEnabled.Value = value;
    }

    public static void Pulse(HapticPulse pulse)
    {
        if (HapticsEnabled) Run.Current.Host.Pulse(pulse);
    }

    /// <summary>Opens a web or store link. Any other kind could start a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            Run.Current.Host.OpenLink(link);
        else
            Log.Warning($"Not a web or store link: {address}");
    }
}
