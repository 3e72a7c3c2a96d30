namespace Plivantis.Game.Play;

/// <summary>The banner under a finished page: its number, fireworks, and the way on.</summary>
public sealed partial class CompleteLevel : Node
{
    const int RewardAmount = 2;
    const int WinsForAnOffer = 2;
    const int KeysForTheChestTab = 10;

    /// <summary>How long the player has with the finished picture before the reward covers it.</summary>
    const float AdmireSeconds = 4;

    public Button ContineButton = null!;
    public Label txtLevelComplete = null!;
    public Rig animFire1 = null!;
    public Rig animFire2 = null!;

    /// <summary>What the banner replaces: the piece counter, and the hint buttons.</summary>
    public Node? peiceNumber;

    public Node? btnItem;
    public int LevelShowID;

    Sequence? rewardTimer;

    /// <summary>The player is on the way out of the won page; the popup no longer comes.</summary>
    bool isLeaving;

    static GameController Hub => GameController.Instance;

    /// <summary>Has the home scene open on its chest tab, once, when the player has keys enough for a chest.</summary>
    public static bool RedirectToChests()
    {
        if (!GameData.IsCanDirectToChesTab || GameData.Key < KeysForTheChestTab) return false;

        (GameData.IsCanDirectToChesTab, GameData.IsJustCompleteLevel) = (false, true);
        return true;
    }

    public void Init(int levelShowID)
    {
        LevelShowID = levelShowID;
        peiceNumber?.Active = false;
        btnItem?.Active = false;
        txtLevelComplete.Text = Localization.Format("Level {0} completed!", levelShowID + 1);
        txtLevelComplete.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        ContineButton.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(0.15f);
        StartSequence(PlayFire());
        SettleOffers();
        Hub.admobAds.ShowBannerCollapse();
        rewardTimer = StartSequence(RewardLater());
    }

    /// <summary>Opens the popup on what the win owes, which it pays. A page in view mode owes nothing.</summary>
    public void ShowCompletePopup()
    {
        GamePlayControll.Instance?.IsPlayingGame = true;
        var (item, amount) = GameData.OwedReward ?? (Utils.RamdomGiftType(), RewardAmount);
        MainModeCompletePopup.Setup(item, amount, LevelShowID, ContinueLevel).Show();
    }

    public void ContinueLevel()
    {
        if (GameData.SceneIsLoading || isLeaving) return;

        Leave(ContineButton);
        Hub.admobAds.ShowInterstitialClick(false, "next_level", GoOn);
    }

    /// <summary>
    /// The page is won, outside view mode: from this frame on its reward is owed, and kept in the save with the win, so
    /// that a crash before the popup cannot lose it.
    /// </summary>
    public void OweReward()
    {
        if (!GameData.IsViewLevel) Rewards.Owe(Utils.RamdomGiftType(), RewardAmount);
    }

    /// <summary>
    /// The player leaves the won page, by the banner or by the bar's home button: the popup no longer comes, and what
    /// it would have paid is paid now, flying up from where the player left.
    /// </summary>
    public void Leave(Node from)
    {
        isLeaving = true;
        rewardTimer?.Stop();
        if (Rewards.PayOwed() is not (var item, var amount)) return;

        UIController.Instance?.UpdateItemAmount();
        Rewards.FlyUp(from.WorldPosition, item, amount, Colour.White);
    }

    protected override void OnCreated() => ContineButton.Clicked += ContinueLevel;

    static void GoOn()
    {
        var mode = GameData.CurrentPlayMode;
        bool playsOn = !RedirectToChests() && Hub.GetCompleteTotal(mode) < GameData.LevelMax;
        if (playsOn) AnalyticsController.LogStartLevel(GameData.LevelCurrent, Utils.ConvertPlayMode(mode));
        Hub.LoadScene(playsOn ? SceneName.GAME_PLAY : SceneName.HOME_SCENE);
    }

    // No offer is shown here, but the wins that would have earned one are spent.
    static void SettleOffers()
    {
        bool isOfferDue = !UseProfile.IsRemoveAds && GameData.CountLevelDoneToShowRemovePopup >= WinsForAnOffer;
        if (!UseProfile.CanShowRate && isOfferDue) GameData.CountLevelDoneToShowRemovePopup = 0;
        if (UseProfile.CanShowRate || isOfferDue) GamePlayControll.Instance?.IsPlayingGame = false;
    }

    IEnumerator RewardLater()
    {
        yield return Wait.Seconds(AdmireSeconds);
        yield return Wait.Until(() => BoxController.Instance?.IsShowingPopup() != true);
        if (!GameData.SceneIsLoading && !isLeaving) ShowCompletePopup();
    }

    IEnumerator PlayFire()
    {
        animFire1.Play("firework");
        animFire2.Play("firework");
        yield return Wait.Seconds(2);
        animFire1.Play("balloon");
        animFire2.Play("balloon");
        yield return Wait.Seconds(1.5f);
        animFire1.Active = animFire2.Active = false;
    }
}
