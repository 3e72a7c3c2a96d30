namespace Plivantis.Tools.Bench;

/// <summary>The moments that the bench times, each played by pointer as a player would.</summary>
static class Moments
{
    const int SteadyFrames = 360;
    const int WarmFrames = 120;

    /// <summary>Twenty seconds, long enough to catch the game's slower timers as well.</summary>
    const int RestingFrames = 1200;

    const int Finger = 0;
    const int GridSwipes = 5;

    public static void Level(Report report, Floor floor)
    {
        using var game = Player();
        game.Enter(PlayMode.Normal, GameData.LevelMax - 1); // the last page has the most stickers
        using var meter = new Meter(game);
        meter.Frames(WarmFrames * 3);
        report.Bytes("a level at rest, allocated a frame", meter.AllocatedPerFrame(RestingFrames));
        floor.Measure();
        report.Steady("the fullest page, panning", Pan(game, meter));

        PlaceNext(game); // the first drop of a run also compiles its code, which a player meets once
        var goal = game.Goal(game.Tray[0]);
        game.PanTo(goal);
        meter.Frames(WarmFrames);
        floor.Measure();
        var (dragging, drop) = Drag(meter, game.Piece(goal.ID), goal);
        report.Steady("the fullest page, dragging", dragging);
        report.Peak("a drop", drop);

        var centre = LevelLayout.PageView.Centre;
        floor.Measure();
        report.Peak("a zoom", meter.Frames(SteadyFrames, i =>
        {
            if (i % 45 == 0) meter.Input.Wheel(centre, i < SteadyFrames / 2 ? 1 : -1);
        }));

        floor.Measure();
        Setting.Setup().Show();
        report.Peak("a popup's first opening", meter.Frames(WarmFrames));
        game.CloseTopPopup();
        game.Until(() => game.TopPopup is null);
        meter.Frames(WarmFrames);
        floor.Measure();
        Setting.Setup().Show();
        report.Steady("a popup over a level", meter.Frames(SteadyFrames));
        game.CloseTopPopup();
        game.Until(() => game.TopPopup is null);

        while (game.Tray.Length > 1) PlaceNext(game);
        goal = game.Goal(game.Tray[0]);
        game.PanTo(goal);
        meter.Frames(WarmFrames);
        floor.Measure();
        var (_, last) = Drag(meter, game.Piece(goal.ID), goal, revealFrames: 7 * 60);
        report.Peak("the reveal", last, times: 2.5); // the moment that a player watches most closely
    }

    /// <remarks>
    /// The two grids are scrolled twice, by turns, so that neither is timed alone while code that both run is still
    /// being compiled to its faster form.
    /// </remarks>
    public static void Grid(Report report, Floor floor)
    {
        using var big = new BigContent(levels: 1000);
        var (few, many) = (ScrollGrid(floor, content: null), ScrollGrid(floor, big.Content));
        report.Steady("the grid, scrolling", few.Aggregate((a, b) => a + b));
        double fewBest = few.Concat(ScrollGrid(floor, content: null)).Min(MeanFrame);
        double manyBest = many.Concat(ScrollGrid(floor, big.Content)).Min(MeanFrame);
        report.Ratio("the grid of 1,000 levels against 18, scrolling", manyBest, fewBest, 1.2);
    }

    /// <summary>A page of 400 small stickers against one of 40 over the same backdrop, panned alike, by turns.</summary>
    public static void Growth(Report report, Floor floor)
    {
        using var big = new BigContent(levels: 2, crowds: true);
        using var game = Player(big.Content);
        double[] medians = [double.MaxValue, double.MaxValue];
        foreach (int position in (int[])[0, 1, 0, 1])
        {
            game.Enter(PlayMode.Normal, position);
            using var meter = new Meter(game);
            meter.Frames(WarmFrames * 3);
            floor.Measure();
            medians[position] = Math.Min(medians[position], Pan(game, meter).Median);
        }

        report.Ratio($"a page of {BigContent.ManyStickers} stickers against {BigContent.FewStickers}, panning",
            medians[1], medians[0], 10);
    }

