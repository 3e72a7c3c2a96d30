/*
 * Photographs popups and hints over two pages of one offline game: the second normal level, then
 * the first challenge. The normal level stays loaded through four steps, so each has to cope with
 * what the one before left on the screen, mostly by waiting until no popup is up. Some popups are
 * called up directly instead of being earned by play. The challenge comes last and is played until
 * it is lost.
 */
namespace Plivantis.Tools.Shots;

/// <summary>The popups and helps that open over a page, and the challenge's own.</summary>
static class InLevel
{
    public static void Shoot(Album album)
    {
        using var game = Pages.Offline();
        game.FinishPage(); // a player who has placed a sticker is shown no more tutorial
        // The finished page must have shown its reward before another level is entered, or the two
        // would overlap.
        game.WaitForPopup<MainModeCompletePopup>();
        game.Enter(PlayMode.Normal, 1);
        BarPopups(album, game);
        Hints(album, game);
        Gifts(album, game);
        Drops(album, game);

        game.Enter(PlayMode.Challenge, 0);
        Challenge(album, game);
    }

    static void BarPopups(Album album, TestGame game)
    {
        album.Visit<Setting>(game, "ui/settings", "level-settings");
        album.Visit<PopupShop>(game, "ui/shop", "level-shop");

        ForceUpdateBox.Setup().Show(isNothanks: true);
        album.TakePopup<ForceUpdateBox>(game, "update");
        game.Click("No thanks");
    }

    static void Hints(Album album, TestGame game)
    {
        game.Click("ui/finder");
        album.Take(game, "hint-finder", settle: 1);
        game.Seconds(3);
        game.Click("ui/dial");
        album.Take(game, "hint-dial", settle: 1);

        // The count is set behind the bar's back, so the bar has to be refreshed. With no finder
        // left and no network, the click then shows that a video is missing.
        GameData.Find = 0;
        game.Play.uiController.UpdateItemAmount();
        game.Seconds(3);
        game.Click("ui/finder");
        album.Take(game, "hint-video-missing", settle: 0.5);
    }

    static void Gifts(Album album, TestGame game)
    {
        game.Until(() => game.TopPopup is null);
        ReceiveGift.Setup().Show();
        album.TakePopup<ReceiveGift>(game, "gift");
        game.Click("No, thanks");

        game.Until(() => game.TopPopup is null);
        // Setup alone brings this popup up, and nothing here closes it: the last wait lasts until
        // it goes by itself.
        BoxGiftPopup.Setup();
        album.TakePopup<BoxGiftPopup>(game, "gift-box-full", settle: 0.5);
        game.Until(() => game.TopPopup is null);
    }

    /// <summary>A drop that only just touches its outline, caught on its glide there; and the page at its lowest zoom.</summary>
    static void Drops(Album album, TestGame game)
    {
        game.Seconds(2); // the gift's keys fly home first
        // Both are looked up before the drop, since the first place in the tray may belong to
        // another sticker afterwards.
        var (piece, goal) = (game.Piece(game.Tray[0]), game.Goal(game.Tray[0]));
        game.PanTo(goal);
        // Half of both widths is the distance between centres at which the edges meet; 10 less
        // makes them overlap slightly. Widths of 200 and 100 give 150 - 10 = 140.
        float touching = (goal.GoalBox.WorldBounds.Width + goal.Sticker.WorldBounds.Width) / 2 - 10;
        // Shifts the drop towards the middle of the page: to the right for a goal in the left
        // half, otherwise to the left.
        float inward = goal.WorldPosition.X < LevelLayout.PageView.Centre.X ? 1 : -1;
        game.Lift(piece);
        game.Carry(goal.WorldPosition + new Vector2(inward * touching, 0));
        game.Release();
        album.Take(game, "drop-at-the-edge-gliding", settle: 0.03);

        game.Until(() => game.Play.currentLevel.IsPlaced(goal.ID) && game.Shown<StickEffect>() is null);
        game.Wheel(LevelLayout.PageView.Centre, -100);
        album.Take(game, "level-zoom-1");
    }

    static void Challenge(Album album, TestGame game)
    {
        game.Place(1);
        album.Take(game, "challenge-found-one");
        game.Click("ui/home");
        album.TakePopup<ChallengeNotyPopup>(game, "challenge-leave");
        game.Click("Stay");

        // Taps count as misses only once the question is gone. The loop goes on until the game is
        // over, so the number of misses allowed is not written here.
        game.Until(() => game.TopPopup is null);
        while (game.TopPopup is not ChallengeGameOverPopup) game.Tap(game.EmptySpot());
        album.TakePopup<ChallengeGameOverPopup>(game, "challenge-game-over");
    }
}
