namespace Plivantis.Game.Play;

// The clocks of a level, which stand still while a gift is being opened.
public sealed partial class GamePlayControll
{
    const int HintsForABalloon = 2;
    const float TimerAfterGift = 2;

    public bool isPauseTime;

    /// <summary>The hints used since the last ad balloon.</summary>
    public int countUseItem;

    float timer;
    float totalTimeShowAds;
    float timerShowAdsBalloon;

    public bool IsPauseTime { get => isPauseTime; set => isPauseTime = value; }

    bool IsBalloonDue => !usingItemFind && !usingItemDial && countUseItem >= HintsForABalloon
        && timerShowAdsBalloon > GameData.TotalTimerShowAdsBallon;

    public void AddTimer() => timer = Math.Max(timer, TimerAfterGift);

    protected override void OnFixedStep()
    {
        if (isPauseTime) return;

        timer += Time.FixedStep;
        timerShowAdsBalloon += Time.FixedStep;
        if (timer > totalTimeShowAds) timer = 0;
        if (!IsBalloonDue) return;

        Log.Info("show balloon");
        gameScene.ShowItemBalloon();
        timerShowAdsBalloon = 0;
        countUseItem = 0;
    }
}
