/*
 * Answers requests for direct ads from the local ad network, without using the unit or the
 * request. Every load ends in Load, which asks the network for a creative of the format, has it
 * made into an ad object, and hands that over through LocalAdNetwork.CallBack. The two full-screen
 * formats pass through LoadFullScreen first, which also prepares their view.
 */
namespace Plivantis.Providers;

public sealed class LocalDirectAds : IDirectAds
{
    readonly LocalAdNetwork network;

    public LocalDirectAds(LocalAdNetwork network)
    {
        this.network = network;
        // The handler goes to the run that is current at construction, so that run must exist
        // before this object does.
        Run.Current.BackgroundChanged += isInBackground =>
        {
            var state = isInBackground ? AppState.Background : AppState.Foreground;
            LocalAdNetwork.CallBack(() => AppStateChanged?.Invoke(state));
        };
    }

    public event Action<AppState>? AppStateChanged;

    public Vector2 AdaptiveBannerSize => new(Screen.Width, network.Views.BannerHeight);

    public void Initialise(Action done) => LocalAdNetwork.CallBackLater(done);

    public IDirectBanner CreateBanner(string unit, Vector2 size) => new LocalBanner(network, size, Colour.Clear);

    public void LoadAppOpen(string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        LoadFullScreen(AdFormat.AppOpen, loaded, failed);

    public void LoadRewardedInterstitial(
        string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        LoadFullScreen(AdFormat.RewardedInterstitial, loaded, failed);

    public void LoadNative(string unit, AdRequest request, Action<INativeAd> loaded, Action<AdError> failed) =>
        Load(AdFormat.Native, creative => new LocalNativeAd(network, creative), loaded, failed);

    void LoadFullScreen(AdFormat format, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        Load<IFullScreenAd>(
            format,
            creative =>
            {
                // Preparing comes before the ad is handed over, and so before the game can call
                // Show on it.
                network.Views.Prepare(creative, LocalFullScreenAd.IsVideoFormat(format));
                return new LocalFullScreenAd(network, format, creative);
            },
            loaded,
            failed);

    void Load<T>(AdFormat format, Func<AdCreative, T> make, Action<T> loaded, Action<AdError> failed) => network.Load(
        format,
        creative =>
        {
            // The ad is made once, as the creative arrives and outside the callback, so the
            // callback only delivers a finished object.
            var ad = make(creative);
            LocalAdNetwork.CallBack(() => loaded(ad));
        },
        error => LocalAdNetwork.CallBack(() => failed(error)));
}
