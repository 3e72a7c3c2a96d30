/*
 * Offers new hearts for a video and holds back the refusal for a while. Init hides the refusal and
 * starts its delayed fade, and Close resets it, so that a fade still under way does not outlive
 * the popup. The video's action restores the hearts and closes; the refusal closes and goes
 * through BackHome, which also ends the level.
 */
namespace Plivantis.Game.Play;

/// <summary>Opens when the last heart is lost: three more for a video, or the way home.</summary>
public sealed class ChallengeGameOverPopup : BaseBox
{
    const float GiveUpDelay = 2;
    const float GiveUpFade = 1;

    public Button AdsButton = null!;
    public Button NoThankButton = null!;
    public Label NoThankText = null!;

    public static ChallengeGameOverPopup? Instance => Sole<ChallengeGameOverPopup>.Instance;

    public static ChallengeGameOverPopup Setup()
    {
        var popup = Obtain<ChallengeGameOverPopup>(PopupPaths.POPUP_CHALLENGE_GAMEOVER);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        // The same popup may be shown more than once, so each showing starts from the hidden
        // state.
        SetNoThankDefault();
        NoThankButton.Active = true;
        // The text waits 2 seconds and fades in over 1, so the button starts to answer after about
        // 3 seconds. Until then it is active but takes no clicks.
        NoThankText.FadeTo(1, GiveUpFade).Delayed(GiveUpDelay).Then(() => NoThankButton.Interactable = true);
    }

    public override void Close()
    {
        SetNoThankDefault();
        base.Close();
    }

    protected override void OnAwake()
    {
        AdsButton.Clicked += () => Rewards.ForVideo(nameof(ActionWatchVideo.Unlock_Level), AdsButton, () =>
        {
            GamePlayControll.Instance?.RecoverLives();
            Close();
        });
        NoThankButton.Clicked += () =>
        {
            Close();
            UIController.Instance?.BackHome();
        };
    }

    void SetNoThankDefault()
    {
        // The fade has to stop first, or it would go on raising the alpha that the next line sets
        // to 0.
        NoThankText.StopTweens();
        NoThankText.Alpha = 0;
        NoThankButton.Interactable = NoThankButton.Active = false;
    }

    [View(PopupPaths.POPUP_CHALLENGE_GAMEOVER)]
    static ChallengeGameOverPopup Build() => Popup.Card<ChallengeGameOverPopup>("Out of hearts", box => new Column
    {
        new Row { new Image("ui/heart").Sized(170), new Image("ui/heart").Sized(230), new Image("ui/heart").Sized(170) },
        Labels.Body("Get three new hearts, and keep everything that you have found."),
        (box.AdsButton = Buttons.Video("Keep looking")),
        (box.NoThankButton = Buttons.Link(box.NoThankText = Labels.Fixed("No, thanks", Theme.Heading with { Colour = Theme.SoftInk }))),
    });
}
