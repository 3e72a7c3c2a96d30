/*
 * Shows the compass card, counts down fifteen seconds and turns the arrow toward the next goal.
 * OnStart sets two things going side by side: a countdown tween, and a sequence that aims the
 * arrow frame by frame. Either can end the run through OnDone, which hides the card and clears
 * usingItemDial, the flag that makes the dial's button ignore further presses.
 */
namespace Plivantis.Game.Play;

/// <summary>A dial whose arrow points at the next goal for a while. It lies over the bar, where it hides no goal.</summary>
public sealed class Compass : Node
{
    const float activeTime = 15;
    const int rotationDuration = 1;
    const float Diameter = 176;

    public readonly Image arrowTransform = new Image("ui/compass-arrow").Sized(Diameter);
    public readonly Label timer = Labels.Value(Theme.Title with { Size = 60 });
    public readonly Slider slider = Widgets.ProgressBar(Theme.Yellow).Sized(180, 40);

    Tween? timerTextChange;
    float oldValue;
    float angle;
    float atanAngle;
    Vector2 position;
    Vector2 slotPosition;

    public Compass()
    {
        this.Sized(Diameter).With(new Image("ui/compass-face").Fill(), arrowTransform);
        Card = Widgets.Card(radius: 34).Sized(636, 116).CentreOn(Anchor.Top, -68, -89).Hidden()
            .With(timer.At(-202, 0), slider.At(198, 0), this.At(0, -5));
    }

    /// <summary>The dial's parent, which is shown while it runs.</summary>
    public Node Card { get; }

    static GamePlayControll Game => GamePlayControll.Running;

    public void OnStart(Node centerPos)
    {
        Log.Info("start ");
        Card.Active = true;
        Card.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        timer.Active = false;
        timer.Text = $"{activeTime}";
        ChangeTextTimer();
        StartSequence(PointToGoalsPost());
    }

    public void ChangeTextTimer()
    {
        timer.Active = true;
        timerTextChange?.Stop();
        // Puts oldValue back to 15 before the tween takes it as its start; after an earlier run it
        // would still be near 0.
        ShowTimeLeft(activeTime);
        timerTextChange = Tween.Value(this, oldValue, 0, activeTime, ShowTimeLeft).Eased(Ease.Linear).Then(OnDone);
    }

    public void OnDone()
    {
        // When the goals run out first, the countdown is still going and would keep rewriting the
        // timer and slider.
        timerTextChange?.Stop();
        timer.Active = Card.Active = false;
        slider.Value = 1;
        Game.usingItemDial = false;
    }

    public IEnumerator PointToGoalsPost()
    {
        while (!Game.currentLevel.isComplete && Game.GetNextGoal() is { } goal)
        {
            slotPosition = goal.HintTarget.WorldPosition;
            position = slotPosition - WorldPosition;
            // With x passed before y, the angle is measured from straight up and grows to the
            // right: a goal directly to the right gives 90, so the arrow turns to -90.
            atanAngle = MathF.Atan2(position.X, position.Y);
            angle = float.RadiansToDegrees(atanAngle);
            arrowTransform.TurnTo(-angle, rotationDuration);
            yield return null;
        }

        OnDone();
    }

    void ShowTimeLeft(float seconds)
    {
        oldValue = seconds;
        // The fraction is cut off: 14.6 shows as 00:14, with the slider at about 0.97.
        timer.Text = $"00:{(int)oldValue:D2}";
        slider.Value = oldValue / activeTime;
    }
}
