namespace Plivantis.Tools.Shots;

/// <summary>Every page as the player first meets it, as a line drawing, and once it has burst into colour.</summary>
static class Pages
{
    /// <summary>From the last drop until the reward covers the finished picture.</summary>
    const double RevealSeconds = 3.5;

    public static void Shoot(Album album)
    {
        using var game = Offline();
        int levels = GameData.LevelMax;
        for (int position = 0; position < levels; position++)
            ShootPage(album, game, PlayMode.Normal, position, $"level-{position + 1:D2}");

        game.Enter(PlayMode.Hard, 0);
        album.Take(game, "hard-level-01-lines");

        int challenges = GameController.Instance.dataController.RetrieveChallengeData().Length;
        for (int position = 0; position < challenges; position++)
            ShootPage(album, game, PlayMode.Challenge, position, $"challenge-{position + 1:D2}");
    }

    /// <summary>A new player on the first page, without the network, so that no ad covers a page.</summary>
    public static TestGame Offline(Settings? settings = null)
    {
        var game = TestGame.Installed(settings);
        game.Host.IsOnline = false;
        return game.Launch().WaitForPage();
    }

    static void ShootPage(Album album, TestGame game, PlayMode mode, int position, string name)
    {
        game.Enter(mode, position);
        album.Take(game, $"{name}-lines");
        using (TimeLimit.Of(game, seconds: 600, $"{name} is finished"))
            game.FinishPage();
        if (mode == PlayMode.Challenge)
        {
            game.Until(() => game.TopPopup is ChallengeCompletePopup or PopupRemoveAdsPlus);
            if (game.TopPopup is PopupRemoveAdsPlus)
            {
                album.Take(game, $"{name}-offer-remove-ads", settle: 1.5);
                game.CloseTopPopup();
            }

            album.TakePopup<ChallengeCompletePopup>(game, $"{name}-reward", settle: 1.5);
            return;
        }

        game.Until(() => game.Shown<CompleteLevel>() is not null);
        album.Take(game, $"{name}-finished", settle: RevealSeconds);
        game.WaitForPopup<MainModeCompletePopup>();
        if (position == 0) album.Take(game, $"{name}-reward", settle: 2.5);
    }
}
