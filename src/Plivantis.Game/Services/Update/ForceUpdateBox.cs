/*
 * Shows one popup in two modes, chosen by the flag given to Show. The optional mode offers a
 * button that closes the box; the forced mode hides that button and sets the escape lock on
 * BoxController. Callers get the box from Setup and then call Show with the flag, which also picks
 * the text.
 */
namespace Plivantis.Game.Services;

/// <summary>Sends the player to the store for a newer build. In its forced form it cannot be closed.</summary>
public sealed class ForceUpdateBox : BaseBox
{
    /// <summary>
    /// Setup asks for the box by this path and Build is registered under it, so both must use the
    /// same constant.
    /// </summary>
    public const string FORCE_UPDATE_BOX = "UI/Popups/ForceUpdateBox";

    public readonly Button forceUpdateBtn = Buttons.Primary("Update", 520);
    public readonly Button noThanksBtn = Buttons.Link("No thanks");
    public readonly Label forceUpdateTxt = Labels.Value(Theme.Body);

    public static ForceUpdateBox Setup() => Obtain<ForceUpdateBox>(FORCE_UPDATE_BOX);

    /// <param name="isNothanks">The player may decline.</param>
    public void Show(bool isNothanks)
    {
        Show();
        // Set in both modes, so a box that is shown again takes the mode of the latest call.
        noThanksBtn.Active = isNothanks;
        if (!isNothanks) BoxController.Instance?.isLockEscape = true;
        forceUpdateTxt.Text = Localization.Get(isNothanks
            ? "New version is available on the store. Please update to the lastest version to get more new features."
            : "You need to update the lastest version to play.");
    }

    protected override void OnAwake()
    {
        forceUpdateBtn.Clicked += () => GameController.Instance.OpenLink(forceUpdateBtn, Config.OPEN_LINK_RATE);
        noThanksBtn.Clicked += Close;
    }

    [View(FORCE_UPDATE_BOX)]
    static ForceUpdateBox Build() => Popup.Card<ForceUpdateBox>("New version", box => new Column
    {
        new Image("ui/update").Sized(280),
        box.forceUpdateTxt,
        box.forceUpdateBtn,
        box.noThanksBtn,
    });
}
