namespace Plivantis.Game.Play;

public sealed partial class CompleteLevel
{
    /// <summary>The banner takes the place of the tray, between the ad band and the page.</summary>
    const float BannerHeight = 355;

    public static CompleteLevel Build()
    {
        var banner = new CompleteLevel().Fill().Hidden().SortedAt(SortingLayer.Interface, 100);

        // Without ads the panel reaches down over the band's room, and its words stay in its middle.
        float freed = Theme.BannerBand - BannerRoom.Height;
        return banner.With(
            new Panel(Theme.Cream) { TakesPointer = true }
                .Sized(Screen.Width, BannerHeight + freed)
                .Pin(Anchor.Bottom, 0, BannerRoom.Height)
                .With(
                    (banner.txtLevelComplete = Labels.Value(Theme.Title with { Size = 62 })).CentreOn(Anchor.Top, 0, -52 - freed / 2),
                    new Image("ui/star") { Rotation = 14 }.Sized(110).CentreOn(Anchor.Top, -390, -160 - freed / 2),
                    new Image("ui/star") { Rotation = -14 }.Sized(110).CentreOn(Anchor.Top, 390, -160 - freed / 2),
                    (banner.ContineButton = Buttons.Primary("Continue", 520)).CentreOn(Anchor.Top, 0, -168 - freed / 2)),
            (banner.animFire1 = new Rig("fireworks")).At(-280, 100),
            (banner.animFire2 = new Rig("fireworks") { Scale = new Vector2(-1, 1) }).At(280, 160));
    }
}
