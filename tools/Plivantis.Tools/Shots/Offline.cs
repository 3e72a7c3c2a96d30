namespace Plivantis.Tools.Shots;

/// <summary>A run set to stay off the network, where no ad can come: the level, the home screen and the shop keep no room for one.</summary>
static class Offline
{
    public static void Shoot(Album album)
    {
        using var game = TestGame.Installed(new Settings { Network = NetworkSetting.Offline });
        game.Host.IsOnline = false;
        game.Launch().WaitForPage();
        game.FinishPage();
        game.Until(() => game.Shown<CompleteLevel>() is not null);
        album.Take(game, "offline-level-finished", settle: 3.5);
        game.Click("ui/home");
        game.Until(() => !GameData.SceneIsLoading && HomeController.Instance is not null);
        game.ClearPopups();
        album.Take(game, "offline-home-levels", settle: 2.5);
        game.Tab(ScreenType.CHEST);
        album.Take(game, "offline-home-chests");
        album.Visit<PopupShop>(game, "Shop", "offline-shop", settle: 1.5);

        game.Tab(ScreenType.HOME).OpenLevel(1);
        album.Take(game, "offline-level", settle: 1.5);
        album.Visit<PopupShop>(game, "ui/shop", "offline-level-shop", settle: 1.5);
    }
}
