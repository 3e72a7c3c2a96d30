namespace Plivantis.Game.Core;

/// <summary>Watches the network, and brings the back end up if that can be done in the run's first minute.</summary>
public sealed partial class GameServices : SingletonClass<GameServices>, IService
{
    const float WindowSeconds = 60;

    static readonly Wait Tick = Wait.RealSeconds(1);

    readonly Subject<bool> internet = new();
    readonly Subject<bool> firstFetch = new(replays: true);
    DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    bool isChainOver;

    /// <summary>Whether there is a network at the first tick, and every change after it.</summary>
    public static IObservable<bool> InternetSubject => Instance.internet;

    /// <summary>Gives true once, if the back end came up and its first fetch ended in time.</summary>
    public static IObservable<bool> FetchFirebaseSubject => Instance.firstFetch;

    /// <summary>A registration token for push messages has arrived.</summary>
    public bool SendToken { get; private set; }

    public static bool IntenetAvaiable() => Device.IsOnline;

    public void Init()
    {
        var home = Scenes.Persistent;
        home.StartSequence(PollConnectivity());
        home.StartSequence(WaitForNetwork());
        Delay.CallUnscaled(WindowSeconds, () => FailChain("The time for it has run out."), home);
        ActivateSocial();
    }

    static void ActivateSocial()
    {
        var social = Run.Current.Get<ISocial>();
        if (social.IsInitialised) Activate();
        else social.Initialise(Activate, gameHidden: _ => { });

        void Activate()
        {
            if (social.IsInitialised) social.ReportActivation();
            else Log.Info("The social provider failed to initialise.");
        }
    }

    IEnumerator PollConnectivity()
    {
        bool? last = null;
        while (true)
        {
            yield return Tick;
            if (IntenetAvaiable() == last) continue;

            last = IntenetAvaiable();
            internet.Publish(last.Value);
        }
    }

    IEnumerator WaitForNetwork()
    {
        do yield return Tick;
        while (!isChainOver && !IntenetAvaiable());

        if (!isChainOver) Run.Current.Get<IBackend>().CheckDependencies(OnDependenciesChecked);
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        if (isChainOver) return;

        dependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            InitializeFirebase();
            RemoteConfigController.FetchData(FinishChain);
        }
        else
        {
            string message = $"Could not resolve all dependencies of the back end: {dependencyStatus}";
            Log.Error(message);
            FailChain(message);
        }
    }

    void InitializeFirebase()
    {
        var push = Run.Current.Get<IPushMessages>();
        push.ListenForTokens(_ =>
        {
            Log.Info("Received a registration token");
            SendToken = true;
        });
        push.ListenForMessages(_ => Log.Error("Received a new message"));
        RemoteConfigController.RemoteConfigFirebaseInit();
        AnalyticsController.firebaseInitialized = true;
        GameController.SetUserProperties();
    }

    void FinishChain()
    {
        if (isChainOver) return;

        isChainOver = true;
        firstFetch.Publish(true);
        firstFetch.Complete();
    }

    // Whatever is already up stays up, and a fetch that is under way still activates its values.
    void FailChain(string reason)
    {
        if (isChainOver) return;

        isChainOver = true;
        Log.Error($"The dependency check failed: {reason}");
    }
}
