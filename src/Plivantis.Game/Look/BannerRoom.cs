namespace Plivantis.Game;

/// <summary>The room that the ad banner keeps at the bottom of a scene, which the scene gets back once the ads are bought away.</summary>
public static class BannerRoom
{
    public static float Height => UseProfile.IsRemoveAds ? 0 : Theme.BannerBand;

    public static bool IsKept => Height > 0;
}
