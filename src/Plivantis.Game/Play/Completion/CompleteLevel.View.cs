namespace Plivantis.Game.Play;

public sealed partial class CompleteLevel
{
    /// <summary>The banner takes the place of the tray, between the ad band and the page.</summary>
    const float BannerHeight = 355;

    Panel panel = null!;
    Node words = null!;

    public static CompleteLevel Build()
    {
        var banner = new CompleteLevel().Fill().Hidden().SortedAt(SortingLayer.Interface, 100);
        banner.With(
            banner.panel = new Panel(Theme.Cream) { TakesPointer = true }.With(banner.words = new Node("Words")
            {
                (banner.txtLevelComplete = Labels.Value(Theme.Title with { Size = 62 })).CentreOn(Anchor.Top, 0, -52),
                new Image("ui/star") { Rotation = 14 }.Sized(110).CentreOn(Anchor.Top, -390, -160),
                new Image("ui/star") { Rotation = -14 }.Sized(110).CentreOn(Anchor.Top, 390, -160),
                (banner.ContineButton = Buttons.Primary("Continue", 520)).CentreOn(Anchor.Top, 0, -168),
            }),
            (banner.animFire1 = new Rig("fireworks")).At(-280, 100),
            (banner.animFire2 = new Rig("fireworks") { Scale = new Vector2(-1, 1) }).At(280, 160));
        banner.FitToBanner(BannerRoom.Height);
        return banner;
    }

    /// <summary>Without ads the panel reaches down over the band's room too, and its words stay in its middle.</summary>
    public void FitToBanner(float banner)
    {
        float freed = Theme.BannerBand - banner;
        panel.Sized(Screen.Width, BannerHeight + freed).Pin(Anchor.Bottom, 0, banner);
        words.Fill(new Insets(Top: freed / 2));
    }
}
