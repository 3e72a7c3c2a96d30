namespace Plivantis.Tools.Shots;

/// <summary>What a new player meets: the consent form, the loading screen and the first page with its tutorial.</summary>
static class FirstLaunch
{
    public static void Shoot(Album album)
    {
        using var game = TestGame.Installed();
        game.Launch(ConsentAnswer.Unasked);
        game.Until(() => game.ConsentForm is not null);
        album.Take(game, "consent-form");
        game.Click(game.ConsentForm!.AcceptButton);
        game.Until(() => game.Shown<Loading>() is not null);
        album.Take(game, "loading", settle: 0.3);
        game.WaitForPage();
        album.Take(game, "first-page-tutorial", settle: 1.5);
    }
}
