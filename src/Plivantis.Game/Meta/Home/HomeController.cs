namespace Plivantis.Game.Meta;

/// <summary>The root of the home scene: it feeds the lists, picks the first tab and owns the rules of the red dots.</summary>
public sealed partial class HomeController : SceneSingleton<HomeController>
{
    public readonly ChestData ChestData = ChestCatalogue.Load(ContentFolder.Current);
    public ScrollerController scrollerController = null!;
    public ScrollerChallengeController ScrollerChallengeController = null!;
    public HomeUIController uiController = null!;
    public LevelChallengeData[] LevelChallengeDatas = [];

    /// <summary>A challenge is being opened, so that the other cells ignore taps.</summary>
    public bool IsOpeningChallenge;

    /// <summary>The track of the grid on screen; none until the level tab has been shown.</summary>
    public PlayMode SelectPlayMode;

    /// <summary>The controller, for the screens that only exist inside its scene.</summary>
    internal static HomeController Current => Instance ?? throw new InvalidOperationException("The home scene is not open.");

    static LevelDataController Catalogue => GameController.Instance.dataController;

    public LevelChallengeData[] GetChallengeData() => LevelChallengeDatas = Catalogue.RetrieveChallengeData();

    public void AddData(PlayMode playMode) => AddData(LevelType.Normal, playMode);

    public void AddData(LevelType type, PlayMode playMode) =>
        scrollerController.OnEnter(Catalogue.RetrieveData(type) ?? [], playMode);

    public void AddChallengeData() => ScrollerChallengeController.OnEnter(GetChallengeData());

    public bool IsNotyDaily() => Daily.IsNewDay;

    public bool IsNotyChest() => GameData.Key >= ChestData.NormalChess_KeyAmount
        || ChestData.OtherChests.Index().Any(chest => GameData.Key >= chest.Item.KeyAmount
            || GameData.GetBoxCollectionInfo(chest.Index).NumberAdsViewed >= chest.Item.AdsAmount);

    public bool IsNotyChallenge(bool isForce) => !isForce && !IsNewIconChallenge() && LevelChallengeDatas.Any(level =>
        !GameData.GetChallengeLevelUnlock(level.LevelShowID) && GameData.CountLevelDone >= level.ItemCountForUnlock);

    public bool IsNewIconChallenge() => GameData.IsScreenFeatureNew(ScreenType.CHALLENGE);

    /// <summary>Whether every challenge before this one is unlocked.</summary>
    public bool CheckShowItemChallengeButton(int levelShow) => levelShow == 0 || LevelChallengeDatas
        .TakeWhile(level => level.LevelShowID != levelShow)
        .All(level => GameData.GetChallengeLevelUnlock(level.LevelShowID));

    public void AddItem() => GameData.CountLevelDone += 3;

    public void ShowPopupItem(TypePackIAP typePackIAP)
    {
        GamePlayControll.Instance?.IsPlayingGame = false;
        PopupBackAdventurer.Setup(typePackIAP).Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameData.IsViewLevel = false;
        GetChallengeData();
        uiController.Init();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Start: " + Name);
        if (GameData.IsJustCompleteLevel) uiController.ChestOnClick();
        else if (GameData.CurrentPlayMode is PlayMode.Normal or PlayMode.Hard) uiController.HomeOnClick();
        else if (GameData.CurrentPlayMode is PlayMode.Challenge) uiController.ChallengeOnClick();
        GameData.IsJustCompleteLevel = false;

        if (GameData.IsFirstOpenDailyPopup && IsNotyDaily()) uiController.DailyRewardOnClick();
        GameData.IsFirstOpenDailyPopup = false;

        // A win whose reward was never shown, because the game ended first: it is paid here, in front of the rest.
        Rewards.PayOwedAndShow();
    }
}
