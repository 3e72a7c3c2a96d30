/*
 * Fills the large card and asks for a new ad 60 seconds after each one is drawn. Poll checks once
 * a second until the first request can go out. OnLoaded stores the ad and shows the card, and
 * OnFrame draws it and schedules the next request.
 */
namespace Plivantis.Game.Services;

/// <summary>A native ad with a picture, which changes every minute and gives up at the first failure.</summary>
public sealed partial class Native_Large_Static_Ad_Script : NativeAdView
{
    const float ReloadSeconds = 60;

    static readonly Wait wait = Wait.Seconds(1);

    readonly Label Ad_Advertiser = AdParts.Line(Theme.Small);
    readonly Label Ad_Store = AdParts.Line(Theme.Small);
    readonly Label Ad_Price = AdParts.Line(Theme.Caption);
    readonly Image Ad_Image = new() { CornerRadius = 32 };

    /// <summary>A loaded ad that waits to be drawn.</summary>
    INativeAd? nativeAd;

    protected override void OnFirstFrame()
    {
        StartSequence(Poll(wait));
        HideWhenAdsAreRemoved();
    }

    protected override void OnLoaded(INativeAd ad)
    {
        (nativeUI.Active, nativeAd) = (true, ad);
        ad.Paid += FrameLoop.Hand<AdValue>(AdRevenue.LogLargeNative);
    }

    /// <summary>
    /// The base has already hidden the card; with nothing drawn, no reload is scheduled, which ends
    /// the cycle.
    /// </summary>
    protected override void OnFailed() { }

    protected override void OnFrame()
    {
        if (nativeAd is not { Creative: var creative } ad) return;

        // Emptied first, so later frames return early until another ad arrives.
        nativeAd = null;
        FillCommonParts(ad);
        (Ad_Advertiser.Text, Ad_Store.Text, Ad_Price.Text) = (creative.Advertiser, creative.Store, creative.Price);
        Ad_Image.Sprite = creative.Images.FirstOrDefault();
        // FillCommonParts has registered the shared views; this adds the four that only this card
        // has.
        ad.Register(Ad_Advertiser, Ad_Store, Ad_Price, Ad_Image);
        InvokeLater(nameof(RequestThroughGate), ReloadSeconds, RequestThroughGate);
    }
}
