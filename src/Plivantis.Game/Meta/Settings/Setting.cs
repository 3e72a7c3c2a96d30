/*
 * Shows the saved music and vibration choices and changes them as soon as a switch is tapped. The
 * profile holds the truth: SetupMusic and SetupVibrate write to it, then call Init to redraw both
 * pairs of nodes from it.
 */
namespace Plivantis.Game.Meta;

/// <summary>The settings popup: two switches that act at once, and the privacy links.</summary>
public sealed partial class Setting : BaseBox
{
    public Button closeButton = null!;
    public Button PrivacyOptionButton = null!;
    public Button PolicyButton = null!;
    public Button TermsButton = null!;
    public Node onMusic = null!;
    public Node offMusic = null!;
    public Node onVibrate = null!;
    public Node offVibrate = null!;

    public static Setting? instance => Sole<Setting>.Instance;

    static GameController Hub => GameController.Instance;

    public static Setting Setup()
    {
        var popup = Obtain<Setting>(PopupPaths.POPUP_SETTING);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        // The inner assignment yields the saved value, so exactly one node of each pair is active.
        offMusic.Active = !(onMusic.Active = Hub.useProfile.OnMusic);
        offVibrate.Active = !(onVibrate.Active = Hub.useProfile.OnVibration);
    }

    public void SetupMusic(bool onMusic)
    {
        Hub.useProfile.OnMusic = onMusic;
        // The stored choice does not reach the playing source by itself, so the volume is set here
        // too.
        Hub.musicManager.musicSource.Volume = onMusic ? 1 : 0;
        Init();
    }

    public void SetupVibrate(bool vibrate)
    {
        Hub.useProfile.OnVibration = vibrate;
        Init();
    }

    public void LinkPrivacy() => Hub.OpenLink(PolicyButton, Config.LinkPolicy);

    public void LinkTerm() => Hub.OpenLink(TermsButton, Config.LinkTerm);

    public void LinkPrivacyOptions()
    {
        // Offline, the form is not requested and the player only gets a toast on the button.
        if (Device.IsOnline) QuarnUMP.ShowPrivacyOptionsForm(() => Tell(Localization.Get("Error Show Privacy Option!")));
        else Tell(Localization.Get("s_no_internet"));

        void Tell(string text) => Rewards.Toast(PrivacyOptionButton, text, isShort: true);
    }

    public override void Close()
    {
        base.Close();
        Hub.musicManager.PlayButtonSound(2);
    }

    protected override void OnAwake()
    {
        closeButton.Clicked += Close;
        PrivacyOptionButton.Clicked += LinkPrivacyOptions;
    }

    /// <summary>
    /// Repeats what Setup does, which is harmless because Init only reads the profile, and covers a
    /// popup started without Setup.
    /// </summary>
    protected override void OnStart() => Init();
}
