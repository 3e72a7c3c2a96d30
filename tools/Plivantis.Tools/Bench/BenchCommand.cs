namespace Plivantis.Tools.Bench;

/// <summary>
/// Times the game's heaviest moments on a 540×960 CPU canvas, each beside the floor of the same run, and fails when a
/// figure misses its mark.
/// </summary>
static class BenchCommand
{
    const int FloorFrames = 600;

    public static int Run(string[] arguments)
    {
        if (arguments.Length > 0) return Program.Misuse("bench");

        Launcher.WarmUp(); // as the program does at launch, beside its first frames
        Floor.Measure(FloorFrames / 4); // the first frames pay for the JIT
        double floor = Floor.Measure(FloorFrames).Median;
        var report = new Report(floor);
        Console.WriteLine($"floor: one page image and 80 sprites, {floor:0.00} ms a frame");

        Moments.Level(report);
        Moments.Grid(report);
        Moments.Growth(report);

        report.Print();
        return report.Missed ? 1 : 0;
    }
}
