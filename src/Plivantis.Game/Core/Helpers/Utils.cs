namespace Plivantis.Game.Core;

public enum LogTag { LOG, NOTY, CHECK }

/// <summary>Small tools that know the game.</summary>
public static partial class Utils
{
    /// <summary>Seconds as a countdown: "01h 30m", or within the hour "29m 59s". Days count in hours: "26h 03m".</summary>
    public static string FormatTimeToStringType(int value)
    {
        var span = TimeSpan.FromSeconds(value);
        int hours = (int)span.TotalHours;
        return hours <= 0 ? $"{span.Minutes:D2}m {span.Seconds:D2}s" : $"{hours:D2}h {span.Minutes:D2}m";
    }

    /// <summary>Shows exactly <paramref name="count"/> children of a layout, and makes those that it lacks.</summary>
    public static List<T> OnScrollInit<T>(Node layout, Func<Node> viewTemplate, int count) where T : class
    {
        while (layout.Children.Count < count) layout.Add(viewTemplate());
        for (int i = 0; i < layout.Children.Count; i++) layout.Children[i].Active = i < count;
        return
        [
            .. layout.Children.Take(count).Select(child =>
                child.Get<T>() ?? throw new InvalidOperationException($"{child} is no {typeof(T).Name}.")),
        ];
    }

    /// <summary>A place for tracing, which is kept silent.</summary>
    public static void AnDebugLog(object? content, LogTag logTag = LogTag.LOG) { }

    /// <inheritdoc cref="AnDebugLog"/>
    public static void AnDebugLogError(object? content, LogTag logTag = LogTag.LOG) { }
}
