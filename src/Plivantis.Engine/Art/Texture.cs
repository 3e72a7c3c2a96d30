using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>Pixels that can be read and written, in rows from the top.</summary>
public sealed class Texture(int width, int height, SKColor[] pixels)
{
    public int Width => width;

    public int Height => height;

    public SKColor[] Pixels => pixels;

    SKImageInfo Info => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    public SKColor this[int x, int y] => pixels[y * width + x];

    /// <summary>Draws a sprite at its own size and reads it back.</summary>
    public static Texture Of(Sprite sprite)
    {
        using var image = sprite.Rasterise(new SKSizeI((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y)));
        return Of(image);
    }

    public static Texture Of(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return new Texture(image.Width, image.Height, bitmap.Pixels);
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(pixels.AsSpan()));
}
