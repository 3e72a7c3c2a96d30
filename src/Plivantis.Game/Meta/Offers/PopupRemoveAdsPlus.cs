/*
 * Offers the remove-ads pack and then runs the caller's continuation, whether the player buys or
 * closes. Init clears IsPlayingGame and stores the continuation in ActionClose. Both ways out meet
 * in HandOver, which sets the flag again, runs the continuation and closes the popup.
 */
namespace Plivantis.Game.Meta;

/// <summary>Offers the remove-ads pack after a won challenge, and hands over to its reward either way.</summary>
public sealed class PopupRemoveAdsPlus : BaseBox
{
    public Button CloseButton = null!;
    public Button BuyButton = null!;
    public Label PriceText = null!;
    public GlowTag LightTag = null!;
    /// <summary>
    /// Null means that nothing follows the offer.
    /// </summary>
    public Action? ActionClose;
    public IAPPack IAPPack = null!;
    public string Level = "";

    public static PopupRemoveAdsPlus? Instance => Sole<PopupRemoveAdsPlus>.Instance;

    public static PopupRemoveAdsPlus Setup(Action? actionClose)
    {
        var popup = Obtain<PopupRemoveAdsPlus>(PopupPaths.POPUP_REMOVE_ADS_PLUS);
        popup.Init(actionClose);
        return popup;
    }

    public void Init(Action? actionClose)
    {
        // Stays false while the offer is open, until HandOver sets it; skipped when no level is
        // running.
        GamePlayControll.Instance?.IsPlayingGame = false;
        Level = $"{GameData.LevelCurrent}";
        GameController.Instance.AnalyticsController.LogWatchVideo("show_popup_remove_ads_plus", true, true, Level);
        LightTag.Init();
        ActionClose = actionClose;
        IAPPack = Packs.Get(TypePackIAP.RemoveAdsPack);
        PriceText.Text = IAPPack.defaultPrice;
    }

    protected override void OnAwake()
    {
        CloseButton.Clicked += HandOver;
        BuyButton.Clicked += Buy;
    }

    void Buy()
    {
        GameController.Instance.AnalyticsController.LogWatchVideo("click_popup_remove_ads_plus", true, true, Level);
        // Runs from IAPPack.Claim, which has just shown ClaimItemPopup. That popup is hidden for
        // the hand-over and shown again by ShowGranted.
        Packs.Buy(IAPPack.type, () =>
        {
            // The list of the pack's items belongs above what follows the offer, which may leave the scene.
            ClaimItemPopup.Instance?.Active = false;
            HandOver();
            Packs.ShowGranted(IAPPack);
        });
    }

    void HandOver()
    {
        GamePlayControll.Instance?.IsPlayingGame = true;
        var next = ActionClose;
        // Cleared before the call, so a second HandOver, such as a close after a purchase, cannot
        // run the continuation twice. IsPlayingGame is set earlier still, which lets the
        // continuation change it again.
        ActionClose = null;
        next?.Invoke();
        Close();
    }

    [View(PopupPaths.POPUP_REMOVE_ADS_PLUS)]
    static PopupRemoveAdsPlus Build() => Popup.Card<PopupRemoveAdsPlus>(
        "No Ads",
        box => new Column
        {
            new Node { Glows.Rays(520, out box.LightTag), new Image("ui/pack-no-ads").Fill() }.Sized(400),
            Labels.Body("No banners and no breaks, and a few hints on top. Reward videos stay, for when you want them."),
            (box.BuyButton = Buttons.Holding(Theme.PrimarySwatch, box.PriceText = Labels.Value(Theme.On(Theme.PrimarySwatch)))),
            Labels.Small(Packs.SmallPrint),
        },
        (box, cross) => box.CloseButton = cross);
}
