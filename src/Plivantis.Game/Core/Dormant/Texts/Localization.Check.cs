/*
 * Goes through the non-null texts in dictionary and puts each to three tests: its placeholders,
 * the balance of its angle brackets, and a complete colour tag. A text that fails two tests is
 * logged twice, with the same message.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plivantis.Game.Core;

// Dormant: a check for translators' slips in placeholders and colour tags.
public static partial class Localization
{
    [GeneratedRegex(@"<\s*color=[^>]*>(.*?)<\s*/\s*color>")]
    static partial Regex ColourTag { get; }

    [GeneratedRegex(@"\{[0-3]|[0-3]\}")]
    static partial Regex HalfAPlaceholder { get; }

    /// <summary>Logs an error for each fault of each text.</summary>
    public static void Testlanguage()
    {
        foreach (var (key, texts) in dictionary)
        {
            foreach (string text in texts.OfType<string>())
            {
                bool hasTags = text.Contains("color") || text.Contains("</");
                bool[] faults =
                [
                    HasBrokenPlaceholder(text),
                    hasTags && !IsBalanced(text, '<', '>'),
                    hasTags && !ColourTag.IsMatch(text),
                ];
                foreach (bool _ in faults.Where(isFault => isFault)) Log.Error($"Localize Error {text}    {key}");
            }
        }
    }

    static bool HasBrokenPlaceholder(string text)
    {
        // The highest whole placeholder sets the count: "{0} {2}" has its last match at index 2,
        // so it gets 3 arguments. No match gives -1 + 1 = 0.
        int count = Array.FindLastIndex(["{0}", "{1}", "{2}", "{3}"], text.Contains) + 1;
        if (count == 0) return HalfAPlaceholder.IsMatch(text) || !IsBalanced(text, '{', '}');

        try
        {
            // Formats only to see whether it throws. In "{0} {1" the count is 1, and the unclosed
            // brace raises the FormatException.
            _ = string.Format(CultureInfo.InvariantCulture, text, Enumerable.Range(1, count).Cast<object>().ToArray());
            return false;
        }
        catch (FormatException)
        {
            return true;
        }
    }

    static bool IsBalanced(string text, char open, char close) =>
        text.AsSpan().Count(open) == text.AsSpan().Count(close);
}
