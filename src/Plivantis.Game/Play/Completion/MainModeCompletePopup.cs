/*
 * Shows the result of a finished level and sees that its reward is paid. Setup obtains the popup
 * and runs Init, which stores the arguments, fills the views and, outside view mode, pays what is
 * owed before any button is used. The video button can then grant ValueReward a second time
 * through Double, while the home and continue buttons appear after a delay. Build creates the node
 * tree and assigns the view fields that the other methods rely on.
 */
namespace Plivantis.Game.Play;

/// <summary>The reward for a finished page: what the win owes is paid at once, and as much again for a video.</summary>
public sealed class MainModeCompletePopup : BaseBox
{
    const float HeightWithReward = 1240;
    const float HeightInViewMode = 860;
    /// <summary>
    /// Seconds during which the video offer stands alone before the home and continue buttons grow
    /// in.
    /// </summary>
    const float WaysOutDelay = 1.5f;

    public Button MainMenuButton = null!;
    public Button ContinueButton = null!;
    public Button X2RewardButton = null!;
    public Image BackGroundLevel = null!;
    public Image RewardImage = null!;
    public Label RewardValue = null!;
    public Label LevelName = null!;
    public Node RewardGroup = null!;
    public Node BGRect = null!;
    public GlowTag LightTag = null!;
    public GiftType GiftType;
    public int ValueReward;
    public Action? ActionContinue;
    public int LevelShowID;

    public static MainModeCompletePopup? Instance => Sole<MainModeCompletePopup>.Instance;

    public static MainModeCompletePopup Setup(GiftType giftType, int valueReward, int levelShowID, Action? actionContinue)
    {
        var popup = Obtain<MainModeCompletePopup>(PopupPaths.POPUP_MAIN_MODE_COMPLETE);
        popup.Init(giftType, valueReward, levelShowID, actionContinue);
        return popup;
    }

    public void Init(GiftType giftType, int valueReward, int levelShowID, Action? actionContinue)
    {
        (GiftType, ValueReward, LevelShowID, ActionContinue) = (giftType, valueReward, levelShowID, actionContinue);
        LightTag.Init();
        SetupUIDefault();
        // In view mode nothing is paid, and this call neither hides nor delays the ways out.
        if (GameData.IsViewLevel) return;

        // What the win owes is paid as the popup opens, and from this frame on it is owed no more.
        Rewards.PayOwed();
        // The payment changes the player's stock, so the counters have to be refreshed after it,
        // not before.
        UIController.Instance?.UpdateItemAmount();
        foreach (var button in new[] { ContinueButton, MainMenuButton })
        {
            // Scale zero gives the later ScaleTo something to grow from; without it the button
            // would appear at full size.
            button.Hidden().Scaled(0);
            // Runs on unscaled time, so the buttons still arrive if the game's time scale is zero.
            Delay.CallUnscaled(WaysOutDelay, () =>
            {
                button.Active = true;
                button.ScaleTo(1, 0.5f);
            }, this);
        }
    }

    /// <summary>
    /// Adds to what PayOwed has already paid, so it must run only for the extra share earned by the
    /// video.
    /// </summary>
    public void ClaimReward(int value)
    {
        Rewards.Grant(GiftType, value);
        UIController.Instance?.UpdateItemAmount();
    }

    protected override void OnAwake()
    {
        MainMenuButton.Clicked += MainMenuOnClick;
        ContinueButton.Clicked += ContinueOnClick;
        X2RewardButton.Clicked += X2RewardOnClick;
    }

    void SetupUIDefault()
    {
        RewardGroup.Active = X2RewardButton.Active = !GameData.IsViewLevel;
        BGRect.Height = GameData.IsViewLevel ? HeightInViewMode : HeightWithReward;
        (RewardImage.Sprite, RewardValue.Text) = (Rewards.Icon(GiftType), $"{ValueReward}");
        // If no data is found for the level, the picture and the name keep what they had.
        if (GameController.Instance.dataController.GetLevelData(LevelShowID) is { } level)
            (BackGroundLevel.Sprite, LevelName.Text) = (level.ColorBackground, level.LevelName);
    }

    void MainMenuOnClick()
    {
        // All three buttons go dead together, so a second tap can neither leave twice nor start a
        // video on the way out.
        SetInteractableButton(false);
        UIController.Instance?.LeaveForHome();
    }

    void ContinueOnClick()
    {
        SetInteractableButton(false);
        ActionContinue?.Invoke();
    }

    void X2RewardOnClick() => Rewards.ForVideo("x2_reward", X2RewardButton, Double, LevelShowID);

    void Double()
    {
        // ValueReward itself stays the single share. With 50, Init's label reads 50, this grants
        // 50 more and the label turns to 100; hiding the button then keeps the offer from being
        // taken again.
        ClaimReward(ValueReward);
        (X2RewardButton.Active, RewardValue.Text) = (false, $"{2 * ValueReward}");
        Rewards.FlyUp(X2RewardButton.WorldPosition, GiftType, ValueReward, Colour.White);
    }

    void SetInteractableButton(bool isOn) =>
        MainMenuButton.Interactable = ContinueButton.Interactable = X2RewardButton.Interactable = isOn;

    /// <summary>
    /// The card is built at the reward height of 1240; SetupUIDefault later cuts it to 860 in view
    /// mode, where the reward row is hidden.
    /// </summary>
    [View(PopupPaths.POPUP_MAIN_MODE_COMPLETE)]
    static MainModeCompletePopup Build() => Popup.Bare<MainModeCompletePopup>(box => box.BGRect =
        Widgets.Card(Theme.Cream, 64).Sized(Popup.CardWidth, HeightWithReward).At(0, 60).With(
            Popup.Ribbon(box.LevelName = Labels.Value(Popup.RibbonStyle)).CentreOn(Anchor.Top),
            (box.BackGroundLevel = new Image { CornerRadius = 36 }).Sized(700, 540).Pin(Anchor.Top, 0, -104),
            new Row
            {
                (box.RewardGroup = Glows.Prize(box.RewardImage = new Image(), box.RewardValue = Glows.Amount(), out box.LightTag)),
                (box.X2RewardButton = Buttons.Video("Claim x2", 400)),
            }.Pin(Anchor.Top, 0, -676),
            (box.MainMenuButton = Buttons.Icon("ui/home")).CentreOn(Anchor.Bottom, -290, 110),
            (box.ContinueButton = Buttons.Primary("Continue", 550)).CentreOn(Anchor.Bottom, 75, 110)));
}
