using System.Diagnostics;

namespace Plivantis.Tools.Bench;

/// <summary>
/// Times the game's heaviest moments on a 540×960 CPU canvas, each beside the floor of the same run, and fails when a
/// figure misses its mark. Each round runs in a process of its own, so that each meets the compiler and the caches as
/// a player's first launch does, and the figures are the best of the rounds.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// Slow spells have taken up to two fifths of this machine's time, so that all five rounds meet one only about once
    /// in a hundred runs.
    /// </summary>
    const int Rounds = 5;
    const string RoundSwitch = "--round";

    public static int Run(string[] arguments)
    {
        if (arguments is [RoundSwitch]) return Round();
        if (arguments.Length > 0) return Program.Misuse("bench");

        var rounds = new List<Report>();
        for (int i = 1; i <= Rounds; i++)
        {
            using var round = Process.Start(Program.Again(["bench", RoundSwitch], redirectOutput: true))!;
            string told = round.StandardOutput.ReadToEnd();
            round.WaitForExit();
            if (round.ExitCode != 0) return round.ExitCode;

            rounds.Add(Report.FromJson(told.TrimEnd().Split('\n')[^1])); // its last line, after anything the game said
            Console.WriteLine($"round {i} of {Rounds}: floor {rounds[^1].Floor:0.00} ms");
        }

        var best = Report.Best(rounds);
        Console.WriteLine($"floor: one page image and 80 sprites, {best.Floor:0.00} ms a frame");
        best.Print(rounds);
        return best.Missed ? 1 : 0;
    }

    /// <summary>One round, which writes its figures to the output for the command that started it.</summary>
    static int Round()
    {
        Launcher.WarmUp(); // as the program does at launch, beside its first frames
        using var floor = new Floor();
        var report = new Report();
        Moments.Level(report, floor);
        Moments.Grid(report, floor);
        Moments.Growth(report, floor);
        report.Floor = floor.Least;
        Console.WriteLine(report.ToJson());
        return 0;
    }
}
