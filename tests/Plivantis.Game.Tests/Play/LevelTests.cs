/*
 * Covers the life of a page: its tutorial, placing, winning, viewing again, separate progress for
 * the hard track, and how it zooms, pans and rests. Levels.First opens the first page with
 * whatever GameData the test sets beforehand, and Enter moves the same game to another mode or
 * position. A win is stored as soon as the last sticker is in, while the reveal and its text
 * follow seconds later, so several tests look at the state first and at the screen afterwards.
 */
namespace Plivantis.Game.Tests.Play;

public class LevelTests
{
    /// <summary>
    /// Read afresh at each use, so after a restart it gives the controller of the running game and
    /// not one kept from before.
    /// </summary>
    static GameController Hub => GameController.Instance;

    [Fact]
    public void AFullPageIsWonOnceAndViewingItWinsNothing()
    {
        using var game = Levels.First();
        game.FinishPage();
        Assert.Equal((true, 1, 1), (Hub.IsLevelComplete(0, PlayMode.Normal), GameData.LevelCurrent, GameData.CountLevelDone));

        // Both calls repeat what the last sticker has already done: the check for a full page, and
        // the placing of piece 12. The count of finished levels must stay at 1.
        game.Play.goalController.CheckDonePicture();
        game.Piece(12).DonePiece(game.Goal(12), true);
        // Nothing at 4.4 seconds and the text at 4.6 pin down when the reveal ends, and show that
        // the repeated calls neither hurried nor restarted it.
        game.Seconds(4.4);
        Assert.DoesNotContain("Level 1 completed!", game.Texts);
        game.Seconds(0.2);
        Assert.Contains("Level 1 completed!", game.Texts);
        Assert.Equal(("12/12", 1), (game.PieceCounter, GameData.CountLevelDone));

        // Marks the visit as a viewing before the page opens, so its full set of stickers leads to
        // the closing text without being counted as a new win.
        GameData.IsViewLevel = true;
        game.Enter(PlayMode.Normal, 0).Until(() => game.Texts.Contains("Level 1 completed!"));
        Assert.Empty(game.Tray);
        Assert.Equal(("12/12", 1), (game.PieceCounter, GameData.CountLevelDone));
    }

    [Fact]
    public void APageThatIsFullButWasNeverWonIsWonAsItOpens()
    {
        using var game = Levels.First(() =>
        {
            // Fills in the stickers but not the win itself. The sticker store numbers this level
            // 1, while IsLevelComplete below knows it as 0.
            for (int sticker = 1; sticker <= 12; sticker++) GameData.SetStickerLevel(sticker, 1, true, PlayMode.Normal);
            GameData.SetCurrentSticker(1, 12, PlayMode.Normal);
        });

        Assert.Equal((true, 1), (Hub.IsLevelComplete(0, PlayMode.Normal), GameData.CountLevelDone));
    }

    [Fact]
    public void TheHardTrackHasNoNumbersAndItsOwnStickersAndTutorial()
    {
        using var game = Levels.First();
        game.Until(() => game.Play.turtorialController.hand.IsShown, seconds: 2);
        Assert.NotNull(game.Shown<NumberBadge>());
        game.Place(1);
        game.Frames(2);
        Assert.False(game.Play.turtorialController.hand.IsShown);
        game.Enter(PlayMode.Normal, 1).Seconds(3); // the tutorial of a track is over with its first sticker
        Assert.False(game.Play.turtorialController.hand.IsShown);

        game.Enter(PlayMode.Hard);

        Assert.Equal("0/12", game.PieceCounter);
        Assert.Null(game.Shown<NumberBadge>());
        // The hard track has no sticker of its own yet, so the hand comes back although the normal
        // track is past its tutorial.
        game.Until(() => game.Play.turtorialController.hand.IsShown, seconds: 2);
    }

    [Fact]
    public void TheFirstTimeHandSweepsFromThePieceToItsGoalAgainAndAgain()
    {
        using var game = Levels.First();
        var hand = game.Play.turtorialController.hand;
        game.Until(() => hand.IsShown, seconds: 2);
        game.Seconds(1); // the hand fades in over the piece

        var goal = game.Goal(1).Sticker.WorldPosition;
        // The full length of a sweep, used below to tell a new start at the piece from small
        // movements near the goal.
        float start = Vector2.Distance(game.Piece(1).WorldPosition, goal);
        var distances = new List<float>();
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            game.Frames();
            distances.Add(Vector2.Distance(hand.WorldPosition, goal));
        }

