using System.Globalization;

namespace Plivantis.Tools;

/// <summary>The options of a command: <c>--name value</c> pairs and bare switches, each known in advance.</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> switches = [];

    /// <summary>Null, after saying what is wrong, when the arguments do not fit.</summary>
    public static Arguments? Parse(string[] arguments, string[] valued, string[] bare)
    {
        var parsed = new Arguments();
        for (int i = 0; i < arguments.Length; i++)
        {
            string name = arguments[i];
            if (bare.Contains(name))
            {
                parsed.switches.Add(name);
            }
            else if (valued.Contains(name) && i + 1 < arguments.Length)
            {
                parsed.values[name] = arguments[++i];
            }
            else
            {
                Console.Error.WriteLine($"Not understood: {name}. Options: {string.Join(' ', valued.Concat(bare))}");
                return null;
            }
        }

        foreach (var (name, value) in parsed.values)
        {
            if (name is not "--trace" and not "--data" && !long.TryParse(value, CultureInfo.InvariantCulture, out _))
            {
                Console.Error.WriteLine($"{name} takes a whole number, not {value}.");
                return null;
            }
        }

        return parsed;
    }

    public bool Has(string name) => switches.Contains(name);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Int(string name, int fallback) =>
        values.TryGetValue(name, out string? value) ? int.Parse(value, CultureInfo.InvariantCulture) : fallback;
}
