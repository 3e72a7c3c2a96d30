/*
 * Drives a test game with weighted random moves. Move picks one, which notes what it is about to
 * do in the trace and then plays it through the game; taps aimed at a button are also announced to
 * the watchdog. The choices draw on one seeded Random, so an added, dropped or reordered roll
 * changes all that follows for the same seed. A move that finds nothing to act on returns without
 * playing a frame.
 */
using System.Globalization;

namespace Plivantis.Tools.Soak;

/// <summary>
/// A restless player: taps whatever is there, drags, pinches, puts the game away and takes it out again, restarts it,
/// and meanwhile the date jumps, the network comes and goes and the ads fail. Every choice comes from the seed.
/// </summary>
sealed partial class RandomPlayer
{
    /// <summary>
    /// Bounds the search for a goal, which would otherwise go on for as long as swiping fails to
    /// bring it into the window.
    /// </summary>
    const int MostSwipes = 6;

    readonly TestGame game;
    readonly Random dice;
    readonly Watchdog watchdog;
    readonly Action<string> trace;
    readonly (int Weight, Action Move)[] moves;

    public RandomPlayer(TestGame game, int seed, Watchdog watchdog, Action<string> trace)
    {
        (this.game, dice, this.watchdog, this.trace) = (game, new Random(seed), watchdog, trace);
        // Weights are relative and need not add up to 100: they now make 106, so a button is
        // tapped in 30 of 106 rolls. Reordering the rows changes what a seed plays.
        moves =
        [
            (30, TapAButton),
            (8, DoubleTapAButton),
            (10, TapAnywhere),
            (8, DragAnywhere),
            (22, PlaceTheNextSticker),
            (5, DropOnTheWrongGoal),
            (4, Pinch),
            (3, TurnTheWheel),
            (6, Idle),
            (2, Minimise),
            (1, Restart),
            (1, Crash),
            (2, JumpTheDate),
            (2, ToggleTheNetwork),
            (2, ChangeTheAds),
        ];
    }

    /// <summary>Makes one move, of a few frames or a few seconds.</summary>
    public void Move()
    {
        // A player in a level mostly plays it.
        if (Level is not null && game.TopPopup is null && dice.Next(3) == 0)
        {
            // This comes on top of the weight that the same move has in the table. The die is
            // rolled only in a level without a popup.
            PlaceTheNextSticker();
            return;
        }

        // Takes weights off the roll until it falls below zero. A roll of 40 becomes 10, then 2,
        // then -8, which picks TapAnywhere. The roll is less than the sum of the weights, so some
        // row is always reached.
        int roll = dice.Next(moves.Sum(move => move.Weight));
        foreach (var (weight, move) in moves)
        {
            if ((roll -= weight) < 0)
            {
                move();
                return;
            }
        }
    }

    /// <summary>
    /// Read anew at each use, so that a gesture notices when the level has ended meanwhile.
    /// </summary>
    static GamePlayControll? Level => GamePlayControll.Instance is { HasPage: true } level ? level : null;

    /// <summary>
    /// The invariant culture keeps the trace the same on every machine, with 0.5 and not 0,5.
    /// </summary>
    void Note(FormattableString what) => trace(what.ToString(CultureInfo.InvariantCulture));

    static string At(Vector2 point) => $"{point.X:0},{point.Y:0}";

    Vector2 AnyPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    /// <summary>
    /// Gives null, and spends no roll, when no button can be reached.
    /// </summary>
    Button? AnyButton()
    {
        var buttons = Scenes.FindAll<Button>().Where(button => button.Interactable && game.CanReach(button)).ToList();
        return buttons.Count == 0 ? null : buttons[dice.Next(buttons.Count)];
    }

    void TapAButton()
    {
        if (AnyButton() is not { } button) return;

        Note($"tap {button}");
        Tap(button);
    }

    // Two taps a frame apart, as an impatient thumb gives them.
    void DoubleTapAButton()
    {
        if (AnyButton() is not { } button) return;

        Note($"double tap {button}");
        Tap(button);
        // The second tap is sent without asking again whether the button can be reached, so it may
        // land on whatever the first one opened.
        watchdog.Tapping(button);
        game.QuickTap(button.WorldBounds.Centre);
    }

