using System.Globalization;

namespace Plivantis.Game.Play;

/// <summary>
/// Tells a script that plays the game in a real window where the next piece and its outline are, whenever that changes.
/// Points are pixels of the game's screen, from its top left corner.
/// </summary>
public sealed class PlayReport : Component
{
    const float Interval = 0.2f;

    string last = "";
    double due;

    static GamePlayControll Game => GamePlayControll.Running;

    protected override void OnFrame()
    {
        if (Time.UnscaledElapsed < due || !Game.HasPage) return;

        due = Time.UnscaledElapsed + Interval;
        string line = Describe();
        if (line == last) return;

        last = line;
        Run.Current.Host.Log(LogLevel.Info, line);
    }

    static string Describe()
    {
        var level = Game.currentLevel;
        var scene = Game.gameScene;
        bool isReady = !scene.blockRaycast.Active && BoxController.Instance?.Top is null && !GameData.SceneIsLoading;
        var line = FormattableString.Invariant(
            $"play: level={level.levelshowID} challenge={Flag(GameData.IsChallenge)} placed={Game.countPieDone} total={level.GetTotalGoal()} won={Flag(level.isComplete)} ready={Flag(isReady)} view={Point(LevelLayout.PageView.Centre)}");

        var next = scene.BasePieces.Where(piece => piece is { IsShown: true, IsDone: false }).MinBy(piece => piece.WorldPosition.X);
        if (next is null || Array.Find(scene.BaseGoalsPosts, goal => goal.ID == next.ID) is not { } goal) return line;

        bool inView = Reach().Contains(goal.WorldPosition);
        return line + FormattableString.Invariant(
            $" piece={next.ID} at={Point(next.WorldPosition)} goal={Point(goal.WorldPosition)} inview={Flag(inView)}");
    }

    /// <summary>
    /// The page's window less the margin, except on a side where the page ends sooner: no swipe brings an outline
    /// by that edge any further in, so a script that waited for it would swipe for ever.
    /// </summary>
    static Rect Reach()
    {
        var view = LevelLayout.PageView;
        var page = Game.pinchTo.imageToZoom.WorldBounds;
        var before = Vector2.Clamp(view.Min - page.Min, Vector2.Zero, new Vector2(LevelLayout.ReachMargin));
        var after = Vector2.Clamp(page.Max - view.Max, Vector2.Zero, new Vector2(LevelLayout.ReachMargin));
        return new Rect(view.Min + before, view.Max - after);
    }

    static string Point(Vector2 world) =>
        string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(world.X)},{MathF.Round(Screen.Height - world.Y)}");

    static int Flag(bool value) => value ? 1 : 0;
}
