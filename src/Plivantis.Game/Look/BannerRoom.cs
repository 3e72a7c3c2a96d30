namespace Plivantis.Game;

/// <summary>The room that the ad banner keeps at the bottom of a scene, which the scene has to itself where no ad can come.</summary>
public static class BannerRoom
{
    public static float Height => AdRoom.IsKept ? Theme.BannerBand : 0;

    public static bool IsKept => Height > 0;
}

/// <summary>
/// The strip at the bottom of a scene behind the ad banner. Where no banner fills it, it is paper like the rest of the
/// screen. However the ads are bought away, it has the scene take its room back at once.
/// </summary>
public sealed class BannerBand : Panel
{
    readonly Action refit;

    /// <param name="refit">Lays the scene out again for the room that the band keeps now.</param>
    public BannerBand(Action refit) : base(Theme.Paper)
    {
        this.refit = refit;
        (Name, Anchor, Pivot, Height, Active) =
            ("Banner band", Anchor.AlongBottom, new Vector2(0.5f, 0), Theme.BannerBand, BannerRoom.IsKept);
    }

    protected override void OnCreated() => this.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, _ =>
    {
        if (!BannerRoom.IsKept) refit();
    });
}
