namespace Plivantis.Providers;

public sealed class LocalDirectAds : IDirectAds
{
    readonly LocalAdNetwork network;

    public LocalDirectAds(LocalAdNetwork network)
    {
        this.network = network;
        Run.Current.BackgroundChanged +=
            isInBackground => AppStateChanged?.Invoke(isInBackground ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    public Vector2 AdaptiveBannerSize => new(Screen.Width, network.Views.BannerHeight);

    public void Initialise(Action done) => Run.Current.Post(done);

    public IDirectBanner CreateBanner(string unit, Vector2 size) => new LocalBanner(network, size, Colour.Clear);

    public void LoadAppOpen(string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        LoadFullScreen(AdFormat.AppOpen, loaded, failed);

    public void LoadRewardedInterstitial(
        string unit, AdRequest request, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        LoadFullScreen(AdFormat.RewardedInterstitial, loaded, failed);

    public void LoadNative(string unit, AdRequest request, Action<INativeAd> loaded, Action<AdError> failed) =>
        network.Load(AdFormat.Native, creative => loaded(new LocalNativeAd(network, creative)), failed);

    void LoadFullScreen(AdFormat format, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        network.Load(format, creative => loaded(new LocalFullScreenAd(network, format, creative)), failed);
}
