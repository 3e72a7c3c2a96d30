using SkiaSharp;

namespace Plivantis.Tools.Check;

/// <summary>How much of each of a page's things the things in front of it hide, measured on small ink masks.</summary>
static class Coverage
{
    /// <summary>Four page pixels to a mask pixel: fine enough for shares of a drawing.</summary>
    const float Scale = 0.25f;

    static readonly int Width = (int)Math.Ceiling(PageFile.Size.X * Scale);
    static readonly int Height = (int)Math.Ceiling(PageFile.Size.Y * Scale);

    /// <summary>For each thing, in the order they are drawn, the share of its ink that later things cover.</summary>
    public static float[] HiddenShares(IReadOnlyList<PageThing> things)
    {
        var shares = new float[things.Count];
        var covered = new bool[Width * Height];
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Alpha8));
        for (int index = things.Count - 1; index >= 0; index--)
        {
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.SetMatrix(SKMatrix.CreateScale(Scale, Scale));
            things[index].Draw(surface.Canvas, things[index].Art.Silhouette(Colour.White));
            using var pixels = surface.PeekPixels();
            shares[index] = Cover(pixels, covered);
        }

        return shares;
    }

    /// <summary>Adds a mask to those in front of it, and tells how much of it they hid.</summary>
    static float Cover(SKPixmap mask, bool[] covered)
    {
        var alpha = mask.GetPixelSpan();
        int ink = 0, hidden = 0;
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                if (alpha[row * mask.RowBytes + column] < 128) continue;
                ink++;
                if (covered[row * Width + column]) hidden++;
                else covered[row * Width + column] = true;
            }
        }

        return ink == 0 ? 1 : (float)hidden / ink;
    }
}
