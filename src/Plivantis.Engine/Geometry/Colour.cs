/*
 * Holds a colour as four floats that mixing, multiplying and fading leave unclamped, so a channel
 * may pass 1 between steps. Text goes through TryParse and Hex into fractions of 255. ToSkia
 * clamps and rounds each channel to a byte for drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads <c>#rrggbb</c>; any other text gives <see cref="Clear"/>.</summary>
    public static bool TryParse(string? text, out Colour colour)
    {
        colour = Clear;
        if (text is not ['#', .. { Length: 6 } digits]) return false;
        // The hex style admits no sign or spaces, and six digits stay within 0xFFFFFF, so Hex gets
        // no negative number.
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgb)) return false;

        colour = Hex(rgb);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half makes the cast, which truncates, round to the nearest: 0.5 gives 127.5 + 0.5 =
    /// 128, and 1 gives 255.5, cut to 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
