namespace Plivantis.Providers;

/// <summary>What the local ad provider takes from the game: something to advertise, and the look of its ads.</summary>
public interface IAdViews
{
    float BannerHeight { get; }

    /// <param name="personalised">The choice may draw on what the player has done.</param>
    AdCreative NextCreative(bool personalised);

    FullScreenAdView FullScreen(AdCreative creative, bool isVideo);

    /// <summary>Gets the pictures of a full-screen ad ready to be drawn while it loads, so that it opens whole.</summary>
    void Prepare(AdCreative creative, bool isVideo);

    /// <summary>The view is hung by its lower edge, and given the size of the banner's band.</summary>
    AdView Banner(AdCreative creative, bool isCollapsible);
}

public abstract class AdView : Node
{
    public event Action? Clicked;

    protected void ReportClick() => Clicked?.Invoke();
}

public abstract class FullScreenAdView : AdView
{
    /// <summary>As long as a double tap may take: a second tap on the cross, or on the ad, was meant for the ad.</summary>
    const float TapThroughSeconds = 0.5f;

    public event Action? CloseRequested;

    /// <summary>It is on screen whole. Until then, its time does not run.</summary>
    public virtual bool IsReady => true;

    /// <summary>Shows how far the ad has run; at 0 seconds left it is over.</summary>
    public abstract void ShowProgress(float share, int secondsLeft);

    protected void RequestClose() => CloseRequested?.Invoke();

    // The ad goes at once, however it was closed, and whatever lay under it must not take a tap that was meant for it.
    protected override void OnDisabled() => Input.HoldPressesAfterATouch(TapThroughSeconds);
}
