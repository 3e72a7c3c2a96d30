using System.Text.Json;

namespace Plivantis.Tools.Bench;

/// <summary>The figures of a round, each against its mark, and the best of several rounds.</summary>
sealed class Report
{
    const string Slowest = ", slowest frame";

    public double Floor { get; set; }

    public List<Figure> Figures { get; init; } = [];

    public bool Missed => Figures.Any(figure => !figure.Met(Floor));

    /// <summary>A steady motion: its median and its 99th percentile against the floor.</summary>
    public void Steady(string name, Sample sample)
    {
        Frame($"{name}, median", sample.Median, 1.5);
        Frame($"{name}, 99th percentile", sample.P99, 2.5);
    }

    /// <summary>A moment: its slowest frame against the floor, at most some times it.</summary>
    public void Peak(string name, Sample sample, double times = 4) => Frame(name + Slowest, sample.Max, times);

    /// <summary>One frame time against another of the same round, such as a large grid's against a small one's.</summary>
    public void Ratio(string name, double milliseconds, double against, double mark) =>
        Figures.Add(new Figure(name, FigureKind.Ratio, milliseconds, mark, against));

    public void Bytes(string name, double bytes) => Figures.Add(new Figure(name, FigureKind.Bytes, bytes, 0));

    /// <summary>
    /// The best of each figure over rounds, each from a process of its own. This machine has spells of seconds in
    /// which everything runs far slower, its floor as well; a spell can only slow a frame, so the least of each time
    /// is the code's own, and the least floor the machine's. Bytes are the code's alone and keep their most.
    /// </summary>
    public static Report Best(IReadOnlyList<Report> rounds) => new()
    {
        Floor = rounds.Min(round => round.Floor),
        Figures = [.. rounds[0].Figures.Select(first =>
        {
            var all = rounds.Select(round => round.Figure(first.Name)).ToArray();
            return first.Kind == FigureKind.Bytes
                ? first with { Value = all.Max(figure => figure.Value) }
                : first with { Value = all.Min(figure => figure.Value), Against = all.Min(figure => figure.Against) };
        })],
    };

    public string ToJson() => JsonSerializer.Serialize(this);

    public static Report FromJson(string json) =>
        JsonSerializer.Deserialize<Report>(json) ?? throw new JsonException("a round told no figures");

    /// <summary>Prints each figure against its mark, and after it the figure of each round against that round's floor.</summary>
    public void Print(IReadOnlyList<Report> rounds)
    {
        foreach (var figure in Figures)
        {
            var each = rounds.Select(round => round.Figure(figure.Name).Text(round.Floor));
            Console.WriteLine($"{(figure.Met(Floor) ? "ok  " : "MISS")} {figure.Name,-44} {figure.Text(Floor),18}   "
                + $"{figure.MarkText,-18}   rounds: {string.Join(", ", each)}");
        }
    }

    /// <summary>
    /// Each moment's slowest frame painted one way beside the other way's, each against its own round's floor: the
    /// median round first, then every round.
    /// </summary>
    public static IEnumerable<string> Beside(IReadOnlyList<Report> rounds, IReadOnlyList<Report> others)
    {
        static double[] Floors(IReadOnlyList<Report> all, string name) =>
            [.. all.Select(round => round.Figure(name).Value / round.Floor)];
        static double Median(double[] values) => new Sample(values).Median;

        foreach (var figure in rounds[0].Figures.Where(figure => figure.Name.EndsWith(Slowest, StringComparison.Ordinal)))
        {
            var (one, other) = (Floors(rounds, figure.Name), Floors(others, figure.Name));
            var each = one.Zip(other, (a, b) => $"{a:0.00}x | {b:0.00}x");
            yield return $"{figure.Name,-44} median {Median(one):0.00}x | {Median(other):0.00}x   rounds: {string.Join(", ", each)}";
        }
    }

    Figure Figure(string name) => Figures.Single(figure => figure.Name == name);

    void Frame(string name, double milliseconds, double times) =>
        Figures.Add(new Figure(name, FigureKind.Frame, milliseconds, times));
}

enum FigureKind { Frame, Bytes, Ratio }

/// <param name="Value">Milliseconds of a frame, or bytes.</param>
/// <param name="Mark">At most this many floors, or bytes, or times the other frame.</param>
/// <param name="Against">The other frame's milliseconds, for a ratio.</param>
sealed record Figure(string Name, FigureKind Kind, double Value, double Mark, double Against = 0)
{
    public bool Met(double floor) => Kind switch
    {
        FigureKind.Frame => Value <= Mark * floor,
        FigureKind.Ratio => Value <= Mark * Against,
        _ => Value <= Mark,
    };

    public string Text(double floor) => Kind switch
    {
        FigureKind.Frame => $"{Value:0.00} ms = {Value / floor:0.00}x",
        FigureKind.Ratio => $"{Value / Against:0.00}x",
        _ => $"{Value:0} bytes",
    };

    public string MarkText => Kind switch
    {
        FigureKind.Frame => $"at most {Mark}x floor",
        FigureKind.Ratio => $"at most {Mark:0.##}x",
        _ => $"{Mark:0} bytes",
    };
}
