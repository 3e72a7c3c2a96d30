namespace Plivantis.Game.Core;

/// <summary>
/// The hub. It is made with the first scene and lives for the whole run: it holds the shared controllers, brings them
/// up in order, and is the only way from one scene to another.
/// </summary>
public sealed partial class GameController : Node
{
    const int FramesPerSecond = 60;

    Sequence? sceneChange;

    public static GameController Instance =>
        Sole<GameController>.Instance ?? throw new InvalidOperationException("The first scene has not been loaded.");

    /// <summary>One entry for each gift box that counts in a day.</summary>
    public int[] ThresholdValueGiftBoxs { get; } = [20, 30, 40];

    /// <summary>The scene that is shown, or being loaded.</summary>
    public SceneType currentScene { get; set; }

    public SceneType CurrentScene => currentScene;

    /// <summary>True until the run's first overlay has ended.</summary>
    public bool isLoading { get; set; } = true;

    public PlayMode CurrentPlayMode { get; set; } = PlayMode.Normal;

    /// <summary>A finished level is being played again.</summary>
    public bool IsReplayLevel { get; set; }

    /// <summary>Called when the back end comes up. The properties themselves are sent at quit.</summary>
    public static void SetUserProperties() { }

    public void Init()
    {
        if (GameData.SaveToday < Clock.Now.Date) (GameData.SaveToday, GameData.ThresholdGiftBox) = (Clock.Now.Date, 0);

        IsReplayLevel = false;
        Input.MultiTouch = true;
        UseProfile.NumberOfAdsInPlay = 0;
        Run.Current.TargetFrameRate = FramesPerSecond;
        CurrentPlayMode = GameData.CurrentPlayMode;
        musicManager.Init();
        AddressableManager.Init();
        SetUpTimedGate();
        Device.HapticsEnabled = useProfile.OnVibration;
        QuarnUMP.ShowConsentForm(OnConsent);
    }

    /// <summary>Changes the scene behind the loading overlay.</summary>
    public void LoadScene(string sceneName)
    {
        // An ad can end the overlay before its sequence is over, and the rest of that would hide the next overlay.
        sceneChange?.Stop();
        sceneChange = StartSequence(loadingCanvas.StartLoadScene(sceneName));
    }

    /// <summary>On a new day of the year, starts the prize progress again.</summary>
    public void ResetDay()
    {
        if (GameData.SavedDay != Clock.Now.DayOfYear)
            (GameData.SavedDay, GameData.PrizeProgress) = (Clock.Now.DayOfYear, 0);
    }

    protected override void OnCreated()
    {
        Sole<GameController>.Instance = this;
        Init();
        Scenes.Keep(this);
        if (GameData.IsFirstTimeInstall) GameData.IsFirstTimeInstall = false;
    }

    protected override void OnFirstFrame()
    {
        musicManager.MasterVolume = MusicManager.FullMasterVolume;
        musicManager.PlaySound(NameMusic.Background, MusicManager.SourceAudio.Music);
        reporter.Active = false;
        Log.Enabled = false;
    }

    protected override void OnFrame() => CountDownTimedGate();

    void OnConsent(bool isGiven)
    {
        UseProfile.IsTrackedPremission = isGiven;
        InitLoadScene();
    }

    void InitLoadScene()
    {
        admobAds.Init();
        CurrentPlayMode = GameData.CurrentPlayMode;
        CoverLevels(dataController.GetMaxItemLevel());
        dataController.ListChosen += CoverLongerList;
        OpenFirstScene();
        ForceUpdateController.Init();
    }

    /// <summary>A new player goes straight into a level, and everybody else home.</summary>
    void OpenFirstScene()
    {
        bool isTrackFinished = GetCompleteTotal(CurrentPlayMode) >= GameData.LevelMax;
        if (isTrackFinished || CurrentPlayMode == PlayMode.Challenge || GameData.IsFirstOpen)
        {
            LoadScene(SceneName.HOME_SCENE);
            return;
        }

        AddressableManager.LoadObject(dataController.CurrentPageKey());
        LoadScene(SceneName.GAME_PLAY);
        GameData.IsFirstOpen = true;
    }
}
