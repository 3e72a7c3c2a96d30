/*
 * Builds the settings card and stores its nodes in the fields that the other half of Setting works
 * with. The switches and links get their handlers here, while the close and privacy-options
 * buttons get theirs in OnAwake; wiring one in both places would run its handler twice.
 */
namespace Plivantis.Game.Meta;

public sealed partial class Setting
{
    [View(PopupPaths.POPUP_SETTING)]
    public static Setting Build() => Popup.Card<Setting>(
        "Settings",
        box => new Column
        {
            SwitchRow("ui/music", "Music", out box.onMusic, out box.offMusic, box.SetupMusic),
            SwitchRow("ui/vibration", "Vibration", out box.onVibrate, out box.offVibrate, box.SetupVibrate),
            (box.PrivacyOptionButton = Buttons.Text(Theme.PlainSwatch, "Privacy options", Popup.ContentWidth, "ui/shield")),
            new Row
            {
                (box.PolicyButton = Buttons.Link("Privacy policy").OnClick(box.LinkPrivacy)),
                (box.TermsButton = Buttons.Link("Terms of use").OnClick(box.LinkTerm)),
            },
        },
        (box, cross) => box.closeButton = cross);

    /// <summary>
    /// Both buttons are pinned to the same spot, and Init keeps just one of them active. Each asks
    /// for the opposite of what it shows: tapping "Music on" calls SetupMusic(false).
    /// </summary>
    static Node SwitchRow(string icon, string name, out Node on, out Node off, Action<bool> set) =>
        Widgets.Card().Sized(Popup.ContentWidth, 150).With(
            new Image(icon).Sized(100).Pin(Anchor.Left, 32),
            Labels.Heading(name).Pin(Anchor.Left, 160),
            on = Switch(isOn: true).Named($"{name} on").OnClick(() => set(false)),
            off = Switch(isOn: false).Named($"{name} off").OnClick(() => set(true)));

    /// <summary>
    /// Holds no state of its own: an "on" button is drawn with its knob at 58 and its label at -38,
    /// and an "off" one mirrored.
    /// </summary>
    static Button Switch(bool isOn)
    {
        var swatch = isOn ? Theme.PrimarySwatch : Theme.OffSwatch;
        return new Button
        {
            new Panel(swatch.Face, Panel.Round).Fill(),
            Labels.Fixed(isOn ? "On" : "Off", Theme.On(swatch, 40)).At(isOn ? -38 : 38, 0),
            new Panel(Colour.White, Panel.Round) { Lip = 5, LipColour = swatch.Lip }.Sized(72).At(isOn ? 58 : -58, 2),
        }.Sized(210, 96).Pin(Anchor.Right, -32);
    }
}
