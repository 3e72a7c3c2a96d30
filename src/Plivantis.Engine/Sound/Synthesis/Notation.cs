using System.Globalization;

namespace Plivantis.Engine;

/// <summary>A pitch in hertz, which may glide to another over the length of its note.</summary>
readonly record struct Pitch(double From, double To);

/// <summary>A note or a chord, timed in beats. A rest has no pitches.</summary>
readonly record struct Chord(double Beat, double Beats, double Strength, Pitch[] Pitches);

/// <summary>Reads written notes, such as <c>E5:1.5 G5:0.5@0.7 -:1 C4+E4+G4 | C5>G5:0.25</c>.</summary>
static class Notation
{
    const int BeatsPerBar = 4;

    /// <summary>The letters at their semitones above C.</summary>
    const string Letters = "C D EF G A B";

    /// <exception cref="FormatException">A word is not a note, or a bar is too long or too short.</exception>
    public static List<Chord> Read(IEnumerable<string> lines)
    {
        var chords = new List<Chord>();
        double beat = 0, beats = 1;
        foreach (string line in lines)
        {
            foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word == "|")
                {
                    if (Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) < 0.01) continue;
                    throw new FormatException($"a bar of \"{line}\" does not have {BeatsPerBar} beats");
                }

                string[] accented = word.Split('@', 2), timed = accented[0].Split(':', 2);
                double strength = accented is [_, var accent] ? Amount(accent, word) : 1;
                if (timed is [_, var length]) beats = Amount(length, word);
                Pitch[] pitches = timed[0] == "-" ? [] : Array.ConvertAll(timed[0].Split('+'), Glide);
                chords.Add(new Chord(beat, beats, strength, pitches));
                beat += beats;
            }
        }

        return chords;
    }

    static double Amount(string text, string word) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double amount)
        && amount is > 0 and <= 256
            ? amount
            : throw new FormatException($"\"{word}\" needs a number above 0 in place of \"{text}\"");

    static Pitch Glide(string text)
    {
        string[] ends = text.Split('>', 2);
        return new Pitch(Hertz(ends[0]), Hertz(ends[^1]));
    }

    static double Hertz(string name)
    {
        if (name is not ([>= 'A' and <= 'G', .., >= '1' and <= '8'] and ([_, _] or [_, '#' or 'b', _])))
            throw new FormatException($"\"{name}\" is not a pitch");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveConcertA = (name[^1] - '4') * 12 + Letters.IndexOf(name[0]) + accidental - Letters.IndexOf('A');
        return 440 * Math.Pow(2, aboveConcertA / 12.0);
    }
}
