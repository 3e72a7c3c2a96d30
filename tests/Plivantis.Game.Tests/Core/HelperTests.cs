/*
 * Checks the game's helpers for time spans, countdown texts, delayed actions, layouts, random
 * draws, rows and directions. Most are plain functions compared with worked results; the delayed
 * and repeated actions run as sequences on nodes of the shared headless run, which also moves
 * their time.
 */
namespace Plivantis.Game.Tests.Core;

public sealed class HelperTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpansAreWholeSecondsInEitherOrderAndDoNotWrap()
    {
        // The fraction of 5430.7 is cut off, not rounded up. The span from the first year has some
        // 63.9 billion seconds, far more than an int can hold.
        var (noon, later) = (new DateTime(2025, 3, 16, 12, 0, 0), TimeSpan.FromSeconds(5430.7));

        Assert.Equal(
            (5430, 5430), (TimeManager.CaculateTime(noon, noon + later), TimeManager.CaculateTime(noon + later, noon)));
        Assert.Equal(63_877_723_200, TimeManager.CaculateTime(DateTime.MinValue, noon));
    }

    /// <summary>
    /// The week's number is that of its Monday within the Monday's own month. Sunday 16 March
    /// belongs to the 10th, the second Monday, and Sunday 2 March to 24 February, the fourth Monday
    /// of that month.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 1)]
    [InlineData(16, 3, 10, 2)]
    [InlineData(2, 2, 24, 4)]
    public void AWeekRunsFromMondayToSunday(int dayOfMarch, int mondaysMonth, int mondaysDay, int week)
    {
        var time = new DateTime(2025, 3, dayOfMarch, 9, 30, 0);

        Assert.Equal(new DateTime(2025, mondaysMonth, mondaysDay), TimeManager.ParseTimeStartWeek(time));
        Assert.Equal(week, TimeManager.GetWeekNumberOfMonth(time));
    }

    /// <summary>
    /// The parts of the expected text follow the order of the forms array. 93784 seconds are 1 day,
    /// 2 hours, 3 minutes and 4 seconds, which some forms write as 26 hours. With a day or more to
    /// go, the label keeps the text it had.
    /// </summary>
    [Theory]
    [InlineData(7, "7 | 00:00:07 | 00:07 | 00:00:07 | 00:07 | 7 s | 00m 07s")]
    [InlineData(605, "10:05 | 00:10:05 | 10:05 | 00:10:05 | 00:00 | 10m:05s | 10m 05s")]
    [InlineData(3605, "1:00:05 | 1:00:05 | 1:00:05 | 01:00:05 | 00:00 | 1h:00m:05s | 01h 00m")]
    [InlineData(93784, "as it was | 1 Day 2 Hour | 1 Day 2 Hour | 1 Days | 00:00 | 26h:03m:04s | 26h 03m")]
    [InlineData(345605, "as it was | 4 Day 0 Hour | 4 Day 0 Hour | 4 Days | 00:00 | 96h:00m:05s | 96h 00m")]
    public void CountdownsAreWrittenInEachForm(int seconds, string expected)
    {
        var label = new Label("as it was");
        TimeManager.ShowTime(label, seconds);

        string[] forms =
        [
            label.Text, TimeManager.ShowTime(seconds), TimeManager.ShowTime2(seconds), TimeManager.ShowTime3(seconds),
            TimeManager.ShowMinutesTime(seconds), TimeManager.ToDateTimeString(seconds),
            Utils.FormatTimeToStringType(seconds),
        ];
        Assert.Equal(expected, string.Join(" | ", forms));
    }

    /// <summary>
    /// Two real seconds pass within the three at scale 0, so the real-time action comes first
    /// although its delay is longer. The other one needs a second of running time.
    /// </summary>
    [Fact]
    public void OnlyARealTimeActionRunsWhileTimeStandsStill()
    {
        var (owner, done) = (game.Add(new Node()), "");
        Time.Scale = 0;
        owner.StartSequence(Helper.StartAction(() => done += "scaled", 1));
        owner.StartSequence(Helper.StartActionRealTime(() => done += "real ", 2));

        game.Seconds(3);
        Time.Scale = 1;
        game.Seconds(1.1);

        Assert.Equal("real scaled", done);
    }

    /// <summary>
    /// The 100 runs fit 2 seconds at one every 0.02, where the full 3 would give 150. The 5 seconds
    /// leave room for any surplus run or second stop to show.
    /// </summary>
    [Fact]
    public void ARepeatedActionStopsASecondEarly()
    {
        var (runs, stops) = (0, 0);
        game.Add(new Node()).StartSequence(Helper.StartThread(() => runs++, 3, () => stops++));

        game.Seconds(5);

        Assert.Equal((100, 1), (runs, stops));
    }

    [Fact]
    public void ALayoutReusesItsChildrenAndHidesTheSpareOnes()
    {
        var first = new Label();
        var layout = game.Add(new Row { first });

        // The label already there is the first of the three, so only two are made. When one is
        // asked for, the other two stay as hidden children.
        Assert.Equal(3, Utils.OnScrollInit<Label>(layout, () => new Label(), 3).Count);
        Assert.Same(first, Assert.Single(Utils.OnScrollInit<Label>(layout, () => new Label(), 1)));
        Assert.Equal([true, false, false], layout.Children.Select(child => child.Active));
    }

    [Fact]
    public void DrawsCoverTheirWholeRangeAndNoMore()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], Outcomes(() => MMMaths.RollADice(6)));
        Assert.Equal([false], Outcomes(() => MMMaths.Chance(0)));
        Assert.Equal([false, true], Outcomes(() => MMMaths.Chance(99)));
        Assert.Equal([0, 2], Outcomes(() => Helper.RandomCustom(-3, 3, [1, 1, 7])));
        Assert.Throws<ArgumentException>(() => Helper.RandomCustom(-3, 2, [0, 1]));
        // The value drawn last is left out, unless it is the only one. With every value excluded,
        // the result is 0.
        Assert.Equal([2, 3], Outcomes(() => Helper.RandomUnduplicated(1, [1, 2, 3])));
        Assert.Equal((4, 0), (Helper.RandomUnduplicated(4, [4]), Helper.RandomUnduplicated([1, 2], [1, 2])));

        // 2000 draws make a missing outcome very unlikely: even one with a chance of 1 in 100 is
        // missed about twice in a billion runs. A value outside the range would show as an extra
        // entry.
        static IEnumerable<T> Outcomes<T>(Func<T> draw) =>
            Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order();
    }

    /// <summary>
    /// Rows of at least 1 that add up to the count mean that a count of 0 must give no rows at all.
    /// </summary>
    [Fact]
    public void RowsHoldEveryItemAndKeepToTheirLimit()
    {
        Assert.Equal([5, 6, 6, 5], Helper.SetPos(22, 8));
        for (int count = 0; count < 120; count++)
        {
            foreach (int limit in (int[])[3, 6, 9])
            {
                var rows = Helper.SetPos(count, limit);
                Assert.Equal(count, rows.Sum());
                Assert.All(rows, row => Assert.InRange(row, 1, limit));
            }
        }
    }

    /// <summary>
    /// Seen with y up, the first helper turns clockwise, so 45 from up points right and up; the
    /// second turns the other way, so -225 points left and down. The point lies 1 to the right of
    /// its pivot, ends 1 above it and loses its depth. From 350 to 20 degrees the short way is 30
    /// forward through 0, hence true.
    /// </summary>
    [Fact]
    public void DirectionsTurnTheRightWayRound()
    {
        AssertNear(Vector3.Normalize(new(1, 1, 0)), Helper.GetDirectionFromAngle(Vector3.UnitY, 45, Vector3.One));
        AssertNear(Vector3.Normalize(new(-1, -1, 0)), Helper.GetDirectionFromAngle_2(Vector3.UnitY, -225, default));
        AssertNear(new(1, 2, 0), MMMaths.RotatePointAroundPivot(new(2, 1, 5), Vector3.One, 90));
        Assert.Equal(
            (true, false), (Helper.GetRotateDirection(Yaw(350), Yaw(20)), Helper.GetRotateDirection(Yaw(20), Yaw(350))));

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.Equal(0, Vector3.Distance(expected, actual), 1e-4);

        static Quaternion Yaw(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
    }
}
