/*
 * Builds the local providers and registers them with the current run, which must exist first.
 * Order matters at the end: the ad network needs the consent provider, and both ad providers need
 * the network, which they share so that only one ad at a time can have the screen.
 */
namespace Plivantis.Providers;

/// <summary>The providers that need no account and no server.</summary>
public static class LocalProviders
{
    /// <summary>Gives the current run one provider for each contract.</summary>
    public static void Install(IAdViews adViews, IConsentViews consentViews)
    {
        var run = Run.Current;
        // Shared by attribution and social, so both write to one file through a single queue and
        // lock.
        var attribution = Journal(LocalAttribution.FileName);
        run.Provide<IBackend>(new LocalBackend());
        run.Provide<IRemoteValues>(new LocalRemoteValues());
        run.Provide<ICountryLookup>(new LocalCountryLookup());
        run.Provide<IAnalytics>(new LocalAnalytics(Journal(LocalAnalytics.FileName)));
        run.Provide<IAttribution>(new LocalAttribution(attribution));
        run.Provide<IPushMessages>(new LocalPushMessages());
        run.Provide<ISocial>(new LocalSocial(attribution));

        var consent = run.Provide<IConsent>(new LocalConsent(consentViews));
        var network = run.Provide(new LocalAdNetwork(adViews, consent));
        run.Provide<IMediatedAds>(new LocalMediatedAds(network));
        run.Provide<IDirectAds>(new LocalDirectAds(network));
    }

    static EventJournal Journal(string file) =>
        Run.Current.Own(new EventJournal(Path.Combine(Device.DataFolder, file)));
}
