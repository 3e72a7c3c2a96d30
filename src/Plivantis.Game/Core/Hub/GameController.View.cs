namespace Plivantis.Game.Core;

// The shared controllers, and the scene in which they are made.
public sealed partial class GameController
{
    GameController(ContentFolder content)
    {
        dataContain = Add(new DataContain(GiftDatabase.Load(content)));
        dataController = Add(new LevelDataController(LevelCatalogue.Load(content)));
        AddressableManager = Add(new AddressableManager());
        useProfile = Add(new UseProfile());
        musicManager = Add(new MusicManager());
        admobAds = Add(new AdmobAds());
        AnalyticsController = Add(new AnalyticsController());
        ForceUpdateController = Add(new ForceUpdateController());
        iapController = Add(new IapController());
        Add(new AppFlyerQuarn());
        moneyEffectController = Add(new MoneyEffectController());
        loadingCanvas = Add(new Loading());
        reporter = Add(new Node("Reporter"));
    }

    public MoneyEffectController moneyEffectController { get; }

    public UseProfile useProfile { get; }

    public DataContain dataContain { get; }

    public GiftDatabase giftDatabase => dataContain.giftDatabase;

    public MusicManager musicManager { get; }

    public AdmobAds admobAds { get; }

    public AnalyticsController AnalyticsController { get; }

    public ForceUpdateController ForceUpdateController { get; }

    public IapController iapController { get; }

    public Loading loadingCanvas { get; }

    public LevelDataController dataController { get; }

    public AddressableManager AddressableManager { get; }

    /// <summary>The place for an on-screen log, which is hidden from the first frame on.</summary>
    public Node reporter { get; }

    /// <summary>The first scene: the hub, and the title picture to look at while consent is asked.</summary>
    public static Node BuildInitScene() => new()
    {
        new TitleCard(),
        new GameController(ContentFolder.Current).Fill(),
    };
}
