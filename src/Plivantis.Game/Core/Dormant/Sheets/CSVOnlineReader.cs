using System.Text;
using System.Text.RegularExpressions;
using SheetRow = System.Collections.Generic.Dictionary<string, string>;

namespace Plivantis.Game.Core;

/// <summary>For authoring: reads comma-separated text into rows, each a map from a column's name to its cell.</summary>
public static partial class CSVOnlineReader
{
    const string SPLIT_RE = ",";
    const string LINE_SPLIT_RE = "\n|\r";

    static readonly char[] TRIM_CHARS = ['"', '\r'];

    /// <summary>
    /// Downloads a sheet from the service in the settings. A download that fails gives an empty table.
    /// </summary>
    public static void ReadGSheet(string sheet, int gid, Action<List<SheetRow>> done)
    {
        string id = Uri.EscapeDataString(sheet);
        string address = FormattableString.Invariant(
            $"{Settings.Current.SpreadsheetUrl.TrimEnd('/')}/spreadsheets/d/{id}/export?format=csv&id={id}&gid={gid}");
        Log.Info($"Load:\n{address}");

        // No escaping keeps these two from being read as steps through the path.
        if (id is "." or "..") Failed(new ArgumentException($"\"{id}\" is not the id of a document."));
        else Http.Get(address, text => done(ReadNew(text)), Failed);

        void Failed(Exception error)
        {
            Log.Error(error.Message);
            done([]);
        }
    }

    /// <summary>Reads a table whose cells may be quoted. Of two columns with one name, the first counts.</summary>
    public static List<SheetRow> ReadNew(string data)
    {
        var lines = QuotedLines(data + '\n');
        return [.. lines.Skip(1).Select(cells => lines[0].Zip(cells).DistinctBy(pair => pair.First).ToDictionary())];
    }

    public static List<SheetRow> Read(TextResource? data) => Read(data?.Text);

    /// <summary>
    /// Reads a table by its commas and line ends alone. Of two columns with one name, the last counts.
    /// </summary>
    public static List<SheetRow> Read(string? data)
    {
        if (data is null)
        {
            Log.Error("[ReadData] Read data null");
            return [];
        }

        var lines = Array.ConvertAll(Regex.Split(data, LINE_SPLIT_RE), line => Regex.Split(line, SPLIT_RE));
        List<SheetRow> table = [];
        foreach (var cells in lines.Skip(1).Where(cells => cells[0] != ""))
        {
            table.Add([]);
            foreach (var (name, cell) in lines[0].Zip(cells)) SetOrAdd(table[^1], name.Trim(TRIM_CHARS), cell);
        }

        return table;
    }

    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    static List<List<string>> QuotedLines(string text)
    {
        List<List<string>> lines = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        bool isQuoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' when isQuoted && text[i + 1] == '"':
                    cell.Append(text[++i]);
                    break;
                case '"':
                    isQuoted = !isQuoted;
                    break;
                case ',' or '\n' when !isQuoted:
                    cells.Add(cell.ToString().Trim(TRIM_CHARS));
                    cell.Clear();
                    if (text[i] == ',') break;

                    lines.Add(cells);
                    cells = [];
                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }

        return lines;
    }
}
