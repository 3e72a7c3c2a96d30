namespace Plivantis.Game.Core;

// Dormant: countdowns as text, from seconds.
public static partial class TimeManager
{
    const long Minute = TimeSpan.SecondsPerMinute;
    const long Hour = TimeSpan.SecondsPerHour;
    const long Day = TimeSpan.SecondsPerDay;

    /// <summary>As short as it gets: 7, 2:05, 1:00:05. A day or more leaves the label as it is.</summary>
    public static void ShowTime(Label remainingTime_Text, long remainingTime)
    {
        if (remainingTime >= Day) return;

        remainingTime_Text.Text = remainingTime switch
        {
            < Minute => $"{remainingTime}",
            < Hour => $"{remainingTime / Minute}:{Padded(remainingTime % Minute)}",
            _ => ShowTime(remainingTime),
        };
    }

    /// <summary>00:01:05, 1:00:00, 1 Day 1 Hour.</summary>
    public static string ShowTime(long t) => t switch
    {
        < Hour => $"00:{MinutesAndSeconds(t)}",
        < Day => $"{t / Hour}:{MinutesAndSeconds(t % Hour)}",
        _ => $"{t / Day} Day {t % Day / Hour} Hour",
    };

    /// <summary>01:05, 1:00:00, 1 Day 1 Hour.</summary>
    public static string ShowTime2(long t) => t < Hour ? MinutesAndSeconds(t) : ShowTime(t);

    /// <summary>00:01:05, 01:00:00, 2 Days.</summary>
    public static string ShowTime3(long t) => t switch
    {
        < Hour => ShowTime(t),
        < Day => $"{Padded(t / Hour)}:{MinutesAndSeconds(t % Hour)}",
        _ => $"{t / Day} Days",
    };

    /// <summary>Counts only the last minute.</summary>
    public static string ShowMinutesTime(long t) => t < Minute ? MinutesAndSeconds(t) : "00:00";

    /// <summary>7 s, 2m:05s, 26h:03m:04s.</summary>
    public static string ToDateTimeString(long seconds) => seconds switch
    {
        < Minute => $"{seconds} s",
        < Hour => $"{seconds / Minute}m:{seconds % Minute:00}s",
        _ => $"{seconds / Hour}h:{seconds % Hour / Minute:D2}m:{seconds % Minute:D2}s",
    };

    /// <summary>Leaves the label alone.</summary>
    public static void ShowTimeOfText(Label remainingTime_Text, long remainingTime) { }

    /// <summary>Called every frame; writes the label once a second, or once an hour while days are left.</summary>
    public static void ShowTimeTextOptimal(ref float remainingTime, ref float timer, Label textShow)
    {
        remainingTime -= Time.UnscaledDelta;
        timer += Time.UnscaledDelta;
        if (timer < (remainingTime > Day ? Hour : 1)) return;

        textShow.Text = ShowTime((long)remainingTime);
        timer = 0;
    }

    static string MinutesAndSeconds(long t) =>
        t < Minute ? $"00:{Padded(t)}" : $"{Padded(t / Minute)}:{Padded(t % Minute)}";

    static string Padded(long part) => part < 10 ? $"0{part}" : $"{part}";
}
