/*
 * Builds the frame around the three home screens: key counter, corner buttons, tab bar and banner
 * band. Along the way it fills the fields for buttons, labels and dots, so Build has to run before
 * Init uses them. The screens start hidden until a tab is chosen. FitToBanner lays out the parts
 * that depend on the banner's height, once at the end of Build and again whenever BannerBand calls
 * it.
 */
namespace Plivantis.Game.Meta;

public sealed partial class HomeUIController
{
    const float TopBarHeight = 180;
    const float TabBarHeight = 170;

    Node tabBar = null!;

    public static HomeUIController Build()
    {
        var ui = new HomeUIController();
        ui.With(
            ui.HomeScreen = new HomeScreen().Hidden(),
            ui.ChestScreen = ChestScreen.Build().Hidden(),
            ui.ChallengeScreen = new ChallengeScreen().Hidden(),
            ui.TopBar(),
            ui.tabBar = ui.TabBar(),
            new BannerBand(ui.FitToBanner));
        // The first layout can only come here, as it needs the tab bar and all three screens to
        // exist.
        ui.FitToBanner(BannerRoom.Height);
        return ui;
    }

    /// <summary>Sits the tab bar on the banner's band, which is as high as the room that it keeps for a banner.</summary>
    void FitToBanner(float banner)
    {
        tabBar.Pin(Anchor.Bottom, 0, banner);
        // The screens get the space between the bars: a banner of 150 leaves 180 free at the top
        // and 150 + 170 = 320 at the bottom.
        var tabArea = new Insets(Top: TopBarHeight, Bottom: banner + TabBarHeight);
        foreach (var screen in (Node[])[HomeScreen, ChestScreen, ChallengeScreen]) screen.Fill(tabArea);
    }

    Node TopBar() => new Node("Top bar")
    {
        Widgets.Counter("ui/key", KeyAmountText = Labels.Value(Theme.Heading)).Pin(Anchor.Left, 64),
        new Row
        {
            (RemoveAdsButton = Buttons.Icon("ui/no-ads")),
            (DailyRewardButton = Buttons.Icon("ui/calendar").With(NotyDaily = Widgets.Dot())),
            (setting = Buttons.Icon("ui/settings")),
        }.Pin(Anchor.Right, -40, -4),
    }.Sized(Screen.Width, TopBarHeight).Pin(Anchor.Top);

    Node TabBar()
    {
        // Has to exist before the array below, whose last tab takes it as a badge.
        NewIconChallenge = new Panel(Theme.Coral, Panel.Round) { Border = 5, BorderColour = Colour.White }
            .Sized(108, 56)
            .With(Labels.Fixed("NEW", Theme.On(Theme.WarningSwatch, 30)));
        BottomButtons =
        [
            new(ScreenType.SHOP, "ui/tab-shop", "Shop"),
            new(ScreenType.HOME, "ui/tab-levels", "Levels"),
            new BottomButton(ScreenType.CHEST, "ui/tab-chest", "Chests").Badged(NotyChest = Widgets.Dot()),
            new BottomButton(ScreenType.CHALLENGE, "ui/tab-challenge", "Challenge")
                .Badged(NotyChallenge = Widgets.Dot())
                .Badged(NewIconChallenge),
        ];
        return new Panel(Colour.White) { TakesPointer = true }
            .Sized(Screen.Width, TabBarHeight)
            .With(new Panel(Theme.Sand).Sized(Screen.Width, 4).Pin(Anchor.Top), new Row { Spacing = 8, Children = { BottomButtons } });
    }
}
