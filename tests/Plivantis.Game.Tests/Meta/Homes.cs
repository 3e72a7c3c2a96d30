namespace Plivantis.Game.Tests.Meta;

/// <summary>Players who have been through their first page, and so come back to the home screen.</summary>
static class Homes
{
    /// <summary>Installed on a date, without the network: no ad gets in the way.</summary>
    public static TestGame Offline(DateTime now) => Installed(now, online: false);

    /// <summary>Installed on a date, with ads that always fill.</summary>
    public static TestGame Online(DateTime now, AdSettings? ads = null) => Installed(now, online: true, ads);

    /// <summary>A returning player on the home screen, with nothing over it.</summary>
    public static TestGame AtHome(bool online = false) =>
        Installed(new DateTime(2025, 3, 12, 10, 0, 0, DateTimeKind.Local), online).RestartAtHome();

    public static (int Find, int Dial, int Key) Items() => (GameData.Find, GameData.Dial, GameData.Key);

    static TestGame Installed(DateTime now, bool online, AdSettings? ads = null)
    {
        var game = TestGame.Installed(new Settings { Ads = ads ?? new() });
        (game.Host.Now, game.Host.IsOnline) = (now, online);
        return game.Launch().WaitForPage();
    }
}
