namespace Plivantis.Game.Services;

/// <summary>
/// Whether an ad can still come in this run, which is what the screens keep room for, so that nothing moves when one
/// fills. None comes once the ads are bought away, nor in a run set to stay off the network; a network that is only
/// down for now may come back, and so keeps the room.
/// </summary>
public static class AdRoom
{
    public static bool IsKept => !UseProfile.IsRemoveAds && Settings.Current.Network != NetworkSetting.Offline;
}
