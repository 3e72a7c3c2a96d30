/*
 * Builds the one-row card inside mainPanel, which stays hidden until an ad has loaded.
 */
namespace Plivantis.Game.Services;

public sealed partial class Native_Small_Static_Ad_Format
{
    public const float FilledHeight = 170;

    public Native_Small_Static_Ad_Format(float width = 1000)
    {
        const float Left = 176;
        // At a width of 1000 this is 588: the texts end at 764, and the remaining 236 hold the
        // button and its margin.
        float textWidth = width - Left - 236;
        goButton = AdParts.CallToAction(Ad_Calltoactiontext).Pin(Anchor.Right, -28);
        nativeUI.Sized(width, FilledHeight).Add(mainPanel.With(
            Ad_Icon.Sized(134).Pin(Anchor.Left, 18),
            AdParts.Mark().Pin(Anchor.Left, Left, 42),
            Ad_Title.Sized(textWidth - 80, 56).Pin(Anchor.Left, Left + 80, 42),
            Ad_Description.Sized(textWidth, 84).Pin(Anchor.Left, Left, -30),
            goButton,
            Ad_Choices.Sized(28).Pin(Anchor.TopRight, -16, -8)));
        KeepRoom();
    }
}
