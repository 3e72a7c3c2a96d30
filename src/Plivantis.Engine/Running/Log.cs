using System.Runtime.CompilerServices;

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

    /// <summary>Formats the message only while the log is on.</summary>
    public static void Info(ref LogMessage message) =>
        Write(LogLevel.Info, ref message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogMessage message) =>
        Write(LogLevel.Warning, ref message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogMessage message) =>
        Write(LogLevel.Error, ref message);

    static void Write(LogLevel level, string message)
    {
        if (Enabled) Run.Current.Host.Log(level, message);
    }

    static void Write(LogLevel level, ref LogMessage message)
    {
        if (message.IsWritten) Run.Current.Host.Log(level, message.Take());
    }
}

/// <summary>
/// A log line being written from an interpolated string. With the log off, as in a shipped game, its parts are never
/// formatted, so that a line logged again and again costs nothing.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    DefaultInterpolatedStringHandler text;

    public LogMessage(int literalLength, int formattedCount, out bool isEnabled)
    {
        IsWritten = isEnabled = Log.Enabled;
        text = isEnabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    internal readonly bool IsWritten { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    internal string Take() => text.ToStringAndClear();
}
