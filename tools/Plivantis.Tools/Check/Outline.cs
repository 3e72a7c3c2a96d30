using SkiaSharp;

namespace Plivantis.Tools.Check;

/// <summary>
/// One form of a thing as it lies on the page, drawn at one small size, to find things that a player cannot tell apart.
/// </summary>
sealed class Outline
{
    const int Side = 64;

    /// <summary>Pixels darker than this are ink; the paper and the lines' soft edges are lighter.</summary>
    const byte InkGrey = 160;

    readonly bool[] ink;

    Outline(PageThing thing, Sprite form)
    {
        var box = thing.Art.InkSize;
        float scale = Side / Math.Max(box.X, box.Y);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Gray8));
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.Translate(Side / 2f, Side / 2f);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(form.Picture, -form.Size.X / 2, -form.Size.Y / 2);
        using var pixels = surface.PeekPixels();
        var grey = pixels.GetPixelSpan();
        ink = new bool[Side * Side];
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
                ink[row * Side + column] = grey[row * pixels.RowBytes + column] < InkGrey;
        }
    }

    /// <summary>The goal's lines, as the player sees them on a level page.</summary>
    public static Outline Lines(PageThing thing) => new(thing, thing.Art.AsOutline());

    /// <summary>The sticker's shadow, as the player sees it in the tray of a challenge picture.</summary>
    public static Outline Shadow(PageThing thing) => new(thing, thing.Art.AsShadow());

    /// <summary>The share of the two drawings' ink that they have in common, from 0 to 1.</summary>
    public float Likeness(Outline other)
    {
        int both = 0, either = 0;
        for (int pixel = 0; pixel < ink.Length; pixel++)
        {
            if (ink[pixel] && other.ink[pixel]) both++;
            if (ink[pixel] || other.ink[pixel]) either++;
        }

        return either == 0 ? 1 : (float)both / either;
    }
}
