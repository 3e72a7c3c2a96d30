/*
 * Holds back an interstitial for one second while a notice is on screen. Setup picks the notice
 * and must come first, because Show(Action) reads isKey to switch one of the two cards on. Show
 * then starts the timer, and OnFrame closes the box and runs the stored action once the second is
 * up.
 */
namespace Plivantis.Game.Services;

/// <summary>A second's notice of an interstitial. It takes all input, so that no other request can slip in.</summary>
public sealed class PopupDelayInter : BaseBox
{
    const float DelaySeconds = 1;

    readonly Node noKey = Notice("ui/video", "Ad break", "Back in a moment");
    readonly Node addKey = Notice("ui/key", "Ad break", "Your stickers will wait");
    Action? actionShowAds;
    bool isCoolDownShowAds;
    float timer;
    bool isKey;

    public static PopupDelayInter Setup(bool iskey)
    {
        var instance = Obtain<PopupDelayInter>(PopupPaths.POPUP_DELAY_INTER);
        instance.isKey = iskey;
        return instance;
    }

    public void Show(Action? actionShowAds)
    {
        Show();
        (this.actionShowAds, timer, isCoolDownShowAds) = (actionShowAds, 0, true);
        (addKey.Active, noKey.Active) = (isKey, !isKey);
    }

    protected override void OnFrame()
    {
        // While no countdown runs, the first test returns before Time.Delta is added, so the timer
        // moves only between Show and the close.
        if (!isCoolDownShowAds || (timer += Time.Delta) < DelaySeconds) return;

        // Cleared before the callback, so later frames cannot run the action a second time.
        isCoolDownShowAds = false;
        Close();
        actionShowAds?.Invoke();
    }

    // The backdrop alone would leave anything that is sorted above the popups within reach.
    [View(PopupPaths.POPUP_DELAY_INTER)]
    static PopupDelayInter Build() => Popup.Bare<PopupDelayInter>(box => new Node { box.noKey, box.addKey })
        .With(new Node("Shield") { TakesPointer = true }.Fill().SortedAt(SortingLayer.System, short.MaxValue));

    static Panel Notice(string icon, string title, string line) => Widgets.Card(Theme.Cream, 64).Sized(760, 260).With(
        new Image(icon).Sized(160).Pin(Anchor.Left, 56),
        new Column { Spacing = 4, Align = 0, Children = { Labels.Title(title), Labels.Body(line) } }
            .Pin(Anchor.Left, 252));
}
