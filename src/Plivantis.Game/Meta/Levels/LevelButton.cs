/*
 * Draws one level cell and turns a click on it into a reward video, a replay popup or a scene
 * load. AddData stores the level, and SetUpButton then derives what is visible from the lock
 * status. A click reaches SelectLevel, which takes the video path while AdsObject is active and
 * the interstitial path otherwise. Cells are reused while the list scrolls, so a fill first resets
 * the nodes through ShowBare.
 */
namespace Plivantis.Game.Meta;

/// <summary>One level of the grid, in one of its four lock states.</summary>
public sealed partial class LevelButton : ListCell
{
    const float PressSeconds = 0.05f;
    const float PressedScale = 0.7f;

    public Image background = null!;
    public Label levelName = null!;
    public Slider progressBar = null!;
    public Label progress = null!;
    public Node panelLock = null!;
    public Image completeIcon = null!;
    public Button button = null!;
    public Image CornerImage = null!;
    public Node btnPlay = null!;
    public Node AdsObject = null!;
    public Sprite NormalCornerSprite = Sprite.Load("ui/corner-normal");
    public Sprite HardCornerSprite = Sprite.Load("ui/corner-hard");
    public LevelData levelData = null!;
    public LevelDisplayInfoDetailt LevelDisplayInfoDetailt = null!;
    public PlayMode PlayMode;

    /// <summary>
    /// Copied from GameData by AddData and read by SetUnlockLevel; assigning CurrentSticker changes
    /// only this copy and redraws nothing.
    /// </summary>
    int currentSticker;

    public Button Button => button;

    public int CurrentSticker { set => currentSticker = value; }

    static GameController Hub => GameController.Instance;

    /// <param name="levelData">Null for a place beyond the last level.</param>
    public void AddData(LevelData? levelData, LevelDisplayInfoDetailt infoDetailt, PlayMode playMode)
    {
        // The early return keeps the fields of the level shown before, which is harmless to a
        // click because ShowBare has left the button not interactable.
        if (levelData is null)
        {
            ShowBare(playMode);
            (levelName.Text, background.Sprite, panelLock.Active) = (Localization.Get("Coming soon"), null, true);
            return;
        }

        (this.levelData, LevelDisplayInfoDetailt, PlayMode) = (levelData, infoDetailt, playMode);
        levelName.Text = levelData.LevelName;
        // The total has to be stored before SetUpButton runs, because SetUnlockLevel reads it back
        // from GameData to work out the share.
        GameData.SetTotalSticker(levelData.LevelID, levelData.TotalSticker, playMode);
        currentSticker = GameData.CurrentSticker(levelData.LevelID, playMode);
        SetUpButton();
    }

    public void SetUpButton()
    {
        var status = LevelDisplayInfoDetailt.StatusLevelDisplays;
        ShowBare(PlayMode);
        panelLock.Active = status == StatusLevelDisplay.Lock;
        AdsObject.Active = status == StatusLevelDisplay.CanUseAdsUnlock;
        completeIcon.Active = status == StatusLevelDisplay.Complete;
        background.Sprite = completeIcon.Active ? levelData.ColorBackground : levelData.Background;
        // Only Lock refuses clicks: a level waiting for an ad and a completed one stay clickable.
        button.Interactable = !panelLock.Active;
        if (status == StatusLevelDisplay.Unlock) SetUnlockLevel();
    }

    public void SetUnlockLevel()
    {
        // The cast avoids integer division and the floor of 1 avoids dividing by zero. With 3 of 8
        // stickers the share is 0.375, and the text is cut down to 37%.
        float share = (float)currentSticker / Math.Max(1, GameData.TotalSticker(levelData.LevelID, PlayMode));
        (progressBar.Value, progress.Text) = (share, $"{(int)(share * 100)}%");
        (AdsObject.Active, progressBar.Active, button.Interactable) = (false, true, true);
        btnPlay.Active = GameData.LevelCurrentOf(PlayMode) == levelData.LevelShowID;
    }

    public void ClickAnimation()
    {
        Log.Info("ClickAnimation name: " + Name);
        // A quick second click drops the running tween and starts again from full scale, so the
        // button cannot stay shrunken. Down and up take 0.05 seconds each.
        button.StopTweens();
        button.Scaled(1).ScaleTo(PressedScale, PressSeconds).Eased(Ease.Linear)
            .Then(() => button.ScaleTo(1, PressSeconds).Eased(Ease.Linear));
    }

    public void SelectLevel()
    {
        if (GameData.SceneIsLoading) return;

        // A list that went on scrolling behind the ad would hand this cell to another level.
        Above<RecyclingList>()?.Content.StopTweens();
        // Blocks a second click while the ad is pending. The paths that stay on this screen must
        // turn it on again, as Reenable does.
        button.Interactable = false;
        if (AdsObject.Active)
        {
            Hub.admobAds.ShowVideoReward(
                UnlockAndStart, OnNoVideo, Reenable, nameof(ActionWatchVideo.Unlock_Level), $"{GameData.LevelCurrent}");
        }
        else
        {
            Hub.admobAds.ShowInterstitialClick(false, "select_level", SelectLevelSucces);
        }
    }

    /// <summary>
    /// Clearing IsChallenge has to come before the popup, since PopupReplay.ReplayLevel reads it to
    /// decide whether to store the unlock. A finished level opens that popup and stays on this
    /// screen, so the button is enabled again.
    /// </summary>
    public void SelectLevelSucces()
    {
        Hub.musicManager.PlayButtonSound(1);
        Device.Pulse(HapticPulse.Selection);
        GameData.IsChallenge = false;
        if (Hub.IsLevelComplete(levelData.LevelShowID, HomeController.Current.SelectPlayMode))
        {
            PopupReplay.Setup(levelData, PlayMode).Show();
            Reenable();
            return;
        }

        StartLevel();
    }

    protected override void OnCreated() => button.OnClick(ClickAnimation).OnClick(SelectLevel);

    /// <summary>
    /// Normal gets the normal corner and any other mode the hard one.
    /// </summary>
    void ShowBare(PlayMode track)
    {
        CornerImage.Sprite = track == PlayMode.Normal ? NormalCornerSprite : HardCornerSprite;
        panelLock.Active = btnPlay.Active = progressBar.Active = completeIcon.Active = AdsObject.Active = false;
        button.Interactable = false;
    }

    /// <summary>
    /// Stores the unlock first, then redraws the cell as unlocked. That hides AdsObject, so a later
    /// click no longer asks for a video.
    /// </summary>
    void UnlockAndStart()
    {
        Hub.SetUnlockLevel(levelData.LevelShowID, PlayMode);
        SetUnlockLevel();
        StartLevel();
    }

    void OnNoVideo()
    {
        Reenable();
        Hub.ShowFail(AdsObject);
    }

    void Reenable() => button.Interactable = true;

    /// <summary>
    /// LoadScene is given only the scene name, so the mode and the current level are written to
    /// shared state before it is called.
    /// </summary>
    void StartLevel()
    {
        Hub.CurrentPlayMode = PlayMode;
        LevelStart.Record(levelData, PlayMode);
        Hub.LoadScene(SceneName.GAME_PLAY);
    }
}
