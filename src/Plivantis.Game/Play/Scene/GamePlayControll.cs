namespace Plivantis.Game.Play;

/// <summary>The root of the level scene: loads the page, and holds the state that the level's parts share.</summary>
public sealed partial class GamePlayControll : Node
{
    public const int LevelHeartDefault = 3;

    public Level currentLevel = null!;
    public LoadHandle? LevelHandle;
    public int ThisLevelID;
    public float currentZoom = 1;
    public bool isDraggingSticker;

    /// <summary>The stickers of this page that are saved as placed.</summary>
    public int countPieDone;

    /// <summary>The goal posts finished since the last bonus gift.</summary>
    public int countPiece;

    public bool isShowGift;
    public bool usingItemFind;
    public bool usingItemDial;
    public int LevelHearts;

    Dictionary<GiftType, int> ItemUsedInGamePlay = [];
    BaseGoalsPost? nextGoal;
    bool isPlayingGame = true;
    int countPieceEfecting;
    string pageKey = "";

    /// <summary>Null while no level is running.</summary>
    public static GamePlayControll? Instance => Sole<GamePlayControll>.Instance;

    /// <summary>The controller, for the parts of the level scene, which cannot outlive it.</summary>
    public static GamePlayControll Running => Instance ?? throw new InvalidOperationException("No level is running.");

    /// <summary>False until the page has loaded.</summary>
    public bool HasPage => currentLevel is not null;

    /// <summary>While it is off, taps on a challenge picture are ignored.</summary>
    public bool IsPlayingGame
    {
        get => isPlayingGame;
        set
        {
            Utils.AnDebugLog($"IsPlayingGame: {value}");
            isPlayingGame = value;
        }
    }

    /// <summary>The found animations that are running in the tray.</summary>
    public int CountPieceEfecting { get => countPieceEfecting; set => countPieceEfecting = value; }

    static GameController Hub => GameController.Instance;

    /// <summary>The goal that the hints lead to.</summary>
    public BaseGoalsPost? GetNextGoal() => nextGoal ??= uiController.CurrentGoal();

    public void SetNextGoal() => nextGoal = uiController.CurrentGoal();

    public void SetTextCurrentPiece() => ShowCount(currentLevel.SavedCount, currentLevel.SavedTotal);

    public void LogUsedItemInGameplay(GiftType type, int amount) =>
        ItemUsedInGamePlay[type] = GetAmountItemUsedInGameplay(type) + amount;

    public int GetAmountItemUsedInGameplay(GiftType type) => ItemUsedInGamePlay.GetValueOrDefault(type);

    public void RecoverLives()
    {
        IsPlayingGame = true;
        LevelHearts = LevelHeartDefault;
        uiController.RefillHearts();
    }

    /// <summary>An ad takes all input while it shows, so the level has nothing to hold.</summary>
    public void SetPlayingGameForAds(bool isPlaying) { }

    /// <summary>Lays the four white bars around the page's edge.</summary>
    public void SetBorder(Node outline)
    {
        var edge = outline.WorldBounds.Grown(whiteL.WorldBounds.Width / 2);
        whiteL.WorldPosition = whiteL.WorldPosition with { X = edge.Left };
        whiteR.WorldPosition = whiteR.WorldPosition with { X = edge.Right };
        whiteT.WorldPosition = whiteT.WorldPosition with { Y = edge.Top };
        whiteB.WorldPosition = whiteB.WorldPosition with { Y = edge.Bottom };
    }

    protected override void OnCreated()
    {
        Sole<GamePlayControll>.Instance = this;
        totalTimeShowAds = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, 100);
    }

    protected override void OnFirstFrame()
    {
        countPieceEfecting = 0;
        ItemUsedInGamePlay = [];
        Hub.dataController.Init();
        Log.Info($"GameData.LevelCurrent{GameData.LevelCurrent}");

        ThisLevelID = Hub.dataController.GetLevelIDByShowID(GameData.LevelCurrent);
        pageKey = PageFile.Key(ThisLevelID, GameData.IsChallenge);
        if (GameData.IsChallenge) LevelHearts = uiController.GetLengthHeartItems();
        Hub.AddressableManager.LoadObject(pageKey, OnPageLoaded);
        Hub.admobAds.appOpenRoutine?.Stop();
    }

    protected override void OnDestroyed()
    {
        // A replay that is left unfinished must not halve the reward of the next picture.
        Hub.IsReplayLevel = false;
        if (LevelHandle is not null) Hub.AddressableManager.ReleaseHandleObject(pageKey);
    }

    void OnPageLoaded(LoadHandle handle)
    {
        if (IsDestroyed) return;

        BorderWhite.Active = true;
        LevelHandle = handle;
        if (handle.Result is not { } page)
        {
            uiController.homeButton.Clicked += uiController.BackHome;
            return;
        }

        IsPlayingGame = true;
        FillHintPool();
        currentLevel = levelParent.Add(Level.Build(page));
        goalController.Init();
        currentLevel.InitLeveL(GameData.LevelCurrent);
        if (GameData.IsChallenge || !Hub.IsLevelComplete(currentLevel.levelshowID, GameData.CurrentPlayMode)) OpenToPlay();
        else OpenToView();

        uiController.Init();
        pinchTo.SetPositionAndScale();
        currentLevel.outline.Active = true;
        SetBorder(currentLevel.outline);
        countPieDone = currentLevel.SavedCount;
        FillEffectPools();
        Hub.ForceUpdateController.InitHome();
    }

    void OpenToPlay()
    {
        SetTextCurrentPiece();
        GameData.IsViewLevel = false;
        gameScene.Init();
    }

    void OpenToView()
    {
        ShowCount(currentLevel.SavedTotal, currentLevel.SavedTotal);
        GameData.IsViewLevel = true;
        gameScene.CreateGoalShowSticker();
    }

    void ShowCount(int placed, int total) => gameScene.textPieceNumber.Text = $"{placed}/{total}";
}
