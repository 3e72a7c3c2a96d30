/*
 * Plays one offline game from a finished first page to the home screen, and photographs the stops
 * on the way. The steps share that game, so their order matters: the calendar's popups must be
 * gone before the screen under them can be clicked, and the page finished at the start is the one
 * replayed later. The offers come last, as they leave the home screen without ads.
 */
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
        // Waits until the cell can be reached, then looks it up again; no frame runs between the
        // two, so the second lookup finds it too.
        game.Until(() => Cell(game, 0) is not null);
        game.Click(Cell(game, 0)!.Button);
        album.TakePopup<PopupReplay>(game, "replay", settle: 1.5);
        game.CloseTopPopup();
    }

    /// <summary>
    /// Positions count from 0. Gives null while the cell is hidden, has no level data or cannot be
    /// reached.
    /// </summary>
    static LevelButton? Cell(TestGame game, int position) => Scenes.FindAll<LevelButton>()
        .FirstOrDefault(cell => cell.IsShown && cell.levelData?.LevelShowID == position && game.CanReach(cell.Button));

    static void Tabs(Album album, TestGame game)
    {
        album.Visit<PopupShop>(game, "Shop", "shop", settle: 1.5);

        // Sets the keys directly, so that the key button below can open a chest without any being
        // earned.
        GameData.Key = Keys;
        game.Click("Chests");
        album.Take(game, "home-chests");
        game.Click(game.Shown<ChestScreen>()!.NomalChess_KeyButton);
        album.TakePopup<OpenChestBox>(game, "chest-opening", settle: 1.5);
        // The first tap opens the chest and the second, after the picture, dismisses the popup.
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
        album.Visit<Setting>(game, "ui/settings", "settings", settle: 1.5);
        album.Visit<Daily>(game, "ui/calendar", "calendar-claimed", settle: 1.5);
    }

    /// <summary>The calendar greets a new day by itself.</summary>
    static void Calendar(Album album, TestGame game)
    {
        album.TakePopup<Daily>(game, "calendar", settle: 1.5);
        game.Click("Claim");
        album.TakePopup<DailyRewardPopup>(game, "calendar-reward", settle: 1.5);
        game.Click("Collect");
        // Closes a popup only if one is still up, and asks again until that succeeds.
        game.Until(() => game.TopPopup is null || game.CloseTopPopup());
    }

    static void Offers(Album album, TestGame game)
    {
        // Shown by a direct call, as no button is clicked for this offer.
        PopupBackAdventurer.Setup(TypePackIAP.BundlePack_1).Show();
        album.TakePopup<PopupBackAdventurer>(game, "offer-bundle", settle: 1.5);
        game.CloseTopPopup();

        game.Click("ui/no-ads");
        album.TakePopup<ClaimItemPopup>(game, "claim-remove-ads", settle: 1.5);
        game.Click("Claim");
        album.Take(game, "home-without-ads", settle: 2);
    }
}
