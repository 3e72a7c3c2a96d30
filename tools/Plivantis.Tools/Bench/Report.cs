namespace Plivantis.Tools.Bench;

/// <summary>The figures of a run, each against its mark.</summary>
sealed class Report(double floor)
{
    readonly List<(string Name, string Figure, string Mark, bool Met)> lines = [];

    public bool Missed => lines.Any(line => !line.Met);

    /// <summary>A steady motion: its median and its 99th percentile against the floor.</summary>
    public void Steady(string name, Sample sample)
    {
        Add($"{name}, median", sample.Median, 1.5);
        Add($"{name}, 99th percentile", sample.P99, 2.5);
    }

    /// <summary>A moment: its slowest frame against the floor.</summary>
    public void Peak(string name, Sample sample) => Add($"{name}, slowest frame", sample.Max, 4);

    public void Ratio(string name, double ratio, double mark) =>
        lines.Add((name, $"{ratio:0.00}x", $"at most {mark:0.##}x", ratio <= mark));

    public void Bytes(string name, double bytes) =>
        lines.Add((name, $"{bytes:0} bytes", "0 bytes", bytes == 0));

    public void Print()
    {
        foreach (var (name, figure, mark, met) in lines)
            Console.WriteLine($"{(met ? "ok  " : "MISS")} {name,-44} {figure,18}   {mark}");
    }

    void Add(string name, double milliseconds, double times) => lines.Add((
        name, $"{milliseconds:0.00} ms = {milliseconds / floor:0.00}x", $"at most {times}x floor", milliseconds <= times * floor));
}
