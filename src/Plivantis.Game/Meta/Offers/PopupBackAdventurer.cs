/*
 * Offers a store bundle during play and shows its contents once granted. Setup obtains the popup,
 * and Init logs the showing, looks up the pack and fills the texts through SetInfoDefault. The
 * close button goes straight to Leave, while Buy reaches it only from the purchase callback.
 */
namespace Plivantis.Game.Meta;

/// <summary>Offers a bundle of hint items to a player who has used many.</summary>
public sealed class PopupBackAdventurer : BaseBox
{
    public Button CloseButton = null!;
    public Button BuyButton = null!;
    public Label PriceText = null!;
    public Label Title = null!;
    public Label Des = null!;
    public Label DialValueText = null!;
    public Label FindValueText = null!;
    public Node AdventurerAnim = null!;
    public Node BackpackAnim = null!;
    public GlowTag LightTag = null!;
    public IAPPack IAPPack = null!;
    public string TypePopupText = "";
    public string Level = "";

    public static PopupBackAdventurer? Instance => Sole<PopupBackAdventurer>.Instance;

    public static PopupBackAdventurer Setup(TypePackIAP typePackIAP)
    {
        var popup = Obtain<PopupBackAdventurer>(PopupPaths.POPUP_BACK_ADVENTURER);
        popup.Init(typePackIAP);
        return popup;
    }

    public void Init(TypePackIAP typePackIAP)
    {
        // BundlePack_1 is logged as the back pack, and any other type as the adventurer.
        TypePopupText = typePackIAP == TypePackIAP.BundlePack_1 ? "popup_back_pack" : "popup_adventurer";
        // Taken once on opening, so that the show and click events carry the same level.
        Level = $"{GameData.LevelCurrent}";
        GameController.Instance.AnalyticsController.LogWatchVideo("show_" + TypePopupText, true, true, Level);
        LightTag.Init();
        // Packs.Get throws when the store list lacks the type, so SetInfoDefault can rely on a
        // pack being there.
        IAPPack = Packs.Get(typePackIAP);
        SetInfoDefault();
    }

    /// <summary>
    /// Both buttons must have been assigned by Build before this runs.
    /// </summary>
    protected override void OnAwake()
    {
        CloseButton.Clicked += Leave;
        BuyButton.Clicked += Buy;
    }

    /// <summary>
    /// For a type other than these two bundles, the pictures, title and description keep what they
    /// had, and only the price and amounts change.
    /// </summary>
    void SetInfoDefault()
    {
        if (IAPPack.type is TypePackIAP.BundlePack_1 or TypePackIAP.BundlePack_3)
        {
            AdventurerAnim.Active = IAPPack.type == TypePackIAP.BundlePack_3;
            BackpackAnim.Active = !AdventurerAnim.Active;
            Title.Text = Localization.Get(AdventurerAnim.Active ? "ADVENTURER" : "BACK PACK");
            // Uses the title after translation, so the sentence names the pack in the same
            // language.
            Des.Text = Localization.Format("Own a {0} package to receive attractive gifts", Title.Text);
        }

        PriceText.Text = IAPPack.defaultPrice;
        // An item the pack does not hold shows as 0.
        FindValueText.Text = $"{IAPPack.GetAmount(GiftType.Find)}";
        DialValueText.Text = $"{IAPPack.GetAmount(GiftType.Dial)}";
    }

    void Buy()
    {
        GameController.Instance.AnalyticsController.LogWatchVideo("click_" + TypePopupText, true, true, Level);
        // The callback is stored on the controller and runs from IAPPack.Claim after the items are
        // granted, so the counters that ShowGranted refreshes already include them.
        Packs.Buy(IAPPack.type, () =>
        {
            Leave();
            Packs.ShowGranted(IAPPack);
        });
    }

    void Leave()
    {
        // Without a GamePlayControll instance the assignment is skipped, and the popup still
        // closes.
        GamePlayControll.Instance?.IsPlayingGame = true;
        Close();
    }

    [View(PopupPaths.POPUP_BACK_ADVENTURER)]
    static PopupBackAdventurer Build() => Popup.Card<PopupBackAdventurer>(
        box => box.Title = Labels.Value(Popup.RibbonStyle),
        box => new Column
        {
            new Node
            {
                Glows.Rays(580, out box.LightTag),
                (box.BackpackAnim = new Image("ui/offer-backpack").Fill()),
                (box.AdventurerAnim = new Image("ui/offer-adventurer").Fill().Hidden()),
            }.Sized(600, 480),
            (box.Des = Labels.Value(Theme.Body)),
            new Row
            {
                Spacing = 64,
                Children =
                {
                    Widgets.Counter("ui/finder", box.FindValueText = Labels.Value(Theme.Heading)),
                    Widgets.Counter("ui/dial", box.DialValueText = Labels.Value(Theme.Heading)),
                },
            },
            (box.BuyButton = Buttons.Holding(Theme.PrimarySwatch, box.PriceText = Labels.Value(Theme.On(Theme.PrimarySwatch)))),
            Labels.Small(Packs.SmallPrint),
        },
        (box, cross) => box.CloseButton = cross);
}
