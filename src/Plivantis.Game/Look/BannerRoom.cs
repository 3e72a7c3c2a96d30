namespace Plivantis.Game;

/// <summary>The room that the ad banner keeps at the bottom of a scene, which the scene has to itself where no ad can come.</summary>
public static class BannerRoom
{
    public static float Height => AdRoom.IsKept ? Theme.BannerBand : 0;

    public static bool IsKept => Height > 0;
}

/// <summary>
/// The strip at the bottom of a scene behind the ad banner. Where no banner fills it, it is paper like the rest of the
/// screen. Once the ads are bought away it sinks out of sight, and the scene slides down into its room as it goes.
/// </summary>
public sealed class BannerBand : Panel
{
    /// <summary>About as long as a piece takes to glide home to the tray, and eased the same way.</summary>
    const float SlideSeconds = 0.33f;

    readonly Action<float> fit;

    /// <param name="fit">Lays the scene out around a band of this height.</param>
    public BannerBand(Action<float> fit) : base(Theme.Paper)
    {
        this.fit = fit;
        (Name, Anchor, Pivot, Height, Active) =
            ("Banner band", Anchor.AlongBottom, new Vector2(0.5f, 0), BannerRoom.Height, BannerRoom.IsKept);
    }

    protected override void OnCreated() => this.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, _ => SlideTo(BannerRoom.Height));

    // A tween of real time, whose steps only move things: what it moves can be tapped all the way.
    void SlideTo(float room)
    {
        if (room == Height) return;

        this.StopTweens();
        Tween.Value(this, Height, room, SlideSeconds, Fit).Eased(Ease.OutCubic).Unscaled();
    }

    void Fit(float room)
    {
        (Height, Active) = (room, room > 0);
        fit(room);
    }
}
