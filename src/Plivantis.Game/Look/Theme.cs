namespace Plivantis.Game;

/// <summary>The colours of something thick: its top, the edge that shows below it, and what is written on it.</summary>
public readonly record struct Swatch(Colour Face, Colour Lip, Colour Text);

/// <summary>Every colour, text style and shared measure of the game's look.</summary>
public static class Theme
{
    /// <summary>The strip at the bottom of every screen that is kept free for the ad banner.</summary>
    public const float BannerBand = 120;

    public const float CardRadius = 44;
    public const float Lip = 12;

    public static readonly Colour Ink = Colour.Hex(0x43395c);
    public static readonly Colour SoftInk = Colour.Hex(0x857a9e);
    public static readonly Colour Paper = Colour.Hex(0xfffdf8);
    public static readonly Colour Cream = Colour.Hex(0xfff4e0);
    public static readonly Colour Sand = Colour.Hex(0xe8d5b5);
    public static readonly Colour Yellow = Colour.Hex(0xffc439);
    public static readonly Colour Coral = Colour.Hex(0xff7156);
    public static readonly Colour Green = Colour.Hex(0x5ccf7b);
    public static readonly Colour Sky = Colour.Hex(0x52b6f2);
    public static readonly Colour Violet = Colour.Hex(0x9a7bea);
    public static readonly Colour Pink = Colour.Hex(0xff8fb8);
    public static readonly Colour Butter = Colour.Hex(0xffe9a8);
    public static readonly Colour Mint = Colour.Hex(0xd7f5dd);
    public static readonly Colour Mist = Colour.Hex(0xdff1fd);
    public static readonly Colour Lilac = Colour.Hex(0xe9e4f3);

    /// <summary>Lies over whatever a popup or a lock puts out of reach.</summary>
    public static readonly Colour Dim = Colour.Hex(0x2c2440).WithAlpha(0.72f);

    /// <summary>What a hinted goal is tinted with, at the height of its blink.</summary>
    public static readonly Colour HintBlink = Colour.Hex(0x9afd95);

    public static readonly Colour[] Confetti = [Yellow, Coral, Green, Sky, Violet, Pink];

    public static readonly Swatch PlainSwatch = new(Colour.White, Sand, Ink);
    public static readonly Swatch PrimarySwatch = new(Green, Colour.Hex(0x3aa55a), Colour.White);
    public static readonly Swatch AccentSwatch = new(Yellow, Colour.Hex(0xe09a1a), Ink);
    public static readonly Swatch WarningSwatch = new(Coral, Colour.Hex(0xd44f38), Colour.White);
    public static readonly Swatch VideoSwatch = new(Sky, Colour.Hex(0x3290cc), Colour.White);
    public static readonly Swatch SpecialSwatch = new(Violet, Colour.Hex(0x7657c4), Colour.White);
    public static readonly Swatch OffSwatch = new(Colour.Hex(0xd6d0e0), Colour.Hex(0xb7afc7), Colour.White);

    public static readonly TextStyle Title = new(68, Ink);
    public static readonly TextStyle Heading = new(48, Ink);
    public static readonly TextStyle Body = new(44, Ink, Bold: false);
    public static readonly TextStyle Caption = new(36, Ink);
    public static readonly TextStyle Small = new(32, SoftInk, Bold: false);

    /// <summary>White with an ink rim: readable on any picture.</summary>
    public static readonly TextStyle Rimmed = new(60, Colour.White) { Outline = 7, Drop = 4, OutlineColour = Ink };

    /// <summary>The writing on a button or a ribbon.</summary>
    public static TextStyle On(Swatch swatch, float size = 52) =>
        new(size, swatch.Text) { Drop = swatch.Text == Ink ? 0 : 4, OutlineColour = swatch.Lip };
}
