/*
 * Plays one creative over the window and reports what happens to it as events. Show takes the
 * screen from the network, starts Play as a sequence on the view, and queues the opening events.
 * Play counts the time and sets isOver at the end; Close reads that flag to decide whether the ad
 * may go and whether a reward is due. Events are raised through the network's callback helpers and
 * not directly from Show or Close.
 */
using System.Collections;

namespace Plivantis.Providers;

/// <summary>One showing of an ad over the whole window. It runs on real time, as the game's may stop.</summary>
sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format, AdCreative creative) : IFullScreenAd
{
    /// <summary>
    /// Set by the first Show even if that fails, so one object gets one attempt, and a further call
    /// raises Failed.
    /// </summary>
    bool wasShown;
    bool isOver;

    public event Action? Opened;

    public event Action<AdError>? Failed;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? Paid;

    public event Action? Clicked;

    public event Action? RewardEarned;

    public event Action? Closed;

    bool IsVideo => IsVideoFormat(format);

    internal static bool IsVideoFormat(AdFormat format) => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public void Show()
    {
        // The old value of wasShown has to be read before the next line sets it, or the first
        // showing would be refused too.
        bool cannotShow = wasShown || network.IsScreenTaken;
        wasShown = true;
        if (cannotShow || LocalAdNetwork.Happens(LocalAdNetwork.Rules.ShowFailures.GetValueOrDefault(format)))
        {
            LocalAdNetwork.CallBackLater(
                () => Failed?.Invoke(new AdError(AdErrorCode.DisplayFailed, "The ad did not appear.")));
            return;
        }

        var view = network.TakeScreen(creative, IsVideo);
        view.Clicked += () => LocalAdNetwork.CallBack(() => Clicked?.Invoke());
        view.CloseRequested += () => Close(view);
        view.StartSequence(Play(view));
        Run.Current.Post(() =>
        {
            // One value is read per showing, and the three events go out in one callback, so their
            // order is fixed.
            var value = LocalAdNetwork.ImpressionValue;
            LocalAdNetwork.CallBack(() =>
            {
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(value);
            });
        });
    }

    IEnumerator Play(FullScreenAdView view)
    {
        while (!view.IsReady) yield return null;

        float length = IsVideo ? LocalAdNetwork.Rules.VideoSeconds : LocalAdNetwork.Rules.CloseAfterSeconds;
        // Time in the background adds nothing, so the countdown waits for the player. With a
        // length of 5 and 3.2 played, the view gets a progress of 0.64 and 2 seconds left, 1.8
        // rounded up. A length of zero skips the loop, and with it the division.
        for (float played = 0; played < length; played += Run.Current.IsInBackground ? 0 : Time.UnscaledDelta)
        {
            view.ShowProgress(played / length, (int)MathF.Ceiling(length - played));
            yield return null;
        }

        isOver = true;
        view.ShowProgress(1, 0);
    }

    // The reward waits for the ad to go, so that the player sees it arrive.
    void Close(FullScreenAdView view)
    {
        // An ad without video cannot be closed before its time is up. A video can, but then
        // isRewarded below is false and only Closed is raised.
        if (!isOver && !IsVideo) return;

        view.Destroy();
        // Both are settled now, so a later change to the rules does not affect this showing. The
        // reward goes either just before Closed in the same callback, or in a separate one.
        bool isRewarded = isOver && IsVideo, isLate = LocalAdNetwork.Rules.RewardsAfterClose;
        LocalAdNetwork.CallBack(() =>
        {
            if (isRewarded && !isLate) RewardEarned?.Invoke();
            Closed?.Invoke();
        });
        if (isRewarded && isLate) LocalAdNetwork.CallBackLater(() => RewardEarned?.Invoke());
    }
}
