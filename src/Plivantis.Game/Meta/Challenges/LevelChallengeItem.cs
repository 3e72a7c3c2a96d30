/*
 * Works out whether a challenge picture is locked, playable or finished, and handles the taps on
 * its cell. Init first unlocks a picture that enough finished levels can pay for, then sets the
 * buttons, badges and counters from the saved state. A watched video goes through OnVideoWatched,
 * which at the required count unlocks the picture and enters it by way of OpenGamePlay. The
 * handlers share HomeScene.IsOpeningChallenge, which turns taps away while a challenge is being
 * opened.
 */
namespace Plivantis.Game.Meta;

/// <summary>One challenge picture of the list. Finished levels unlock it by themselves; videos do so on request.</summary>
public sealed partial class LevelChallengeItem : ListCell
{
    public LevelChallengeData LevelChallengeData = null!;
    public Button ItemButton = null!;
    public Button AdsButton = null!;
    public Button PlayButton = null!;
    public Node PlayObject = null!;
    public Label ItemText = null!;
    public Label AdsText = null!;
    public Label LevelName = null!;
    public Image Background = null!;
    public Node LockObject = null!;
    public Node FadeLockObject = null!;
    public Image CompleteIcon = null!;
    /// <summary>
    /// Copied at the start of Init, before an unlock is paid for, so the saved count can be lower
    /// than this.
    /// </summary>
    public int CountLevelDone;
    public int CountAdsLevelOpenChallenge;

    static HomeController HomeScene => HomeController.Current;

    int ShowID => LevelChallengeData.LevelShowID;

    bool IsComplete => GameData.GetLevelComplete(ShowID, PlayMode.Normal);

    public void Init(LevelChallengeData? record)
    {
        Active = record is not null;
        if (record is null) return;

        (LevelChallengeData, CountLevelDone) = (record, GameData.CountLevelDone);
        (LevelName.Text, Background.Sprite) = (record.LevelName, record.RectangularDemo);
        // An unlock spends finished levels: with 7 done and a price of 5, the picture opens and 2
        // stay for the next one. The first test keeps an open picture from being charged again.
        if (!GameData.GetChallengeLevelUnlock(ShowID) && CountLevelDone >= record.ItemCountForUnlock)
        {
            GameData.CountLevelDone -= record.ItemCountForUnlock;
            GameData.SetChallengeLevelUnlock(ShowID);
        }

        // Read again, because the block above may just have unlocked the picture.
        bool isLocked = !GameData.GetChallengeLevelUnlock(ShowID);
        LockObject.Active = FadeLockObject.Active = AdsButton.Active = isLocked;
        ItemButton.Active = isLocked && HomeScene.CheckShowItemChallengeButton(ShowID);
        PlayButton.Interactable = !isLocked;
        CompleteIcon.Active = !isLocked && IsComplete;
        PlayObject.Active = !isLocked && !IsComplete;
        ItemText.Text = Localization.Format("{0}/{1} Level", CountLevelDone, record.ItemCountForUnlock);
        ShowVideoCount(GameData.GetCountAdsLevelOpenChallenge(ShowID));
    }

    public void OnItemButtonClick()
    {
        // With 3 levels done out of 5 this is 2, the number the toast names. The tap itself
        // unlocks nothing; Init does that.
        int missing = LevelChallengeData.ItemCountForUnlock - CountLevelDone;
        if (!HomeScene.IsOpeningChallenge && missing > 0)
            Rewards.Toast(ItemButton, Localization.Format("You need complete {0} levels to unlock level challenge!", missing));
    }

    public void OnAdsButtonClick()
    {
        if (HomeScene.IsOpeningChallenge || CountAdsLevelOpenChallenge > LevelChallengeData.AdsViewCountForUnlock) return;

        Rewards.ForVideo(nameof(ActionWatchVideo.AdsChallengeLevelOpen), AdsButton, OnVideoWatched);
    }

    public void OpenGamePlay()
    {
        if (HomeScene.IsOpeningChallenge) return;

        // Set before the level opens, so that a second tap stops at the check above.
        GameData.IsChallenge = HomeScene.IsOpeningChallenge = true;
        (GameData.CurrentPlayMode, GameData.LevelCurrent) = (PlayMode.Challenge, ShowID);
        LevelStart.ClearStickers(LevelChallengeData, PlayMode.Challenge);
        // A finished picture gets the replay popup, and the start is neither recorded nor the
        // scene loaded from here.
        if (IsComplete)
        {
            PopupReplay.Setup(LevelChallengeData, PlayMode.Challenge).Show();
            return;
        }

        LevelStart.Record(LevelChallengeData, PlayMode.Challenge);
        GameController.Instance.LoadScene(SceneName.GAME_PLAY);
    }

    protected override void OnCreated()
    {
        ItemButton.Clicked += OnItemButtonClick;
        AdsButton.Clicked += OnAdsButtonClick;
        PlayButton.Clicked += OpenGamePlay;
    }

    void OnVideoWatched()
    {
        // Also updates CountAdsLevelOpenChallenge, which the next line saves, so the order
        // matters.
        ShowVideoCount(CountAdsLevelOpenChallenge + 1);
        GameData.SetCountAdsLevelOpenChallenge(ShowID, CountAdsLevelOpenChallenge);
        if (CountAdsLevelOpenChallenge < LevelChallengeData.AdsViewCountForUnlock) return;

        GameData.SetChallengeLevelUnlock(ShowID);
        OpenGamePlay();
    }

    void ShowVideoCount(int watched) =>
        (CountAdsLevelOpenChallenge, AdsText.Text) = (watched, $"{watched}/{LevelChallengeData.AdsViewCountForUnlock} ADS");
}
