/*
 * Turns the arguments into an immutable record, one option at a time. Parse takes words from a
 * queue, and an option that needs a value takes the next word from that same queue, so the loop
 * never sees it as an option. A mistake ends in a StartupException that tells the player what was
 * expected.
 */
using System.Globalization;
using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>The command line.</summary>
sealed record Options(string? DataFolder = null, SKSizeI? Size = null, bool Help = false, bool Version = false)
{
    public const string Usage = """
        Usage: plivantis [--data DIR] [--size WxH] [--help] [--version]

          --data DIR   keep the save and the settings in DIR, instead of the application-data folder
          --size WxH   open the window at this size, such as 540x960
          --help       show this text
          --version    show the version
        """;

    const int ShortestSide = 180;
    const int LongestSide = 8192;

    /// <summary>
    /// Display also builds on this: 180 / 9 gives at least 20 steps, a window of 180 by 320.
    /// </summary>
    public static SKSizeI SmallestSize => new(ShortestSide, ShortestSide);

    /// <exception cref="StartupException">An option is unknown, or its value is missing or wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Each arm copies the record with one change, so of a repeated option the last value
            // counts.
            options = option switch
            {
                "--data" => options with { DataFolder = ValueOf(option) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new StartupException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;

        // A word that starts with two dashes is no value: "--data --help" is refused instead of
        // making a folder called "--help".
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) && !string.IsNullOrWhiteSpace(value) && value is not ['-', '-', ..]
                ? value
                : throw new StartupException($"{option} needs a value. Try --help.");
    }

    /// <summary>
    /// Exactly two parts are needed, so "540x960x2" and "540X960" both fail.
    /// </summary>
    static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new SKSizeI(width, height)
            : throw new StartupException(
                $"--size needs WxH, each from {ShortestSide} to {LongestSide}, such as 540x960, not '{text}'.");

    /// <summary>
    /// NumberStyles.None allows digits only: "+540" and " 540" give null, as does 179, which is
    /// below the range.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
