/*
 * Parses SVG text from the content folder, either into a document for further use or straight into
 * a sprite, and reports malformed XML or a missing picture as a ContentException.
 */
using System.Xml;
using Svg.Skia;

namespace Plivantis.Engine;

static class SvgFile
{
    public static Sprite Read(ContentFolder content, string file)
    {
        using var svg = Parse(content, file);
        var picture = svg.Picture!;
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        // Paint runs the callback before it returns, so the document is disposed only after its
        // picture has been recorded.
        return Sprite.Paint(size, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>A document that has both its picture and its model.</summary>
    public static SKSvg Parse(ContentFolder content, string file)
    {
        try
        {
            var svg = new SKSvg();
            return svg.FromSvg(content.ReadText(file)) is null ? throw new ContentException(file, "draws nothing") : svg;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
