/*
 * Runs the home screen's navigation and its red dots. A tapped tab goes through OnTab, for some
 * tabs by way of Rewards.BehindGate, to SwitchTo, which shows the matching screen, hides the
 * others and animates the bar. HomeController decides whether each dot is due, and the Update
 * methods copy the answer to the nodes. Build must have filled the fields before Init, which
 * HomeController calls once its challenge data is loaded.
 */
namespace Plivantis.Game.Meta;

/// <summary>The frame of the home screen: the tab bar, the key counter, the corner buttons and their red dots.</summary>
public sealed partial class HomeUIController : Node
{
    public BottomButton[] BottomButtons = [];
    public Button setting = null!;
    public Button DailyRewardButton = null!;
    public Button RemoveAdsButton = null!;
    public Label KeyAmountText = null!;
    public HomeScreen HomeScreen = null!;
    public ChestScreen ChestScreen = null!;
    public ChallengeScreen ChallengeScreen = null!;
    public Node NotyDaily = null!;
    public Node NotyChest = null!;
    public Node NotyChallenge = null!;
    public Node? NewIconChallenge;

    /// <summary>The tab to which the shop returns; the shop itself never becomes current.</summary>
    public ScreenType ScreenTypeCurrent = ScreenType.HOME;

    public bool NewChallengeObjectActive => NewIconChallenge is not null;

    static GameController Hub => GameController.Instance;

    static HomeController Home => HomeController.Current;

    /// <summary>
    /// Adds click handlers, so a second call would make each tap act twice.
    /// </summary>
    public void Init()
    {
        foreach (var tab in BottomButtons) tab.Button.Clicked += () => OnTab(tab.ScreenType);
        setting.Clicked += () =>
        {
            Hub.musicManager.PlayButtonSound(1);
            Setting.Setup().Show();
        };
        RemoveAdsButton.Clicked += () => Hub.BuyRemoveAds(null);
        DailyRewardButton.Clicked += DailyRewardOnClick;
        if (UseProfile.IsRemoveAds) HideRemoveAdsButton();

        // Refreshes the chest tab's dot too, by way of UpdateTextKeyAmount.
        UpdateTextAmountItem();
        UpdateNotyDaily();
        UpdateNotyChest();
        UpdateIconNewChallenge();
        // Reads HomeController's LevelChallengeDatas; if they were not loaded yet, the dot would
        // stay off.
        UpdateNotyChallenge(false);
    }

    public void HomeOnClick()
    {
        GameData.IsChallenge = false;
        SwitchTo(ScreenTypeCurrent = ScreenType.HOME);
    }

    public void ChestOnClick() => SwitchTo(ScreenTypeCurrent = ScreenType.CHEST);

    public void ChallengeOnClick() => SwitchTo(ScreenTypeCurrent = ScreenType.CHALLENGE);

    public void DailyRewardOnClick() => Daily.Setup().Show();

    /// <summary>
    /// Brings back the tab from which the shop was opened: from the chests, ScreenTypeCurrent is
    /// still CHEST, so ChestScreen shows again. HOME goes through HomeOnClick, which also clears
    /// GameData.IsChallenge.
    /// </summary>
    public void ClosePopupShop()
    {
        if (ScreenTypeCurrent == ScreenType.HOME) HomeOnClick();
        else SwitchTo(ScreenTypeCurrent);
        EventAnimationButtons(ScreenTypeCurrent);
    }

    public void EventAnimationButtons(ScreenType screenType)
    {
        foreach (var tab in BottomButtons)
        {
            if (tab.ScreenType == screenType) tab.OnSelectAnimation();
            else tab.OnUnSelect();
        }
    }

    public void HideRemoveAdsButton() => RemoveAdsButton.Active = false;

    /// <summary>Writes the key counter, and with it the chest tab's red dot, which the keys decide.</summary>
    public void UpdateTextKeyAmount()
    {
        KeyAmountText.Text = $"{GameData.Key}";
        UpdateNotyChest();
    }

    public void UpdateTextAmountItem() => UpdateTextKeyAmount();

    public void UpdateNotyDaily() => NotyDaily.Active = Home.IsNotyDaily();

    public void UpdateNotyChest() => NotyChest.Active = Home.IsNotyChest();

    /// <summary>
    /// Without a badge nothing happens, and the question is not even asked.
    /// </summary>
    public void UpdateIconNewChallenge() => NewIconChallenge?.Active = Home.IsNewIconChallenge();

    /// <summary>
    /// True for isForce puts the dot out. With false it lights when a locked challenge has reached
    /// its level count, say 10 done of 10 needed, unless the challenge tab still counts as new.
    /// </summary>
    public void UpdateNotyChallenge(bool isForce) => NotyChallenge.Active = Home.IsNotyChallenge(isForce);

    // Any popup may have granted keys: the calendar, the shop, an offer. The popup stack is only made with the scene.
    protected override void OnFirstFrame() => BoxController.Instance!.actionOnClosedOneBox += UpdateTextAmountItem;

    void OnTab(ScreenType tab)
    {
        // The level tab opens directly; the other three hand their action to the gate as a
        // callback.
        switch (tab)
        {
            case ScreenType.SHOP:
                Rewards.BehindGate(EnumKeyShowInter.HomeUIController_ShopOnClick, OpenShop);
                break;
            case ScreenType.HOME:
                HomeOnClick();
                break;
            case ScreenType.CHEST:
                Rewards.BehindGate(EnumKeyShowInter.HomeUIController_ChestOnClick, ChestOnClick);
                break;
            case ScreenType.CHALLENGE:
                Rewards.BehindGate(EnumKeyShowInter.HomeUIController_ChallengeOnClick, ChallengeOnClick);
                break;
        }
    }

    void OpenShop()
    {
        PopupShop.Setup().Show();
        // No screen matches SHOP, so all three are hidden. ScreenTypeCurrent is left alone, which
        // is how ClosePopupShop knows where to return.
        SwitchTo(ScreenType.SHOP);
    }

    void SwitchTo(ScreenType tab)
    {
        // Show also runs for a screen that is already open; HomeScreen then skips reloading its
        // grid, thanks to IsScreenLoaded.
        if (tab == ScreenType.HOME) HomeScreen.Show();
        else HomeScreen.Hide();

        if (tab == ScreenType.CHEST) ChestScreen.Show();
        else ChestScreen.Hide();

        if (tab == ScreenType.CHALLENGE) ChallengeScreen.Show();
        else ChallengeScreen.Hide();

        Hub.musicManager.PlayButtonSound(0);
        EventAnimationButtons(tab);
    }
}
