namespace Plivantis.Game.Services;

/// <summary>
/// A place for native ads. It keeps the room of one while ads may come, so that nothing around it moves as one comes
/// or goes, and gives the room up where none can come.
/// </summary>
public abstract class NativeAdView : Column
{
    protected readonly Panel nativeUI = Widgets.Card().Hidden();
    protected readonly Label Ad_Title = AdParts.Line(Theme.Heading with { Size = 42 });
    protected readonly Label Ad_Description = AdParts.Line(Theme.Small with { Size = 29 });
    protected readonly Label Ad_Calltoactiontext = Labels.Value(Theme.On(Theme.VideoSwatch, 38));
    protected readonly Image Ad_Icon = new() { CornerRadius = 28 };
    protected readonly Image Ad_Choices = new();

    /// <summary>A first request has gone through the gate.</summary>
    protected bool isInited;

    protected NativeAdView()
    {
        KeepsSize = true;
        Add(nativeUI);
    }

    protected abstract void OnLoaded(INativeAd ad);

    protected abstract void OnFailed();

    /// <summary>Makes the first request as soon as there are a network and a provider.</summary>
    protected IEnumerator Poll(Wait wait)
    {
        while (!Device.IsOnline || !(isInited || NativeAdsManager.Instance is { nativeAdsLoaded: true }))
            yield return wait;
        if (isInited) yield break;

        RequestThroughGate();
        isInited = true;
    }

    protected void RequestThroughGate() => NativeAdsManager.Instance?.InitNativeAds(Request);

    // A store purchase posts its product id instead of the pack's name, so the profile is asked as well.
    protected void HideWhenAdsAreRemoved() => this.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, pack =>
    {
        if (UseProfile.IsRemoveAds || pack?.ToString() == "RemoveAdsPack") nativeUI.Active = false;
        KeepRoom();
    });

    /// <summary>Takes the size of the filled view, once it has been given one.</summary>
    protected void KeepRoom() => Size = AdRoom.IsKept ? nativeUI.Size : Vector2.Zero;

    protected void FillCommonParts(INativeAd ad)
    {
        var creative = ad.Creative;
        (Ad_Icon.Sprite, Ad_Choices.Sprite) = (creative.Icon, creative.ChoicesMark);
        Ad_Choices.Active = creative.ChoicesMark is not null;
        (Ad_Title.Text, Ad_Description.Text) = (creative.Headline, creative.Body);
        Ad_Calltoactiontext.Text = creative.CallToAction;
        ad.Register(Ad_Icon, Ad_Title, Ad_Description, Ad_Choices, Ad_Calltoactiontext);
    }

    void Request()
    {
        Log.Info("Requesting a native ad");
        Run.Current.Get<IDirectAds>().LoadNative(
            Settings.Current.Ads.Units.Native,
            new AdRequest(),
            FrameLoop.Hand<INativeAd>(ad =>
            {
                if (!IsDestroyed && !UseProfile.IsRemoveAds) OnLoaded(ad);
            }),
            FrameLoop.Hand<AdError>(error =>
            {
                Log.Info($"Native ad failed to load: {error.Message}");
                if (IsDestroyed) return;

                nativeUI.Active = false;
                OnFailed();
            }));
    }
}
