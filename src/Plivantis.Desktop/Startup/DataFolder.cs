namespace Plivantis.Desktop;

/// <summary>The folder of the save, which one game at a time may hold.</summary>
sealed class DataFolder : IDisposable
{
    // How a file that another process holds is refused: on Linux, on macOS and on Windows.
    static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The system lets go of it when the process ends, however that happens.</summary>
    readonly FileStream claim;

    /// <param name="chosen">The player's own choice; without one, the application-data folder.</param>
    /// <exception cref="StartupException">The folder cannot be written to, or another game holds it.</exception>
    public DataFolder(string? chosen)
    {
        FullPath = Path.GetFullPath(chosen ?? Usual());
        try
        {
            Directory.CreateDirectory(FullPath);
            claim = File.Open(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (HeldCodes.Contains(error.HResult))
        {
            throw new StartupException($"The game is already running on the data folder {FullPath}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {FullPath} cannot be written to: {error.Message}", error);
        }
    }

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();

    static string Usual() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plivantis");
}