    /// <summary>
    /// Frames of the grid take well under a millisecond, so one swipe's median is mostly the machine's noise: the
    /// figure is the best of several swipes' mean frames, which only a slower grid can raise.
    /// </summary>
    static double MeanFrame(Sample swipe) => swipe.Times.Average();

    /// <summary>Swipes up and down the level grid of a fresh player, and gives each swipe's frames.</summary>
    static Sample[] ScrollGrid(Floor floor, ContentFolder? content)
    {
        using var game = Player(content);
        game.Click("ui/home");
        game.Until(() => !GameData.SceneIsLoading && HomeController.Instance is not null && game.TopPopup is not null);
        game.Until(() => game.TopPopup is null || game.CloseTopPopup());
        using var meter = new Meter(game);
        meter.Frames(WarmFrames * 3);
        var start = new Vector2(Screen.Width / 2, Screen.Height / 2);
        var list = game.Shown<RecyclingList>()!;
        return [.. Enumerable.Range(0, GridSwipes).Select(_ =>
        {
            floor.Measure();
            var travel = new Travel();
            var sample = meter.Frames(SteadyFrames, i =>
            {
                travel.Note(new Vector2(0, list.ScrollPosition));
                Gesture(meter, i, SteadyFrames, start + new Vector2(0, 500 * MathF.Sin(i * MathF.Tau / 120)));
            });
            travel.Require("the grid scrolls");
            return sample;
        })];
    }

    /// <summary>A player past the first launch, without the network, so that no ad comes between the frames.</summary>
    static TestGame Player(ContentFolder? content = null)
    {
        var game = TestGame.Installed(content: content);
        game.Host.IsOnline = false;
        return game.Launch().WaitForPage();
    }

    static Sample Pan(TestGame game, Meter meter)
    {
        var centre = LevelLayout.PageView.Centre;
        var (goal, travel) = (game.Goal(1), new Travel());
        var sample = meter.Frames(SteadyFrames, i =>
        {
            travel.Note(goal.WorldPosition);
            Gesture(meter, i, SteadyFrames,
                centre + new Vector2(300 * MathF.Sin(i * MathF.Tau / 120), 150 * MathF.Sin(i * MathF.Tau / 90)));
        });
        travel.Require("the page pans");
        return sample;
    }

    /// <summary>Lifts a piece out of the tray, circles it over the page, and drops it on its goal.</summary>
    static (Sample Carrying, Sample Drop) Drag(Meter meter, BasePiece piece, BaseGoalsPost goal, int revealFrames = 120)
    {
        var from = piece.WorldPosition;
        var over = goal.WorldPosition - new Vector2(0, Game.Play.Piece.Lift);
        meter.Frames(12, i => Gesture(meter, i, int.MaxValue, Vector2.Lerp(from, over, i / 11f)));
        var carrying = meter.Frames(SteadyFrames, i => meter.Input.Move(Finger, over + new Vector2(
            200 * MathF.Sin(i * MathF.Tau / 120), 120 * MathF.Sin(i * MathF.Tau / 60))));
        var drop = meter.Frames(revealFrames, i =>
        {
            if (i == 0) meter.Input.Release(Finger, over);
        });
        return (carrying, drop);
    }

    /// <summary>A finger that goes down on the first frame, follows a path, and lifts on the last.</summary>
    static void Gesture(Meter meter, int frame, int frames, Vector2 at)
    {
        if (frame == 0) meter.Input.Press(Finger, at);
        else if (frame == frames - 1) meter.Input.Release(Finger, at);
        else meter.Input.Move(Finger, at);
    }

    static void PlaceNext(TestGame game)
    {
        game.Place(game.Tray[0]);
        while (game.TopPopup is BoxGiftPopup or PopupDelayInter) game.Frames();
    }
}
