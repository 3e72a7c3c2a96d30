using System.Diagnostics;

namespace Plivantis.Tools.Bench;

/// <summary>
/// Times the game's heaviest moments on a 540×960 CPU canvas, each beside the floor of the same run, and fails when a
/// figure misses its mark. Each round runs in a process of its own, so that each meets the compiler and the caches as
/// a player's first launch does, and the figures are the best of the rounds. Beside busy threads, each round paints the
/// moments on several cores and on one, and the command tells the two apart.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// Slow spells have taken up to two fifths of this machine's time, so that all five rounds meet one only about once
    /// in a hundred runs.
    /// </summary>
    const int Rounds = 5;
    const string RoundSwitch = "--round";
    const string OneCoreSwitch = "--one-core";
    const string BusySwitch = "--busy";

    public static int Run(string[] arguments)
    {
        if (arguments is [RoundSwitch]) return Round(oneCore: false);
        if (arguments is [RoundSwitch, OneCoreSwitch]) return Round(oneCore: true);
        if (arguments is [BusySwitch, var count] && int.TryParse(count, out int busy) && busy >= 0) return Compare(busy);
        if (arguments.Length > 0) return Program.Misuse("bench [--busy N]");

        var rounds = new List<Report>();
        for (int i = 1; i <= Rounds; i++)
        {
            if (RunRound(oneCore: false, out var report) is int failed and not 0) return failed;
            rounds.Add(report);
            Console.WriteLine($"round {i} of {Rounds}: floor {report.Floor:0.00} ms");
        }

        var best = Report.Best(rounds);
        Console.WriteLine($"floor: one page image and 80 sprites, {best.Floor:0.00} ms a frame");
        best.Print(rounds);
        return best.Missed ? 1 : 0;
    }

    /// <summary>
    /// Rounds painted on several cores and on one by turns, beside threads that keep cores busy as a player's other
    /// programs do. A busy machine misses the marks by its nature, so the figures are told, not judged.
    /// </summary>
    static int Compare(int busy)
    {
        using var load = new BusyThreads(busy);
        var (striped, oneCore) = (new List<Report>(), new List<Report>());
        for (int i = 1; i <= Rounds; i++)
        {
            // Neither is always first, so that neither always meets the machine as the other has left it.
            foreach (bool alone in i % 2 == 0 ? (bool[])[true, false] : [false, true])
            {
                if (RunRound(alone, out var report) is int failed and not 0) return failed;
                (alone ? oneCore : striped).Add(report);
            }

            Console.WriteLine($"round {i} of {Rounds}: floor {striped[^1].Floor:0.00} ms striped, {oneCore[^1].Floor:0.00} ms on one core");
        }

        Console.WriteLine($"beside {busy} busy threads, against each round's floor: striped | on one core");
        foreach (string line in Report.Beside(striped, oneCore)) Console.WriteLine(line);
        return 0;
    }

    /// <summary>Runs a round in a process of its own, and gives its exit code.</summary>
    static int RunRound(bool oneCore, out Report report)
    {
        using var round = Process.Start(Program.Again(
            oneCore ? ["bench", RoundSwitch, OneCoreSwitch] : ["bench", RoundSwitch], redirectOutput: true))!;
        string told = round.StandardOutput.ReadToEnd();
        round.WaitForExit();
        report = round.ExitCode == 0 ? Report.FromJson(told.TrimEnd().Split('\n')[^1]) : new(); // its last line, after anything the game said
        return round.ExitCode;
    }

    /// <summary>One round, which writes its figures to the output for the command that started it.</summary>
    static int Round(bool oneCore)
    {
        Meter.PaintsOnOneCore = oneCore;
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

/// <summary>Threads that keep a core busy each, until they are disposed.</summary>
sealed class BusyThreads : IDisposable
{
    readonly Thread[] threads;
    volatile bool isOver;

    public BusyThreads(int count)
    {
        threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true, Name = "Busy" })];
        foreach (var thread in threads) thread.Start();
    }

    public void Dispose()
    {
        isOver = true;
        foreach (var thread in threads) thread.Join();
    }

    void Spin()
    {
        while (!isOver)
        {
        }
    }
}
