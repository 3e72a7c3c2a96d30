using System.Text;

namespace Plivantis.Game.Core;

/// <summary>Reads UTF-8 bytes as lines, as rows of a table, or as <c>key = value</c> pairs.</summary>
public sealed class ByteReader(byte[]? mBuffer)
{
    BetterList<string>? mTemp;
    int mOffset;

    public ByteReader(TextResource asset) : this(asset.Bytes) { }

    public bool canRead => mOffset < mBuffer?.Length;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static ByteReader? Open(ContentFolder content, string file)
    {
        try
        {
            return new ByteReader(content.ReadBytes(file));
        }
        catch (ContentException)
        {
            return null;
        }
    }

    /// <summary>The next line, or null at the end. A CR and an LF each end a line of their own.</summary>
    /// <param name="skipEmptyLines">Also drops the control bytes that a line starts with.</param>
    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && canRead && mBuffer![mOffset] < ' ') mOffset++;
        if (!canRead) return null;

        var line = mBuffer.AsSpan(mOffset);
        if (line.IndexOfAny("\r\n"u8) is >= 0 and var end) line = line[..end];
        mOffset += line.Length + 1;
        return Encoding.UTF8.GetString(line);
    }

    public Dictionary<string, string> ReadDictionary()
    {
        var pairs = new Dictionary<string, string>();
        while (ReadLine() is { } line)
        {
            if (line.StartsWith("//", StringComparison.Ordinal)) continue;
            if (line.Split('=', 2, StringSplitOptions.RemoveEmptyEntries) is [var key, var value])
                pairs[key.Trim()] = WithLineBreaks(value.Trim());
        }

        return pairs;
    }

    /// <summary>The next row, in a list that the next call fills again. Null at the end, or in an open quote.</summary>
    public BetterList<string>? ReadCSV()
    {
        var row = mTemp ??= [];
        row.Clear();
        if (ReadLine() is not { } first) return null;

        var (line, cellStart, isQuoted) = (WithLineBreaks(first), 0, false);
        while (!TakeCells(line, ref cellStart, ref isQuoted, row))
        {
            if (ReadLine(skipEmptyLines: false) is not { } next) return null;

            line += "\n" + WithLineBreaks(next);
        }

        return row;
    }

    /// <summary>Adds the cells of a line to the row. False when a quoted cell goes on in the next line.</summary>
    static bool TakeCells(string line, ref int cellStart, ref bool isQuoted, BetterList<string> row)
    {
        for (int i = cellStart; i < line.Length; i++)
        {
            char? next = i + 1 < line.Length ? line[i + 1] : null;
            switch (line[i])
            {
                case ',' when !isQuoted:
                    row.Add(line[cellStart..i]);
                    cellStart = i + 1;
                    break;
                case '"' when !isQuoted:
                    (isQuoted, cellStart) = (true, i + 1);
                    break;
                case '"' when next == '"':
                    i++;
                    break;
                case '"':
                    row.Add(line[cellStart..i].Replace("\"\"", "\""));
                    isQuoted = false;
                    if (next is null) return true;
                    if (next == ',') cellStart = ++i + 1;
                    break;
            }
        }

        if (cellStart >= line.Length) return true;
        if (!isQuoted) row.Add(line[cellStart..]);
        return !isQuoted;
    }

    static string WithLineBreaks(string text) => text.Replace("\\n", "\n");
}
