/*
 * Checks how bench reports from several rounds are merged, compared and judged. Round builds a
 * report with one figure of each kind and passes it through JSON; the tests then give such reports
 * to Report.Best or Report.Beside, or read Missed directly.
 */
using Plivantis.Tools.Bench;

namespace Plivantis.Tools.Tests.Bench;

public sealed class ReportTests
{
    /// <summary>
    /// The peak is the largest of 1, reveal and 2, so reveal must be at least 2 to be the figure.
    /// </summary>
    static Report Round(double floor, double reveal, double bytes, double manyGrid, double fewGrid)
    {
        var report = new Report { Floor = floor };
        report.Bytes("at rest", bytes);
        report.Peak("the reveal", new Sample([1, reveal, 2]));
        report.Ratio("grids", manyGrid, fewGrid, 1.2);
        return Report.FromJson(report.ToJson()); // as it comes back from the round's own process
    }

    [Fact]
    public void TheBestOfRoundsTakesEachTimeAtItsLeastAndBytesAtTheirMost()
    {
        // The second round's floor was taken in a slow spell, and the first round's reveal.
        var best = Report.Best([Round(2.0, 9.0, 0, 1.0, 0.9), Round(3.0, 7.0, 16, 1.1, 1.0)]);

        Assert.Equal(2.0, best.Floor);
        Assert.Equal([16.0, 7.0, 1.0], best.Figures.Select(figure => figure.Value));
        Assert.Equal(0.9, best.Figures[2].Against);
        // Only the 16 bytes can cause this miss: the reveal is 7.0 / 2.0 = 3.5 floors, under four,
        // and the grids are 1.0 / 0.9 = 1.11, under 1.2.
        Assert.True(best.Missed, "the bytes of one round are a fault of the code");

        var clean = Report.Best([Round(2.0, 9.0, 0, 1.0, 0.9), Round(3.0, 7.0, 0, 1.1, 1.0)]);
        Assert.False(clean.Missed);
        Assert.Equal(["at rest", "the reveal, slowest frame", "grids"], clean.Figures.Select(figure => figure.Name));
    }

    [Fact]
    public void TwoWaysOfPaintingAreToldSideBySideAgainstTheFloorsOfTheirOwnRounds()
    {
        Report[] striped = [Round(2.0, 10.0, 0, 1, 1), Round(4.0, 12.0, 0, 1, 1), Round(2.0, 4.0, 0, 1, 1)];
        Report[] oneCore = [Round(1.0, 5.0, 0, 1, 1), Round(2.0, 2.0, 0, 1, 1), Round(3.0, 9.0, 0, 1, 1)];

        // Each reveal is divided by the floor of its own round: 10/2, 12/4 and 4/2 give 5, 3 and
        // 2, with median 3, and the other side gives 5, 1 and 3. Bytes and ratios get no line.
        string line = Assert.Single(Report.Beside(striped, oneCore));
        Assert.StartsWith("the reveal, slowest frame", line);
        Assert.EndsWith("median 3.00x | 3.00x   rounds: 5.00x | 5.00x, 3.00x | 1.00x, 2.00x | 3.00x", line);
    }

    [Theory]
    [InlineData(8.0, 1.0, false)] // exactly four floors
    [InlineData(8.1, 1.0, true)]
    [InlineData(7.0, 1.1, true)] // 1.1 / 0.9 is past 1.2
    public void AFigureMissesPastItsMark(double reveal, double manyGrid, bool missed) =>
        Assert.Equal(missed, Round(2.0, reveal, 0, manyGrid, 0.9).Missed);
}
