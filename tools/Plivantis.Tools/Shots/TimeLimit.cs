namespace Plivantis.Tools.Shots;

/// <summary>Stops a step that plays on for longer than any player would, and says what was on the screen.</summary>
sealed class TimeLimit : IDisposable
{
    readonly TestGame game;
    readonly int limit;
    readonly string what;
    int frames;

    TimeLimit(TestGame game, double seconds, string what)
    {
        (this.game, this.what, limit) = (game, what, (int)(seconds / HeadlessRun.FrameSeconds));
        game.FrameEnded += Count;
    }

    public static TimeLimit Of(TestGame game, double seconds, string what) => new(game, seconds, what);

    public void Dispose() => game.FrameEnded -= Count;

    void Count()
    {
        if (++frames <= limit) return;

        game.FrameEnded -= Count;
        string top = game.TopPopup?.GetType().Name ?? "no popup";
        throw new TimeoutException($"After {limit * HeadlessRun.FrameSeconds:0} s of play, still not: {what} ({top}; " +
            $"tray {string.Join(' ', game.Tray)}).");
    }
}
