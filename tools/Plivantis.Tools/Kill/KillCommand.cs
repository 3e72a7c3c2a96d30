using System.Diagnostics;
using Plivantis.Game.Debug;

namespace Plivantis.Tools.Kill;

/// <summary>
/// <c>kills [--count N] [--seed N] [--lanes N]</c>: starts the game again and again on a real save, plays it at random,
/// kills it with SIGKILL at a random moment, and checks that the save opens whole, with every sticker that the game
/// had shown as placed. Exits with 1 if one is lost or a save is damaged.
/// </summary>
static class KillCommand
{
    /// <summary>Milliseconds after the start; the first second or so is the start-up itself, which is killed as well.</summary>
    const int LatestKill = 6000;

    public static int Run(string[] arguments)
    {
        var options = Arguments.Parse(arguments, numbers: ["--count", "--seed", "--lanes"]);
        if (options is null) return Program.Misused;

        int count = options.Int("--count", 200), seed = options.Int("--seed", 1);
        int lanes = Math.Clamp(options.Int("--lanes", Environment.ProcessorCount / 2), 1, count);
        var dice = new Random(seed);
        var rounds = Enumerable.Range(0, count).Select(round => new Round(seed * 1000 + round, dice.Next(LatestKill))).ToArray();

        var results = new Outcome[lanes][];
        Parallel.For(0, lanes, lane => results[lane] = Lane(rounds.Where((_, i) => i % lanes == lane)));

        var all = results.SelectMany(lane => lane).ToArray();
        int shown = all.Sum(outcome => outcome.Shown), lost = all.Sum(outcome => outcome.Lost.Count);
        int troubled = all.Count(outcome => outcome.Trouble is not null);
        foreach (var outcome in all.Where(outcome => !outcome.IsSound)) Console.Error.WriteLine(outcome);
        Console.Error.WriteLine(
            $"kills: {all.Length} kills, {shown} stickers shown as placed, {lost} lost, {troubled} in trouble");
        return lost == 0 && troubled == 0 ? 0 : 1;
    }

    /// <summary>Plays rounds one after another on one save, as a player does who starts the game again after each kill.</summary>
    static Outcome[] Lane(IEnumerable<Round> rounds)
    {
        var folder = Directory.CreateTempSubdirectory("plivantis-kills-");
        try
        {
            var expected = new HashSet<string>();
            return [.. rounds.Select(round => Play(round, folder.FullName, expected))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Outcome Play(Round round, string folder, HashSet<string> expected)
    {
        using var game = Process.Start(ChildStart(round.Seed, folder))!;
        var (lines, complaints) = (new List<string>(), new List<string>());
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (lines) lines.Add(text);
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (complaints) complaints.Add(text);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        bool ended = game.WaitForExit(round.Milliseconds);
        if (!ended) game.Kill();
        game.WaitForExit();

        int shown = 0;
        foreach (string line in lines)
        {
            if (line.Split(' ') is not [var what, var key]) continue;

            if (what == ShownStickers.Shown && expected.Add(key)) shown++;
            else if (what == ShownStickers.Cleared) expected.Remove(key);
        }

        string? trouble = ended ? $"it ended by itself with {game.ExitCode}: {complaints.FirstOrDefault()}" : null;
        var outcome = Check(round, folder, expected, shown, trouble);
        expected.ExceptWith(outcome.Lost); // each loss is told once
        return outcome;
    }

    static Outcome Check(Round round, string folder, HashSet<string> expected, int shown, string? trouble)
    {
        try
        {
            using var save = new SaveFile(folder);
            var stored = save.Store.Load();
            var lost = expected.Where(key => !Equals(stored.GetValueOrDefault(key), 1L)).Order().ToList();
            string? damage = save.Recovery == SaveRecovery.NotNeeded ? null : $"the save was not whole: {save.Recovery}";
            return new Outcome(round, shown, lost, damage ?? trouble);
        }
        catch (IOException error)
        {
            return new Outcome(round, shown, [.. expected], error.Message);
        }
    }

    /// <summary>This same program, as a soak that plays on the save in the folder until it is killed.</summary>
    static ProcessStartInfo ChildStart(int seed, string folder) => Program.Again(
        ["soak", "--seed", $"{seed}", "--frames", $"{int.MaxValue}", "--data", folder, "--tell-shown"],
        redirectOutput: true, redirectErrors: true);

    sealed record Round(int Seed, int Milliseconds);

    /// <param name="Trouble">A save that was not whole, or a game that did not wait to be killed.</param>
    sealed record Outcome(Round Round, int Shown, IReadOnlyList<string> Lost, string? Trouble)
    {
        public bool IsSound => Lost.Count == 0 && Trouble is null;

        public override string ToString() =>
            $"kill of seed {Round.Seed} after {Round.Milliseconds} ms: {Trouble ?? "the save opened"}; {Lost.Count} of the "
            + $"stickers shown as placed are not in it{(Lost.Count > 0 ? $": {string.Join(", ", Lost.Take(5))}" : "")}";
    }
}
