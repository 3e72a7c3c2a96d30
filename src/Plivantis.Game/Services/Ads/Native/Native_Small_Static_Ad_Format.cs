namespace Plivantis.Game.Services;

/// <summary>A native ad in one row, which changes every twenty seconds while it is on screen.</summary>
public sealed partial class Native_Small_Static_Ad_Format : NativeAdView
{
    const float reloadTime = 20;

    static readonly Wait wait = Wait.Seconds(5);

    readonly Node mainPanel = new Node().Fill().Hidden();
    readonly Button goButton;
    bool disconnectInternet;
    Sequence? reloadNative;
    DateTime? lastTimeShow;

    protected override void OnCreated() => HideWhenAdsAreRemoved();

    protected override void OnEnabled()
    {
        // The view may be made on a hidden tab, where no sequence runs: its time starts when it is first shown.
        if (lastTimeShow is null) StartSequence(Poll(wait));

        long elapsed = TimeManager.CaculateTime(lastTimeShow ??= Clock.Now, Clock.Now);
        if (reloadTime <= elapsed || disconnectInternet) RequestThroughGate();
        else ReloadAfter(reloadTime - elapsed);
    }

    protected override void OnDisabled() => StopSequences();

    protected override void OnLoaded(INativeAd ad)
    {
        Log.Info($"Native ad loaded, price {ad.Creative.Price}");
        goButton.TakesPointer = false;
        goButton.ClearListeners();
        disconnectInternet = false;
        FillCommonParts(ad);
        mainPanel.Active = nativeUI.Active = true;
        ReloadAfter(reloadTime);
        lastTimeShow = Clock.Now;
        ad.Paid += FrameLoop.Hand<AdValue>(AdRevenue.LogSmallNative);
    }

    protected override void OnFailed()
    {
        (isInited, disconnectInternet) = (false, true);
        StartSequence(PollAfterPause());
    }

    IEnumerator PollAfterPause()
    {
        yield return wait;
        yield return Poll(wait);
    }

    void ReloadAfter(float seconds)
    {
        reloadNative?.Stop();
        reloadNative = StartSequence(Helper.StartAction(RequestThroughGate, seconds));
    }
}
