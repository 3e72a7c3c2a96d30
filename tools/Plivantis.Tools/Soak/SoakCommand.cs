namespace Plivantis.Tools.Soak;

/// <summary>
/// <c>soak [--seed N] [--frames N] [--trace FILE] [--data DIR] [--tell-shown]</c>: plays the game at random, and
/// exits with 1 at the first fault. With a data folder the save is a real one on disk; with <c>--tell-shown</c> the
/// standard output tells each sticker that a finished frame has shown as placed.
/// </summary>
static class SoakCommand
{
    const int TraceLinesOnFault = 40;

    public static int Run(string[] arguments)
    {
        var options = Arguments.Parse(
            arguments, numbers: ["--seed", "--frames"], texts: ["--trace", "--data"], switches: ["--tell-shown"]);
        if (options is null) return Program.Misused;

        int seed = options.Int("--seed", 1);
        long frames = options.Int("--frames", 10_000);
        string? data = options.Text("--data");
        Action<string>? shown = options.Has("--tell-shown") ? Console.Out.WriteLine : null;
        if (data is not null) Directory.CreateDirectory(data);

        using var soak = new Soak(seed, data, shown);
        string? fault = soak.Play(frames);
        if (options.Text("--trace") is { } traceFile) File.WriteAllLines(traceFile, soak.Trace);

        if (fault is null)
        {
            Console.Error.WriteLine($"soak seed {seed}: {soak.Frames} frames, {soak.Moves} moves, clean");
            return 0;
        }

        Console.Error.WriteLine($"soak seed {seed}: fault after {soak.Frames} frames: {fault}");
        foreach (string line in soak.Trace.TakeLast(TraceLinesOnFault)) Console.Error.WriteLine($"  {line}");
        return 1;
    }
}
