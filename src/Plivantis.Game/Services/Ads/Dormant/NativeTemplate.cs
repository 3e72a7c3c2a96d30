/*
 * Draws sample native ads in a one-row card, and holds small components that open a link or change
 * scene. A SampleNativeView waits a random delay, starts the provider and then requests an ad. The
 * load callback only stores the ad; the next frame draws it and schedules another request.
 */
namespace Plivantis.Game.Services;

/// <summary>The native units of the sample views, which are not those of the game.</summary>
public sealed class AdUnitSettings
{
    public string Android_App_Unit { get; init; } = "sample-native-android";

    public string IOS_App_Unit { get; init; } = "sample-native-ios";
}

/// <summary>A sample view that starts the provider by itself, and passes no gate.</summary>
public abstract class SampleNativeView : Node
{
    const float ReloadSeconds = 60;

    readonly Label Ad_Title = AdParts.Line(Theme.Heading);
    readonly Label Ad_Calltoactiontext = Labels.Value(Theme.On(Theme.VideoSwatch, 38));
    readonly Image Ad_Icon = new() { CornerRadius = 24 };
    readonly Image Ad_Choices = new();
    readonly AdUnitSettings Units = new();

    /// <summary>A loaded ad that waits to be drawn.</summary>
    INativeAd? nativeAd;

    /// <summary>
    /// The icon takes 18 to 122 from the left, the mark starts at 144, and the title runs from 224
    /// to 704 of the 1000 width.
    /// </summary>
    protected SampleNativeView() => this.Sized(1000, 140).Add(Widgets.Card().Fill().With(
        Ad_Icon.Sized(104).Pin(Anchor.Left, 18),
        AdParts.Mark().Pin(Anchor.Left, 144),
        Ad_Title.Sized(480, 64).Pin(Anchor.Left, 224),
        AdParts.CallToAction(Ad_Calltoactiontext).Pin(Anchor.Right, -28),
        Ad_Choices.Sized(28).Pin(Anchor.TopRight, -16, -8)));

    static IDirectAds Provider => Run.Current.Get<IDirectAds>();

    /// <summary>
    /// Request is passed as the provider's callback, so the first load waits for both the delay and
    /// the start.
    /// </summary>
    protected override void OnFirstFrame() =>
        InvokeLater(nameof(Request), Dice.Range(1, 10), () => Provider.Initialise(Request));

    protected override void OnFrame()
    {
        if (nativeAd is not { Creative: var creative } ad) return;

        // Cleared before drawing, so each loaded ad is drawn and registered once and schedules one
        // reload, not one per frame.
        nativeAd = null;
        (Ad_Icon.Sprite, Ad_Choices.Sprite) = (creative.Icon, creative.ChoicesMark);
        (Ad_Title.Text, Ad_Calltoactiontext.Text) = (creative.Headline, creative.CallToAction);
        ad.Register(Ad_Icon, Ad_Choices, Ad_Title, Ad_Calltoactiontext);
        // The only place that schedules a reload: a failed load just logs, and no further request
        // follows it.
        InvokeLater(nameof(Request), ReloadSeconds, Request);
    }

    void Request() => Provider.LoadNative(
        OperatingSystem.IsIOS() ? Units.IOS_App_Unit : Units.Android_App_Unit,
        new AdRequest(),
        ad => nativeAd = ad,
        error => Log.Info($"Native ad failed to load: {error.Message}"));
}

public sealed class Infeed_Ad_Script : SampleNativeView;

public sealed class Native_Banner_Ad_Format : SampleNativeView;

/// <summary>The credits screen of the samples.</summary>
public sealed class Credit(string storePage) : Component
{
    public void OpenStorePage() => Device.OpenLink(storePage);

    /// <summary>
    /// Sets the rate for the whole run, not just this screen.
    /// </summary>
    protected override void OnFirstFrame() => Run.Current.TargetFrameRate = 60;
}

public sealed class Go_Back : Component
{
    public void GoBack() => Scenes.Load("Menu Showcase");
}

public sealed class Scene_Select : Component
{
    public void SwitchScene(string scene_name) => Scenes.Load(scene_name);
}
