/*
 * One cover per scene tree, taken through Setup, that locks the escape key while it is up. The
 * ShowWaiting methods show it and start a timer on real time. It goes away through HideWaiting, or
 * through TimeOut, which hides it and then runs the stored action.
 */
namespace Plivantis.Game.Core;

/// <summary>Covers the screen while something is awaited.</summary>
public sealed class WaitingBox : Node
{
    const float DefaultTimeout = 40;
    const float RockDegrees = 10;
    const float RockSeconds = 0.45f;

    readonly Label msgText = Labels.Value(Theme.Rimmed).At(0, -120);
    readonly Image clock = new Image("ui/clock").Sized(200).At(0, 50);
    Action? action;
    Tween? _waitDispose;

    public static WaitingBox Setup()
    {
        var box = Sole<WaitingBox>.Instance ??= Views.Create<WaitingBox>(PopupPaths.WAITING_BOX);
        box.Active = true;
        return box;
    }

    public void ShowWaiting(bool useTimeout = true)
    {
        BoxController.Instance?.isLockEscape = true;
        Active = true;
        msgText.StopTweens();
        if (useTimeout) StartTimeout(DefaultTimeout);
    }

    public void ShowWaiting(float time)
    {
        // Drops the action of an earlier wait, so that this one ends without running it.
        action = null;
        ShowWaiting(true);
        // Replaces the 40-second timer that the call above has just started: with a time of 5,
        // only the 5-second one is left.
        StartTimeout(time);
    }

    public void ShowWaiting(float time, Action? action)
    {
        ShowWaiting(true);
        // Runs only when time is up; HideWaiting stops the timer, and the action with it.
        this.action = action;
        Log.Info("stop all waitingbox");
        StartTimeout(time);
    }

    /// <summary>
    /// Passing true takes the cover away but keeps the escape key locked.
    /// </summary>
    public void HideWaiting(bool isLockEscape = false)
    {
        BoxController.Instance?.isLockEscape = isLockEscape;
        Active = false;
        _waitDispose?.Stop();
    }

    protected override void OnFirstFrame() => msgText.Text = Localization.Get("LOADING");

    // The clock rocks on real time, so that a wait that stops the game still looks alive.
    protected override void OnEnabled()
    {
        clock.StopTweens();
        // Starts at one end of the swing, so the yoyo runs evenly between 10 and -10 degrees, 0.45
        // seconds each way.
        clock.Rotation = RockDegrees;
        clock.RotateTo(-RockDegrees, RockSeconds).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo).Unscaled();
    }

    protected override void OnDisabled() => clock.StopTweens();

    void StartTimeout(float seconds)
    {
        // Keeps a single timer, or an older one would hide a newer wait too early.
        _waitDispose?.Stop();
        _waitDispose = Delay.CallUnscaled(seconds, TimeOut, this);
    }

    void TimeOut()
    {
        Log.Info("TimeOut");
        // Hidden first, so that the action may show the box again.
        HideWaiting(false);
        action?.Invoke();
    }

    [View(PopupPaths.WAITING_BOX)]
    static WaitingBox Build()
    {
        var box = new WaitingBox().Fill().Hidden().SortedAt(SortingLayer.Overlay);
        return box.With(Popup.Backdrop(), box.clock, box.msgText);
    }
}
