namespace Plivantis.Tools.Check;

/// <summary>The table of texts: whole rows, in order, with the keys that are no English of their own.</summary>
static class TextRules
{
    const string File = $"texts/{Localization.TableName}.csv";

    /// <summary>Keys that the game asks for which are not their own wording, so a missing row would show.</summary>
    static readonly string[] NamedKeys = ["LOADING", "s_no_internet"];

    public static void Check(ContentFolder content, Findings findings)
    {
        if (findings.Try(File, () => content.ReadBytes(File)) is not { } bytes) return;

        var reader = new ByteReader(bytes);
        var header = reader.ReadCSV()?.ToArray() ?? [];
        findings.Require(header is ["KEY", Localization.DefaultLanguage, ..], File,
            $"does not begin with KEY,{Localization.DefaultLanguage}");

        List<string> keys = [];
        while (reader.ReadCSV() is { size: > 0 } row)
        {
            string[] cells = [.. row];
            string key = cells[0];
            findings.Require(cells.Length == header.Length && cells.All(cell => cell.Trim() != ""), File,
                $"the row \"{key}\" has not a text for every language");
            findings.Require(!keys.Contains(key), File, $"the row \"{key}\" is doubled");
            findings.Require(keys.Count == 0 || InOrder(keys[^1], key), File,
                $"the row \"{key}\" is out of order");
            keys.Add(key);
        }

        foreach (var key in NamedKeys.Except(keys)) findings.Add(File, $"has no row \"{key}\"");
    }

    /// <summary>Rows are sorted by their keys in small letters, so that a new row has one place to go.</summary>
    static bool InOrder(string one, string other) =>
        string.CompareOrdinal(one.ToLowerInvariant(), other.ToLowerInvariant()) <= 0;
}
