namespace Plivantis.Desktop;

/// <summary>Keeps the last unhandled error in <c>crash.log</c>. Safe on any thread.</summary>
sealed class CrashLog(string dataFolder)
{
    const int MostRemembered = 100;

    readonly string file = Path.Combine(dataFolder, "crash.log");
    readonly HashSet<string> seen = [];
    readonly Lock gate = new();

    public void Write(Exception error)
    {
        lock (gate)
        {
            // A fault in a frame hook comes sixty times a second, and is worth writing once.
            if (seen.Count == MostRemembered) seen.Clear();
            if (!seen.Add(error.ToString())) return;

            try
            {
                File.WriteAllText(file, $"{Program.NameAndVersion}, {DateTimeOffset.Now:O}\n{error}\n");
                Terminal.Complain($"{error.GetType().Name}: {error.Message} (see {file})");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Terminal.Complain(error.ToString());
            }
        }
    }
}
