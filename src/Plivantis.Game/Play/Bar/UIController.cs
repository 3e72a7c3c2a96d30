namespace Plivantis.Game.Play;

/// <summary>The controls around a page: counters, hints, the gift box, the hearts, and the way home.</summary>
public sealed partial class UIController : SceneSingleton<UIController>
{
    const float FillSeconds = 0.3f;
    const float SafeAreaBottom = 420;

    /// <summary>While it is set, only the settings button answers.</summary>
    public bool IsDisableButton;

    public bool IsUseSafeArea;

    /// <summary>The level's end has been seen to: a quit on the way home after the bar's button adds nothing.</summary>
    bool hasEnded;

    static GameController Hub => GameController.Instance;

    static GamePlayControll Game => GamePlayControll.Running;

    public void Init()
    {
        UpdateItemAmount();
        SetBoxInfo();
        settingButton.Clicked += OpenSettings;
        WireUnlessDisabled(shopButton, OpenShop);
        WireUnlessDisabled(homeButton, AskHome);
        WireUnlessDisabled(hintButton, AddItemFind);
        WireUnlessDisabled(dialButton, AddItemDial);
        TabHeart.Active = GameData.IsChallenge;
    }

    /// <summary>Refreshes the three counters; whatever grants an item during a level calls it.</summary>
    public void UpdateItemAmount()
    {
        PulseSelection();
        ShowHintCount(findAmount, iconAdsFind, GameData.Find);
        ShowHintCount(dialAmount, iconAdsDial, GameData.Dial);
        keyAmount.Text = $"{GameData.Key}";
    }

    public void SetBoxInfo()
    {
        bool isFull = GameData.PieceCompleteAmount >= GameData.MaxPieceBox;
        ChangeStatusBox(isFull);
        if (isFull) return;

        BoxFillImage.StopTweens();
        BoxFillImage.Value = WriteBoxProgress();
    }

    public void UpdateBoxFill()
    {
        if (GameData.PieceCompleteAmount >= GameData.MaxPieceBox) return;

        BoxFillImage.StopTweens();
        BoxFillImage.SlideTo(WriteBoxProgress(), FillSeconds);

        // The next sticker opens the box, in a frame that may also win the page.
        if (GameData.PieceCompleteAmount == GameData.MaxPieceBox - 1) BoxGiftPopup.PrepareArt();
    }

    /// <summary>Shows the gift box as filling or as full; a full one opens at once.</summary>
    public void ChangeStatusBox(bool isCanClaim)
    {
        NotyBox.Active = BoxClaimButton.Active = isCanClaim;
        BoxFillObject.Active = !isCanClaim;
        if (!isCanClaim) return;

        Log.Info("ChangeStatusBox");
        GameData.ThresholdGiftBox++;
        EmptyBoxAndHoldLevel();
        BoxGiftPopup.Setup();
    }

    public void ClaimBoxOnClick()
    {
        if (!BoxClaimButton.Active) return;

        EmptyBoxAndHoldLevel();
        ReceiveGift.Setup().Show();
    }

    public int GetLengthHeartItems() => HeartItems.Length;

    public void SubtractHeart() => Array.FindLast(HeartItems, heart => !heart.IsLost)?.HeartLost();

    public void RefillHearts() => Array.ForEach(HeartItems, heart => heart.ResetHeart());

    /// <summary>The first goal post whose sticker is not saved as placed.</summary>
    public BaseGoalsPost? CurrentGoal()
    {
        var level = Game.currentLevel;
        return Array.Find(level.Items(level.IsChallenge), item => !level.IsPlaced(item.ID))?.Goal;
    }

    /// <summary>Gives the level up, or leaves a won one with its reward.</summary>
    public void BackHome()
    {
        LeaveForHome();
        EndLevel();
    }

    /// <summary>The way home alone, for a level whose end has already been logged as a win.</summary>
    public void LeaveForHome()
    {
        PulseSelection();
        Hub.musicManager.PlayButtonSound(1);
        Hub.admobAds.ShowInterstitialClick(
            actionWatchLog: "back_home", actionIniterClose: () => Hub.LoadScene(SceneName.HOME_SCENE));
    }

    /// <summary>Lifts the tray clear of a system bar at the bottom of the screen.</summary>
    public void UpdateScrollListRect()
    {
        IsUseSafeArea = true;
        ScrollListRect.Margins = ScrollListRect.Margins with { Bottom = SafeAreaBottom };
    }

    protected override void OnFirstFrame()
    {
        if (Screen.SafeArea.Bottom > 0) UpdateScrollListRect();
    }

    protected override void OnQuit() => EndLevel(isQuitting: true);

    void WireUnlessDisabled(Button button, Action action) => button.Clicked += () =>
    {
        if (!IsDisableButton) action();
    };

    static void OpenSettings()
    {
        Hub.musicManager.PlayButtonSound(1);
        Setting.Setup().Show();
    }

    static void OpenShop()
    {
        Game.IsPlayingGame = false;
        Hub.musicManager.PlayButtonSound(1);
        PopupShop.Setup().Show();
    }

    void AskHome()
    {
        switch (GameData.CurrentPlayMode)
        {
            case PlayMode.Normal or PlayMode.Hard:
                BackHome();
                break;
            case PlayMode.Challenge:
                Game.IsPlayingGame = false;
                ChallengeNotyPopup.Setup().Show();
                break;
        }
    }

    /// <returns>How full the box is, from 0 to 1.</returns>
    float WriteBoxProgress()
    {
        AmountGiftBoxText.Text = $"{GameData.PieceCompleteAmount}/{GameData.MaxPieceBox}";
        return (float)GameData.PieceCompleteAmount / GameData.MaxPieceBox;
    }

    static void EmptyBoxAndHoldLevel()
    {
        GameData.PieceCompleteAmount = 0;
        Game.isPauseTime = true;
        Game.IsPlayingGame = false;
    }

    static void ShowHintCount(Label amount, Node videoIcon, int count)
    {
        amount.Text = $"{count}";
        amount.Parent!.Active = count > 0;
        videoIcon.Active = count <= 0;
    }

    static void PulseSelection()
    {
        Device.Pulse(HapticPulse.Selection);
    }

    /// <summary>
    /// A level left unwon is logged as given up. A won one has logged its end already, and a won page has moved the
    /// current level on; leaving it pays what the win still owes. A quit leaves that in the save, for the next launch
    /// to pay where the player can see it.
    /// </summary>
    void EndLevel(bool isQuitting = false)
    {
        if (hasEnded) return;

        hasEnded = true;
        if (GamePlayControll.Instance is { HasPage: true, currentLevel.IsWon: true } level)
        {
            if (!isQuitting) level.completeLevel.Leave(homeButton);
            return;
        }

        AnalyticsController.LogLevelEnd(GameData.LevelCurrent, Utils.ConvertPlayMode(GameData.CurrentPlayMode), false);
    }
}
