/*
 * Covers the home screen outside its reward tabs: when the calendar opens by itself, the marks on
 * the challenge tab, and the settings popup. The tests start from a player whom Homes has already
 * taken through the first page. Where a choice should last, they restart the game and look again.
 */
namespace Plivantis.Game.Tests.Meta;

public class HomeTests
{
    [Fact]
    public void TheCalendarOpensByItselfOnlyOnTheFirstHomeScreenOfALaunch()
    {
        using var game = Homes.Offline(new DateTime(2026, 12, 31, 20, 0, 0, DateTimeKind.Local));
        game.Restart().WaitForHome().WaitForPopup<Daily>();
        game.ClearPopups();

        // Clearing the popups claimed nothing, so the reward is still due. Coming back from a
        // level makes a second home screen in the same launch, where only the dot may point to it.
        game.OpenLevel(0);
        game.Click(UIController.Instance!.homeButton);
        game.WaitForHome().Seconds(1);

        Assert.Null(game.TopPopup);
        Assert.True(game.HomeBar.NotyDaily.IsShown);
    }

    [Fact]
    public void TheChallengeTabShowsNewUntilItIsFirstOpened()
    {
        using var game = Homes.AtHome();
        Assert.Equal((true, false), (game.HomeBar.NewIconChallenge!.IsShown, game.HomeBar.NotyChallenge.IsShown));

        game.Tab(ScreenType.CHALLENGE);
        Assert.False(game.HomeBar.NewIconChallenge.IsShown);
        game.RestartAtHome();

        // The label stays away after a restart, so having opened the tab is saved.
        Assert.False(game.HomeBar.NewIconChallenge!.IsShown);
    }

    [Fact]
    public void ShopAndSettingsOpenFromTheBarAndTheSwitchesKeep()
    {
        using var game = Homes.AtHome();
        game.Click(game.HomeBar.setting);
        var settings = game.WaitForPopup<Setting>();
        game.Click((Button)settings.onMusic);
        Assert.Equal((false, 0f), (GameController.Instance.useProfile.OnMusic, GameController.Instance.musicManager.musicSource.Volume));
        game.Click(settings.PrivacyOptionButton);
        // AtHome is offline unless told otherwise, hence the message about the network.
        Assert.Contains(Localization.Get("s_no_internet"), game.Texts);

        game.ClearPopups().RestartAtHome().Click(game.HomeBar.setting);
        Assert.Equal((false, true), (game.WaitForPopup<Setting>().onMusic.IsShown, game.WaitForPopup<Setting>().offMusic.IsShown));
    }

    [Theory]
    [InlineData("Privacy policy", true)]
    [InlineData("Terms of use", false)]
    public void ASettingsLinkOpensOrSaysInRedThatItWillNot(string link, bool opens)
    {
        using var game = Homes.AtHome();
        game.Host.OpensLinks = opens;
        game.Click(game.HomeBar.setting);
        game.WaitForPopup<Setting>();
        game.Click(link);
        // Long enough for the message to appear and short enough that it is still on screen.
        game.Seconds(0.3);

        var toasts = GameController.Instance.moneyEffectController.poolEffect.Where(effect => effect.IsShown);
        // Comparing whole sequences also rules out a second toast, or a toast beside a link that
        // did open.
        Assert.Equal(
            opens ? [] : [("This link won't open", Colour.Red)],
            toasts.Select(toast => (toast.textContent.Text, toast.textContent.Colour)));
        Assert.Equal(opens ? 1 : 0, game.Host.OpenedLinks.Count);
    }
}
