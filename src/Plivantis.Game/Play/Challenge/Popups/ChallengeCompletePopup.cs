/*
 * Setup obtains the popup and runs Init, which halts play, keeps the gift and its amount, and pays
 * what is owed before a button can be used. The buttons wired in OnAwake work from that state:
 * doubling grants the kept gift and leaves, the home button just leaves, and saving keeps the
 * popup open. Both ways out use LeaveForHome, which loads the home scene without going through
 * EndLevel.
 */
namespace Plivantis.Game.Play;

/// <summary>
/// The reward for a finished challenge picture, which pays what the win owes and can be doubled, and the picture saved
/// as a file, for a video each.
/// </summary>
public sealed class ChallengeCompletePopup : BaseBox
{
    const string Placement = nameof(ActionWatchVideo.AdsChallengeComplete);

    public Button DownloadButton = null!;
    public Button DoubleRewardsButton = null!;
    public Button MainMenuButton = null!;
    public Image RewardIcon = null!;
    public Image DemoImage = null!;
    public Label NameLevel = null!;
    public Label RewardValueText = null!;
    public GlowTag LightTag = null!;
    /// <summary>
    /// AddGift grants this amount on top of what Init paid: if 2 were owed and 2 are passed in, the
    /// player gains 4 in all.
    /// </summary>
    public int RewardValue;
    public GiftType GiftType;

    public static ChallengeCompletePopup? Instance => Sole<ChallengeCompletePopup>.Instance;

    static GameController Hub => GameController.Instance;

    public static ChallengeCompletePopup Setup(GiftType giftType, int rewardValue)
    {
        var popup = Obtain<ChallengeCompletePopup>(PopupPaths.POPUP_CHALLENGE_COMPLETE);
        popup.Init(giftType, rewardValue);
        return popup;
    }

    public static Texture CopyTexture2D(Sprite source) => Texture.Of(source);

    public void Init(GiftType giftType, int rewardValue)
    {
        LightTag.Init();
        // No button here sets the flag again, because both ways out load the home scene.
        GamePlayControll.Instance?.IsPlayingGame = false;
        (GiftType, RewardValue) = (giftType, rewardValue);
        (RewardIcon.Sprite, RewardValueText.Text) = (Rewards.Icon(giftType), $"{rewardValue}");

        // The win owes its keys from the last sticker on; they are paid as the popup opens, once.
        Rewards.PayOwed();
        // Has to follow the payment, or the bar would still show the old counts.
        UIController.Instance?.UpdateItemAmount();
        // When the current level has no challenge data, the name and the picture stay as they
        // were.
        if (Hub.dataController.GetLevelDataChallenge(GameData.LevelCurrent) is { } level)
            (NameLevel.Text, DemoImage.Sprite) = (level.LevelName, level.SquareDemo);
    }

    public void AddGift()
    {
        Rewards.Grant(GiftType, RewardValue);
        UIController.Instance?.UpdateItemAmount();
    }

    protected override void OnAwake()
    {
        DownloadButton.Clicked += () => Rewards.ForVideo(Placement, DownloadButton, SavePicture);
        DoubleRewardsButton.Clicked += () => Rewards.ForVideo(Placement, DoubleRewardsButton, DoubleAndLeave);
        MainMenuButton.Clicked += () =>
        {
            // The result is ignored because home comes next either way. The call matters for the
            // flags it sets, with 10 keys or more, and they must be set before the home scene
            // loads.
            CompleteLevel.RedirectToChests();
            UIController.Instance?.LeaveForHome();
        };
    }

    /// <summary>
    /// Handed to Rewards.ForVideo as the action to run for the video. The gift is granted first, so
    /// that it is in place before the way home begins.
    /// </summary>
    void DoubleAndLeave()
    {
        AddGift();
        Hub.musicManager.PlayButtonSound(2);
        UIController.Instance?.LeaveForHome();
        Close();
    }

    void SavePicture()
    {
        // Without a picture there is nothing to save. The local also pins the sprite, so the
        // encoding below does not depend on what DemoImage shows later.
        if (DemoImage.Sprite is not { } picture) return;

        // The name depends on the level alone: level 7 gives "level 7.png" in the Image folder,
        // and saving it again aims at the same file.
        string name = Path.Combine("Image", $"level {GameData.LevelCurrent}.png");
        // Blocks a second save while the first is being written. Success leaves the button off;
        // OnFailed turns it on for another try.
        DownloadButton.Interactable = false;
        Device.WriteInDataFolder(name, () => CopyTexture2D(picture).EncodePng(), OnSaved, OnFailed);

        void OnSaved()
        {
            Log.Info("Path: " + Path.Combine(Device.DataFolder, name));
            Hub.musicManager.PlayButtonSound(2);
        }

        void OnFailed(Exception error)
        {
            DownloadButton.Interactable = true;
            Notice.Tell(Localization.Get("The picture was not saved"), error.Message);
        }
    }

    [View(PopupPaths.POPUP_CHALLENGE_COMPLETE)]
    static ChallengeCompletePopup Build() => Popup.Card<ChallengeCompletePopup>(
        box => box.NameLevel = Labels.Value(Popup.RibbonStyle),
        box => new Column
        {
            (box.DemoImage = new Image { CornerRadius = 36 }.Sized(560)),
            new Row
            {
                Spacing = 54, // room for a two-figure amount beside the prize
                Children =
                {
                    Glows.Prize(box.RewardIcon = new Image(), box.RewardValueText = Glows.Amount(), out box.LightTag, 300),
                    new Column
                    {
                        (box.DoubleRewardsButton = Buttons.Video("Claim x2", 440)),
                        (box.DownloadButton = Buttons.Text(Theme.PlainSwatch, "Save picture", 440, "ui/video")),
                    },
                },
            },
            (box.MainMenuButton = Buttons.Text(Theme.PrimarySwatch, "Home", 520, "ui/home")),
        });
}
