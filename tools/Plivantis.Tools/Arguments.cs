using System.Globalization;

namespace Plivantis.Tools;

/// <summary>The options of a command: <c>--name value</c> pairs and bare switches, each known in advance.</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> switchesGiven = [];

    /// <summary>Null, after saying what is wrong, when the arguments do not fit.</summary>
    /// <param name="numbers">Options that take a whole number.</param>
    /// <param name="texts">Options that take any word, such as a file.</param>
    /// <param name="switches">Options that stand alone.</param>
    public static Arguments? Parse(string[] arguments, string[] numbers, string[]? texts = null, string[]? switches = null)
    {
        (texts, switches) = (texts ?? [], switches ?? []);
        var parsed = new Arguments();
        for (int i = 0; i < arguments.Length; i++)
        {
            string name = arguments[i];
            if (switches.Contains(name))
            {
                parsed.switchesGiven.Add(name);
            }
            else if ((numbers.Contains(name) || texts.Contains(name)) && i + 1 < arguments.Length)
            {
                parsed.values[name] = arguments[++i];
            }
            else
            {
                string known = string.Join(' ', numbers.Concat(texts).Concat(switches));
                Console.Error.WriteLine($"Not understood: {name}. Options: {known}");
                return null;
            }
        }

        foreach (var (name, value) in parsed.values)
        {
            if (numbers.Contains(name) && !int.TryParse(value, CultureInfo.InvariantCulture, out _))
            {
                Console.Error.WriteLine($"{name} takes a whole number, not {value}.");
                return null;
            }
        }

        return parsed;
    }

    public bool Has(string name) => switchesGiven.Contains(name);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Int(string name, int fallback) =>
        values.TryGetValue(name, out string? value) ? int.Parse(value, CultureInfo.InvariantCulture) : fallback;
}
