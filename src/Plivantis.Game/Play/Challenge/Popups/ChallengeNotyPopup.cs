/*
 * Asks for a confirmation that UIController.AskHome shows after halting play. Leaving goes through
 * BackHome, which ends the level as well as loading the home scene. Staying sets play going again
 * and closes the popup through a gate.
 */
namespace Plivantis.Game.Play;

/// <summary>Asks before the player leaves a challenge, which always starts again from empty.</summary>
public sealed class ChallengeNotyPopup : BaseBox
{
    public Button NoButton = null!;
    public Button YesButton = null!;

    public static ChallengeNotyPopup? Instance => Sole<ChallengeNotyPopup>.Instance;

    /// <summary>
    /// The texts are fixed, so there is nothing to fill in and Init is not called.
    /// </summary>
    public static ChallengeNotyPopup Setup() => Obtain<ChallengeNotyPopup>(PopupPaths.POPUP_CHALLENGE_NOTY);

    public void Init() { }

    protected override void OnAwake()
    {
        YesButton.Clicked += () => UIController.Instance?.BackHome();
        NoButton.Clicked += () =>
        {
            // Undoes the halt made by AskHome. It stands outside the gated action, so play is
            // marked as running before Close is reached.
            GamePlayControll.Instance?.IsPlayingGame = true;
            Rewards.BehindGate(EnumKeyShowInter.ChallengeNotyPopup_OnNoButtonClick, Close);
        };
    }

    [View(PopupPaths.POPUP_CHALLENGE_NOTY)]
    static ChallengeNotyPopup Build() => Popup.Card<ChallengeNotyPopup>(box => new Column
    {
        Labels.Title("Leave this picture?"),
        Labels.Body("The stickers that you have found will hide again."),
        new Row { (box.NoButton = Buttons.Plain("Stay")), (box.YesButton = Buttons.Warning("Leave")) },
    });
}
