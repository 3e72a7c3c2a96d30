namespace Plivantis.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log.</summary>
public static class Log
{
    static readonly RunLocal<bool> enabled = new(() => true);

    public static bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        if (Enabled) Run.Current.Host.Log(level, message);
    }
}
