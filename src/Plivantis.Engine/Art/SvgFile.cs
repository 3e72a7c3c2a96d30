using System.Xml;
using Svg.Skia;

namespace Plivantis.Engine;

static class SvgFile
{
    public static Sprite Read(ContentFolder content, string file)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(content.ReadText(file)) ?? throw new ContentException(file, "draws nothing");
            var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
            return Sprite.Paint(size, canvas => canvas.DrawPicture(picture));
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
