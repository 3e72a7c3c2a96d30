namespace Plivantis.Game.Tests;

/// <summary>Games whose ad providers and back end are up.</summary>
static class AdGames
{
    public static AdmobAds Ads => GameController.Instance.admobAds;

    public static TestGame InLevel(AdSettings? ads = null, string remote = "{}") =>
        TestGame.Installed(new Settings { Ads = ads ?? new() }).WithRemoteValues(remote).Launch().PastTheOverlay();

    /// <summary>A returning player, at the start of the run's first load.</summary>
    public static TestGame GoingHome(AdSettings? ads = null)
    {
        var game = TestGame.Installed(new Settings { Ads = ads ?? new() });
        (GameData.IsFirstOpen, UseProfile.NewUserAds) = (true, false);
        return game.Launch();
    }

    public static TestGame PastTheOverlay(this TestGame game)
    {
        game.Until(() => !GameData.sceneIsLoading);
        return game;
    }

    public static Dictionary<AdFormat, double> Share(double share, params AdFormat[] formats) =>
        formats.ToDictionary(format => format, _ => share);

    /// <summary>The events whose text holds a word, as texts.</summary>
    public static string[] With(this IEnumerable<LoggedEvent> events, string word) =>
        [.. events.Select(each => each.ToString()).Where(text => text.Contains(word))];
}
