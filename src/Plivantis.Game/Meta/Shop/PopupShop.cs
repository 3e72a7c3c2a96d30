/*
 * Shows the shop's shelves in a popup: Setup obtains the box and refills the shelves, and the
 * caller still has to show it. Close hands control back to whichever screen lies beneath, a level
 * or the home scene.
 */
namespace Plivantis.Game.Meta;

/// <summary>The shop, over the home screen or over a level.</summary>
public sealed class PopupShop : BaseBox
{
    public BaseShop BaseShop = null!;
    public Button CloseButton = null!;

    public static PopupShop? Instance => Sole<PopupShop>.Instance;

    public static PopupShop Setup()
    {
        var popup = Obtain<PopupShop>(PopupPaths.POPUP_SHOP);
        popup.Init();
        return popup;
    }

    public void Init() => BaseShop.Init();

    public override void Close()
    {
        base.Close();
        // UIController.OpenShop clears this flag before it shows the shop, so a level beneath
        // would stay halted without this line.
        GamePlayControll.Instance?.IsPlayingGame = true;
        HomeController.Instance?.uiController.ClosePopupShop();
    }

    protected override void OnAwake() => CloseButton.Clicked += Close;

    [View(PopupPaths.POPUP_SHOP)]
    static PopupShop Build() =>
        Popup.Card<PopupShop>("Shop", box => box.BaseShop = new BaseShop(), (box, cross) => box.CloseButton = cross);
}
