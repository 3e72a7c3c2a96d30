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

    /// <summary>
    /// Writes a file of the player's own, such as a saved picture, under the data folder beside the frame loop, and
    /// then calls back on it. The game's own files are read through <see cref="ContentFolder"/>.
    /// </summary>
    public static void WriteInDataFolder(string name, Func<byte[]> bytes, Action done, Action<Exception> failed)
    {
        string path = Path.Combine(DataFolder, name);
        Background.Do(
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes());
            },
            done,
            failed);
    }

    /// <summary>Opens a web or store link. Any other kind could start a program, and is refused.</summary>
    /// <returns>False when the link was refused or the machine could not open it.</returns>
    public static bool OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            return Run.Current.Host.OpenLink(link);

        Log.Warning($"Not a web or store link: {address}");
        return false;
    }
}
