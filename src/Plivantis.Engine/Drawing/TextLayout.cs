using SkiaSharp;

namespace Plivantis.Engine;

readonly record struct TextRequest(string Text, float Size, bool Bold, bool Wraps, Vector2 Room);

/// <summary>One line of glyphs, with its baseline measured down from the middle of the whole text.</summary>
readonly record struct TextLine(SKTextBlob Glyphs, float Width, float Baseline);

/// <summary>A text broken into lines, at the largest size that fits its room.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.3f;

    public TextLayout(TextRequest request)
    {
        Request = request;
        using var font = new SKFont(Typeface(request.Bold), request.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

        List<string> lines;
        while (true)
        {
            lines = Break(request, font);
            Size = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Count * font.Size * LineHeight);
            bool fits = Size.X <= request.Room.X + 0.5f && Size.Y <= request.Room.Y + font.Size * (LineHeight - 1);
            if (fits || font.Size <= request.Size * SmallestShare) break;

            font.Size *= ShrinkStep;
        }

        // Capitals and figures sit in the middle of their line, as the eye expects on a button.
        for (int i = 0; i < lines.Count; i++)
        {
            float baseline = (i - (lines.Count - 1) / 2f) * font.Size * LineHeight + font.Metrics.CapHeight / 2;
            if (SKTextBlob.Create(lines[i], font) is { } glyphs)
                Lines.Add(new TextLine(glyphs, font.MeasureText(lines[i]), baseline));
        }
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public List<TextLine> Lines { get; } = [];

    public void Dispose() => Lines.ForEach(line => line.Glyphs.Dispose());

    static SKTypeface Typeface(bool bold)
    {
        var (content, file) = (ContentFolder.Shipped, bold ? "fonts/bold.ttf" : "fonts/regular.ttf");
        return content.Cached(file, () => SKTypeface.FromData(SKData.CreateCopy(content.ReadBytes(file))));
    }

    static List<string> Break(TextRequest request, SKFont font)
    {
        List<string> lines = [];
        foreach (string paragraph in request.Text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            var broken = Break(words, request.Wraps ? request.Room.X : float.PositiveInfinity, font);
            if (broken is [.., var before, var last] && !last.Contains(' ') && before.Contains(' '))
                broken = Balanced(words, broken.Count, request.Room.X, font);
            lines.AddRange(broken);
        }

        return lines;
    }

    /// <summary>
    /// Breaks a paragraph into as many lines as it needs, but at the narrowest width that needs no more, so that no
    /// word is left on its own below the others.
    /// </summary>
    static List<string> Balanced(string[] words, int count, float room, SKFont font)
    {
        var (narrow, wide) = (words.Max(word => font.MeasureText(word)), room);
        while (wide - narrow > 1)
        {
            float middle = (narrow + wide) / 2;
            if (Break(words, middle, font).Count <= count) wide = middle;
            else narrow = middle;
        }

        return Break(words, wide, font);
    }

    static List<string> Break(string[] words, float room, SKFont font)
    {
        List<string> lines = [];
        string? line = null;
        foreach (string word in words)
        {
            string longer = line is null ? word : $"{line} {word}";
            bool overflows = line is not null && font.MeasureText(longer) > room + 0.5f;
            if (overflows) lines.Add(line!);
            line = overflows ? word : longer;
        }

        lines.Add(line!);
        return lines;
    }
}
