/*
 * Builds a fixed card with a gift picture and a Continue button that closes it; unlike the other
 * popups here, Setup hands it over without calling Show.
 */
namespace Plivantis.Game.Core;

/// <summary>A word of praise, which its caller shows.</summary>
public sealed class CongratulationBox : BaseBox
{
    public static CongratulationBox Setup(bool isSaveBox = false, Action? actionOpenBoxSave = null) =>
        Obtain<CongratulationBox>(PopupPaths.REWARD_CONGRATULATION_BOX);

    public void Init() { }

    public void InitState() { }

    [View(PopupPaths.REWARD_CONGRATULATION_BOX)]
    static CongratulationBox Build() => Popup.Card<CongratulationBox>("Congratulations!", box => new Column
    {
        new Image("ui/gift").Sized(320),
        Buttons.Primary("Continue").OnClick(box.Close),
    });
}
