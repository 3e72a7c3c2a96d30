namespace Plivantis.Game.Services;

public sealed partial class Native_Small_Static_Ad_Format
{
    public const float FilledHeight = 150;

    public Native_Small_Static_Ad_Format(float width = 1000)
    {
        const float Left = 156;
        float textWidth = width - Left - 280;
        goButton = AdParts.CallToAction(Ad_Calltoactiontext).Pin(Anchor.Right, -28);
        nativeUI.Sized(width, FilledHeight).Add(mainPanel.With(
            Ad_Icon.Sized(114).Pin(Anchor.Left, 18),
            AdParts.Mark().Pin(Anchor.Left, Left, 26),
            Ad_Title.Sized(textWidth - 80, 56).Pin(Anchor.Left, Left + 80, 26),
            Ad_Description.Sized(textWidth, 44).Pin(Anchor.Left, Left, -30),
            goButton,
            Ad_Choices.Sized(28).Pin(Anchor.TopRight, -16, -8)));
    }
}
