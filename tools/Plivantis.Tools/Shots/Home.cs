namespace Plivantis.Tools.Shots;

/// <summary>The home screen's tabs, and every popup that opens over them.</summary>
static class Home
{
    /// <summary>Enough keys for the key chest and the first chest of the day.</summary>
    const int Keys = 30;

    public static void Shoot(Album album)
    {
        using var game = Pages.Offline();
        game.FinishPage();
        game.Until(() => game.Shown<CompleteLevel>() is not null);
        game.Click("ui/home");
        game.Until(() => !GameData.SceneIsLoading && HomeController.Instance is not null);
        Calendar(album, game);
        album.Take(game, "home-levels", settle: 2.5);
        game.Click("Hard");
        album.Take(game, "home-levels-hard");
        game.Click("Normal");

        OpenReplay(album, game);
        Tabs(album, game);
        TopBar(album, game);
        Offers(album, game);
    }

    static void OpenReplay(Album album, TestGame game)
    {
        game.Until(() => Cell(game, 0) is not null);
        game.Click(Cell(game, 0)!.Button);
        game.WaitForPopup<PopupReplay>();
        album.Take(game, "replay", settle: 1.5);
        game.CloseTopPopup();
    }

    static LevelButton? Cell(TestGame game, int position) => Scenes.FindAll<LevelButton>()
        .FirstOrDefault(cell => cell.IsShown && cell.levelData?.LevelShowID == position && game.CanReach(cell.Button));

    static void Tabs(Album album, TestGame game)
    {
        game.Click("Shop");
        game.WaitForPopup<PopupShop>();
        album.Take(game, "shop", settle: 1.5);
        game.CloseTopPopup();

        GameData.Key = Keys;
        game.Click("Chests");
        album.Take(game, "home-chests");
        game.Click(game.Shown<ChestScreen>()!.NomalChess_KeyButton);
        game.WaitForPopup<OpenChestBox>();
        album.Take(game, "chest-opening", settle: 1.5);
        game.Tap(game.TopPopup!.WorldBounds.Centre);
        album.Take(game, "chest-opened", settle: 3);
        game.Tap(game.TopPopup!.WorldBounds.Centre);
        game.Until(() => game.TopPopup is null);

        game.Click("Challenge");
        album.Take(game, "home-challenges");
        game.Click("Levels");
    }

    static void TopBar(Album album, TestGame game)
    {
        game.Click("ui/settings");
        game.WaitForPopup<Setting>();
        album.Take(game, "settings", settle: 1.5);
        game.CloseTopPopup();

        game.Click("ui/calendar");
        game.WaitForPopup<Daily>();
        album.Take(game, "calendar-claimed", settle: 1.5);
        game.CloseTopPopup();
    }

    /// <summary>The calendar greets a new day by itself.</summary>
    static void Calendar(Album album, TestGame game)
    {
        game.WaitForPopup<Daily>();
        album.Take(game, "calendar", settle: 1.5);
        game.Click("Claim");
        game.WaitForPopup<DailyRewardPopup>();
        album.Take(game, "calendar-reward", settle: 1.5);
        game.Click("Collect");
        game.Until(() => game.TopPopup is null || game.CloseTopPopup());
    }

    static void Offers(Album album, TestGame game)
    {
        PopupBackAdventurer.Setup(TypePackIAP.BundlePack_1).Show();
        game.WaitForPopup<PopupBackAdventurer>();
        album.Take(game, "offer-bundle", settle: 1.5);
        game.CloseTopPopup();

        game.Click("ui/no-ads");
        game.WaitForPopup<ClaimItemPopup>();
        album.Take(game, "claim-remove-ads", settle: 1.5);
        game.Click("Claim");
        album.Take(game, "home-without-ads", settle: 2);
    }
}
