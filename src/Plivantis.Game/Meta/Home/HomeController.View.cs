/*
 * Assembles the home scene. The screens are built first, because the two list controllers are then
 * looked up inside them and handed to HomeController, which feeds them.
 */
namespace Plivantis.Game.Meta;

public sealed partial class HomeController
{
    public static HomeController Build()
    {
        var home = new HomeController();
        var screens = HomeUIController.Build();
        home.uiController = screens;
        home.scrollerController = screens.HomeScreen.Find<ScrollerController>()!;
        home.ScrollerChallengeController = screens.ChallengeScreen.Find<ScrollerChallengeController>()!;
        return home.With(new BoxController(), new Panel(Theme.Cream).Fill(), screens.Fill());
    }
}
