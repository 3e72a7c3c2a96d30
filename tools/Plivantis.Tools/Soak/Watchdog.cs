namespace Plivantis.Tools.Soak;

/// <summary>Looks at the game after every frame, and names the first thing that a player should never meet.</summary>
public sealed class Watchdog(TestGame game)
{
    const int FramesPerSecond = 60;
    const int SecondsStuck = 30;
    const int SecondsFrozen = 1;
    const int FramesBetweenLooks = 30;

    readonly Dictionary<BaseBox, int> openings = [];
    readonly HashSet<(Button, BaseBox, int)> paid = [];
    (Button Button, BaseBox Box, int Opening)? asker;
    BaseBox? lastTop;
    long frame, frozenSince = -1, stuckSince = -1;
    int holdings;

    public string? Fault { get; private set; }

    /// <summary>What the player holds: the hint items and the keys.</summary>
    static int Holdings => GameData.Find + GameData.Dial + GameData.Key;

    /// <summary>Called before each tap on a button, so that whatever it pays is put down to it.</summary>
    public void Tapping(Button button)
    {
        if (button.Above<BaseBox>() is { } box and not PopupShop) asker = (button, box, openings.GetValueOrDefault(box));
        else if (button.Above<PictureAdView>() is null) asker = null;
    }

    public void AfterFrame()
    {
        frame++;
        if (Fault is not null) return;

        Fault = NegativeCounter() ?? MiscountedPage() ?? PaidTwice() ?? Frozen() ?? Stuck();
    }

    /// <summary>Forgets what is tied to the run that has just ended.</summary>
    public void Restarted()
    {
        (asker, lastTop, frozenSince, stuckSince) = (null, null, -1, -1);
        openings.Clear();
        paid.Clear();
        holdings = Holdings;
    }

    static string? NegativeCounter()
    {
        (string Name, int Value)[] counters =
        [
            ("finders", GameData.Find), ("compasses", GameData.Dial), ("keys", GameData.Key),
            ("finished levels", GameData.CountLevelDone), ("gift box pieces", GameData.PieceCompleteAmount),
            ("hearts", GamePlayControll.Instance?.LevelHearts ?? 0),
        ];
        return counters.FirstOrDefault(counter => counter.Value < 0) is ({ } name, var value)
            ? $"negative counter: {value} {name}"
            : null;
    }

    static string? MiscountedPage()
    {
        if (GamePlayControll.Instance is not { currentLevel: { } page } || GameData.IsViewLevel) return null;

        int flags = Enumerable.Range(1, page.GetTotalGoal()).Count(page.IsPlaced);
        return flags == page.SavedCount ? null : $"placed count {page.SavedCount} but {flags} placed flags on {page.Name}";
    }

    // A payment is put down to the last button tapped in the popup in front, while that popup stays in front.
    string? PaidTwice()
    {
        int before = holdings;
        holdings = Holdings;
        bool isPaid = holdings > before && asker is { } payer && payer.Box == lastTop;
        string? fault = isPaid && !paid.Add(asker!.Value)
            ? $"reward paid twice: {asker.Value.Button} paid again while {asker.Value.Box.Name} was open"
            : null;

        var top = game.TopPopup;
        if (top != lastTop)
        {
            if (top is not null) openings[top] = openings.GetValueOrDefault(top) + 1;
            asker = null;
        }

        lastTop = top;
        return fault;
    }

    // While an interstitial is up the game stands still; without one it must not.
    string? Frozen()
    {
        if (Time.Scale != 0 || game.Ad is not null)
        {
            frozenSince = -1;
            return null;
        }

        if (frozenSince < 0) frozenSince = frame;
        return frame - frozenSince > SecondsFrozen * FramesPerSecond ? "time scale left at 0 with no ad on the screen" : null;
    }

    string? Stuck()
    {
        if (frame % FramesBetweenLooks != 0) return null;

        if (HasAWayOn())
        {
            stuckSince = -1;
            return null;
        }

        if (stuckSince < 0) stuckSince = frame;
        return frame - stuckSince > SecondsStuck * FramesPerSecond
            ? $"no way on for {SecondsStuck} s: {(GameData.SceneIsLoading ? "still loading" : "nothing to tap")} in {Scenes.CurrentName}"
            : null;
    }

    bool HasAWayOn() =>
        !GameData.SceneIsLoading && (game.Ad is not null
            || GamePlayControll.Instance is { HasPage: true } && game.TopPopup is null && game.Tray.Length > 0
            || Scenes.FindAll<Button>().Any(button => button.Interactable && game.CanReach(button)));
}