    void Tap(Button button)
    {
        watchdog.Tapping(button);
        game.Tap(button.WorldBounds.Centre);
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {At(point)}");
        game.Tap(point);
    }

    void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        bool fling = dice.Next(2) == 0;
        Note($"drag {At(from)} to {At(to)}{(fling ? " flung" : "")}");
        game.Swipe(from, to, fling);
    }

    /// <summary>
    /// In a challenge the goal itself is tapped; elsewhere the piece is carried to it from the
    /// tray.
    /// </summary>
    void PlaceTheNextSticker()
    {
        if (Level is null || game.TopPopup is not null || game.Tray is not [var next, ..]) return;

        Note($"place {next}");
        if (GameData.IsChallenge) Find(game.Goal(next));
        else Carry(game.Piece(next), game.Goal(next));
    }

    void DropOnTheWrongGoal()
    {
        if (Level is null || game.TopPopup is not null || GameData.IsChallenge || game.Tray is not [var next, ..]) return;

        // Next gives 0 to total - 1, so the goals run from 1 to the total. If the sticker's own
        // goal comes up, the move is skipped.
        int wrong = 1 + dice.Next(game.Play.currentLevel.GetTotalGoal());
        if (wrong == next) return;

        Note($"drop {next} on {wrong}");
        Carry(game.Piece(next), game.Goal(wrong));
    }

    // The level may end under the finger at any frame, so every gesture is aimed before it starts.
    void Carry(BasePiece piece, BaseGoalsPost goal)
    {
        if (!BringIntoView(goal)) return;

        // Read after the swipes, which move the goal across the screen. The finger aims below the
        // goal by Lift, the distance at which the piece rides above it.
        var (from, to) = (piece.WorldPosition, goal.WorldPosition - new Vector2(0, Game.Play.Piece.Lift));
        game.Press(from);
        game.MoveTo(from + new Vector2(0, 60), frames: 3);
        game.MoveTo(to);
        game.Seconds(0.4);
        game.Release();
    }

    void Find(BaseGoalsPost goal)
    {
        if (BringIntoView(goal)) game.Tap(goal.GoalBox.WorldBounds.Centre);
    }

    /// <summary>
    /// The result tells whether the level is still on, not whether the goal came into view: after
    /// the last swipe the gesture goes ahead either way.
    /// </summary>
    bool BringIntoView(BaseGoalsPost goal)
    {
        var window = LevelLayout.PageView.Grown(-LevelLayout.ReachMargin);
        for (int swipe = 0; swipe < MostSwipes && Level is not null && !window.Contains(goal.WorldPosition); swipe++)
        {
            // Drags the page by what the goal lacks to the centre, at most 400 along each axis. A
            // goal 1000 to the right gives -400, a swipe from 200 right of the centre to 200 left
            // of it.
            var way = Vector2.Clamp(window.Centre - goal.WorldPosition, new Vector2(-400), new Vector2(400));
            game.Swipe(window.Centre - way / 2, window.Centre + way / 2);
        }

        return Level is not null;
    }

    void Pinch()
    {
        var centre = AnyPoint();
        // Both spans are 100 to 799 and rolled apart, so the fingers may close or spread.
        float from = 100 + dice.Next(700), to = 100 + dice.Next(700);
        Note($"pinch {At(centre)} {from} to {to}");
        game.Pinch(centre, from, to);
    }

    void TurnTheWheel()
    {
        var point = AnyPoint();
        // From -5 to 5, as the upper bound is left out; 0 is possible.
        int notches = dice.Next(-5, 6);
        Note($"wheel {At(point)} {notches}");
        game.Wheel(point, notches);
    }

    void Idle()
    {
        // From 0.1 to 7.9 seconds.
        double seconds = dice.Next(1, 80) / 10.0;
        Note($"wait {seconds}");
        game.Seconds(seconds);
    }
}