        // Two arrivals at the goal, each after a new start at the piece.
        int arrivals = distances.Zip(distances.Skip(1)).Count(pair => pair.First < 1 && pair.Second > start / 2);
        Assert.True(arrivals >= 2, $"The hand reached its goal and went back {arrivals} times in five seconds.");
    }

    [Fact]
    public void TheHardTrackKeepsItsOwnProgress()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        // One sticker on the normal track, which must not show up on the hard one and must still
        // be there at the end.
        game.Place(1);
        game.Enter(PlayMode.Hard);
        Assert.Equal("0/12", game.PieceCounter);

        game.FinishPage();
        game.Until(() => game.Texts.Contains("Level 1 completed!"));

        Assert.Equal((true, false), (Hub.IsLevelComplete(0, PlayMode.Hard), Hub.IsLevelComplete(0, PlayMode.Normal)));
        // Winning the hard page moves only the hard track on to its next level, and the normal one
        // stays at 0.
        Assert.Equal((1, 0), (GameData.LevelCurrentHard, GameData.LevelCurrentNormal));
        game.Enter(PlayMode.Normal, 0);
        Assert.Equal("1/12", game.PieceCounter);
    }

    [Fact]
    public void ACrashBeforeTheRevealLosesNeitherTheWinNorItsCount()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        for (int number = 1; number <= 12; number++) game.Place(number);

        // The crash comes right after the last sticker, before any reveal, so what is checked
        // below must have been stored by the placing itself.
        game.CrashAndReturn();

        Assert.Equal((true, 1), (Hub.IsLevelComplete(0, PlayMode.Normal), GameData.CountLevelDone));
        Assert.Equal(1, GameData.LevelCurrentNormal);
    }

    [Fact]
    public void ACurledStickerStaysOnItsPageInItsPlacedForm()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        var goal = (GoalsPostNew)game.Goal(1);
        // Before placing, the outline is the one image visible in the goal. Afterwards it must be
        // the sticker alone, with no curl effect left behind in the play area.
        Assert.Equal([goal.outline], goal.FindAll<Image>().Where(image => image.IsShown));

        game.Place(1);
        game.Seconds(4); // the curl, and its rest on the outline

        Assert.Null(game.Play.FindAll<StickEffect>().FirstOrDefault());
        Assert.Equal([goal.Sticker], goal.FindAll<Image>().Where(image => image.IsShown));
        // The sticker must end at the scale of its page, so that nothing of the curl's own scaling
        // remains.
        Assert.Equal(0, Vector2.Distance(game.Play.currentLevel.WorldScale, goal.Sticker.WorldScale), 0.001);
    }

    [Fact]
    public void TheWinBringsAZoomedPageBackToWhereItStarted()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        var page = game.Play.currentLevel;
        var start = (page.WorldPosition, page.WorldScale, game.Play.currentZoom);
        // Stops one short of a full page, so that it can be zoomed right in before the last
        // sticker wins it.
        for (int number = 1; number <= 11; number++) game.Place(number);
        game.Wheel(LevelLayout.PageView.Centre, 100);
        Assert.NotEqual(start.WorldScale, page.WorldScale);

        game.Place(12);
        game.Seconds(3); // the wipe starts, and the page is back within a second of it

        Assert.Equal(0, Vector2.Distance(start.WorldScale, page.WorldScale), 0.001);
        Assert.Equal(0, Vector2.Distance(start.WorldPosition, page.WorldPosition), 0.5);
        Assert.Equal(start.currentZoom, game.Play.currentZoom);
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Challenge)]
    public void APageFillsItsWindowWhereverItIsPanned(PlayMode mode)
    {
        using var game = Levels.First(() => Prefs.SetInt("challenge_new_user", 0)).Enter(mode);
        var (view, page) = (LevelLayout.PageView, game.Play.currentLevel);
        game.Swipe(view.Centre, view.Centre + new Vector2(0, 200));
        // The page must cover the whole window wherever it is dragged. The 0.1 allows for rounding
        // at the edges.
        Assert.True(page.WorldBounds.Grown(0.1f).Contains(view));

        game.Pinch(view.Centre, 200, 300);
        // Spreading the fingers from 200 to 300 units adds 0.3 to the opening zoom of 1.0458,
        // which is 0.003 for each unit.
        Assert.Equal(1.0458 + 0.3, game.Play.currentZoom, 0.001);
        game.Wheel(view.Centre, 100);
        Assert.Equal(2.5f, game.Play.currentZoom);

        foreach (float way in (float[])[1, -1])
        {
            // Eight flings are more than enough to run into the edge, first up and to the right,
            // then down and to the left.
            for (int i = 0; i < 8; i++) game.Swipe(view.Centre, view.Centre + way * new Vector2(450), fling: true);
            // Pushed up and to the right, the page stops with its lower left corner on the
            // window's. The other way, the upper right corners meet.
            var (corner, expected) = way > 0 ? (page.WorldBounds.Min, view.Min) : (page.WorldBounds.Max, view.Max);
            Assert.Equal(0, Vector2.Distance(corner, expected), 0.1);
        }

        game.Pinch(view.Centre, 900, 100);
        // Closing the fingers by 800 units would take off 2.4 and leave 0.1, so the zoom stops at
        // its lower limit of 1.
        Assert.Equal(1, game.Play.currentZoom);
        foreach (float way in (float[])[1, -1])
        {
            game.Swipe(view.Centre, view.Centre + way * new Vector2(300, 450));
            Assert.True(page.WorldBounds.Grown(0.1f).Contains(view), $"at zoom 1 the page lies at {page.WorldBounds}");
        }
    }

    [Fact]
    public void TheSettingsOfALevelShowTheStoredSwitches()
    {
        using var game = Levels.First();
        Hub.useProfile.OnVibration = false;

        game.Click(game.Play.uiController.settingButton);

        var settings = game.WaitForPopup<Setting>();
        // Vibration was switched off before the popup opened, so the icon for off must be the one
        // visible.
        Assert.Equal((false, true), (settings.onVibrate.IsShown, settings.offVibrate.IsShown));
    }

    [Fact]
    public void ALevelAtRestDrawsAndAllocatesNothing()
    {
        using var game = Levels.First();
        game.Place(1);
        game.Seconds(6);
        game.Screenshot();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        // Draws what is still pending, so that NeedsDraw at the end can only come from the idle
        // frames that follow.
        game.Run.Renderer.Draw(surface.Canvas, 540, 960, keepsPixels: true);

        // The median, since the services beside the level look at the network once a second.
        var allocated = new long[61];
        for (int frame = 0; frame < allocated.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            // The array was made before the loop, so storing a result adds nothing to the next
            // measurement.
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Element 30 of the 61 sorted values is the middle one, so up to 30 frames may allocate
        // without failing the test.
        Assert.Equal(0, allocated.Order().ElementAt(allocated.Length / 2));
        Assert.False(game.Run.Renderer.NeedsDraw);
    }
}
