namespace Plivantis.Game.Core;

/// <summary>Sums with dates on the device's clock.</summary>
public static partial class TimeManager
{
    const int DaysPerWeek = 7;

    public static DateTime GetCurrentRealTime() => Clock.Now;

    /// <summary>The whole seconds between two times, in either order.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs(newTime.Ticks - oldTime.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>Only the milliseconds part of the span, without its whole seconds.</summary>
    public static int CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    public static long TimeLeftPassTheDay(DateTime currentTime) =>
        CaculateTime(currentTime, currentTime.Date.AddDays(1));

    public static DateTime ParseTimeStartDay(DateTime time) => time.Date;

    public static DateTime EndOfDay(DateTime param) => param.Date.AddDays(1).AddMilliseconds(-1);

    /// <summary>The start of the week's Monday. A Sunday is the last day of its week.</summary>
    public static DateTime ParseTimeStartWeek(DateTime time)
    {
        Log.Info($"time.DayOfWeek {time.DayOfWeek}");
        return MondayOf(time);
    }

    public static DateTime GetLastDayOfMonth(DateTime time) => time.Date.AddDays(1 - time.Day).AddMonths(1).AddDays(-1);

    /// <summary>Counted from 1. A week belongs to the month that its Monday is in.</summary>
    public static int GetWeekNumberOfMonth(DateTime date) => (MondayOf(date).Day - 1) / DaysPerWeek + 1;

    static DateTime MondayOf(DateTime time) =>
        time.Date.AddDays(-((time.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
}
