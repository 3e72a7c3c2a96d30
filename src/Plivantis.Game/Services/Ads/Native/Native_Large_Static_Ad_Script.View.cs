/*
 * Lays out the large card, with a picture on the left and the texts and button to its right.
 */
namespace Plivantis.Game.Services;

public sealed partial class Native_Large_Static_Ad_Script
{
    public const float FilledHeight = 340;

    public Native_Large_Static_Ad_Script(float width = 1000)
    {
        // (340 - 40) * 1.3 makes the picture 390 wide; pinned at 20 it ends at 410, and the texts
        // start at 438.
        const float PictureWidth = (FilledHeight - 40) * 1.3f;
        const float Left = PictureWidth + 48;
        // At the default width of 1000 this is 534, which leaves 28 free on the right.
        float textWidth = width - Left - 28;
        Ad_Icon.CornerRadius = 18;
        nativeUI.Sized(width, FilledHeight).With(
            Ad_Image.Sized(PictureWidth, FilledHeight - 40).Pin(Anchor.Left, 20),
            AdParts.Mark().Pin(Anchor.TopLeft, 38, -42),
            Ad_Icon.Sized(84).Pin(Anchor.TopLeft, Left, -30),
            Ad_Title.Sized(textWidth - 100, 52).Pin(Anchor.TopLeft, Left + 100, -26),
            Ad_Advertiser.Sized(textWidth - 100, 40).Pin(Anchor.TopLeft, Left + 100, -78),
            Ad_Description.Sized(textWidth, 88).Pin(Anchor.TopLeft, Left, -126),
            Ad_Price.Sized(textWidth - 250, 44).Pin(Anchor.BottomLeft, Left, 70),
            Ad_Store.Sized(textWidth - 250, 40).Pin(Anchor.BottomLeft, Left, 30),
            AdParts.CallToAction(Ad_Calltoactiontext).Pin(Anchor.BottomRight, -28, 26),
            Ad_Choices.Sized(28).Pin(Anchor.TopRight, -16, -8));
        // Must follow the sizing above, since it copies the size of nativeUI.
        KeepRoom();
    }
}
