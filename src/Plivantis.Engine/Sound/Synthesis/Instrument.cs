namespace Plivantis.Engine;

/// <summary>A sine wave in a note: its multiple of the pitch, its level, and its seconds to fall to 1/e.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A timbre: overtones, and a breath of noise around the pitch.</summary>
/// <param name="Attack">The seconds in which a note swells.</param>
/// <param name="Release">The seconds in which it dies away after its written length.</param>
sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    const double Held = double.PositiveInfinity;

    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        // A wooden bar is tuned to ring two octaves up as well; that and the knock of the mallet fade first.
        ["marimba"] = new(0.004, 0.9, new(1, 1, 0.42), new(2, 0.06, 0.25), new(4, 0.24, 0.08), new(9.9, 0.035, 0.02)),

        // Two tines, a hair apart, shimmer.
        ["music-box"] = new(
            0.004, 1.5, new(1, 0.75, 0.8), new(1.002, 0.25, 0.9), new(2, 0.15, 0.4), new(3, 0.05, 0.2),
            new(5.4, 0.04, 0.05)),

        ["bell"] = new(
            0.004, 0.9, new(1, 0.9, 0.36), new(2, 0.24, 0.22), new(3.01, 0.1, 0.12), new(4.17, 0.05, 0.06)),

        ["harp"] = new(
            0.007, 1.2, new(1, 0.85, 0.75), new(2, 0.33, 0.42), new(3, 0.13, 0.25), new(4, 0.06, 0.15),
            new(5, 0.025, 0.1)),

        // Each overtone has a quieter, detuned twin, which makes the chord breathe.
        ["pad"] = new(
            0.7, 1.1, new(1, 0.7, Held), new(1.003, 0.22, Held), new(1.998, 0.2, Held), new(2.004, 0.09, Held),
            new(3, 0.06, Held), new(4.003, 0.02, Held)),

        // Enough overtones to be heard on a laptop's speakers.
        ["bass"] = new(0.014, 0.22, new(1, 0.85, 1.3), new(2, 0.42, 0.7), new(3, 0.16, 0.35), new(4, 0.05, 0.2)),

        ["bubble"] = new(0.004, 0.08, new(1, 1, 0.07), new(2, 0.12, 0.035)),

        ["wood"] = new(0.003, 0.16, new(1, 0.9, 0.045), new(2.3, 0.3, 0.022), new(3.9, 0.12, 0.012)),

        ["paper"] = new(0.025, 0.09) { Noise = 1 },
    };

    public double Noise { get; init; }
}
