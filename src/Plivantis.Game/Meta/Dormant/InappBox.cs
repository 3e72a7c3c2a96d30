/*
 * Lists four packs, each as a row with a title and a price button. OnStart refreshes the rows, and
 * each row looks up its own pack by type, writes the price and sends a tap to the matching
 * purchase call.
 */
namespace Plivantis.Game.Meta;

/// <summary>A plain list of the store's packs.</summary>
public sealed class InappBox : BaseBox
{
    public readonly List<IAPItem> lsPackItem =
    [
        new(TypePackIAP.RemoveAdsPack, "No Ads"),
        new(TypePackIAP.BundlePack_1, "Back Pack"),
        new(TypePackIAP.BundlePack_2, "Explorer"),
        new(TypePackIAP.BundlePack_3, "Adventurer"),
    ];

    public static InappBox? instance => Sole<InappBox>.Instance;

    public static InappBox Setup() => Obtain<InappBox>(PopupPaths.SHOP_BOX);

    public void InitData() => lsPackItem.ForEach(item => item.UpdateUI());

    protected override void OnStart() => InitData();

    [View(PopupPaths.SHOP_BOX)]
    static InappBox Build() => Popup.Card<InappBox>(
        "Shop",
        box => new Column { Children = { box.lsPackItem, Labels.Small(Packs.SmallPrint) } },
        (box, cross) => cross.Clicked += box.Close);
}

/// <summary>One pack's name and its buy button.</summary>
public sealed class IAPItem : Row
{
    public readonly Label txtPriceInapp = Labels.Value(Theme.On(Theme.PrimarySwatch));
    public readonly Button btBuy;
    public TypePackIAP typePack;
    public IAPPack? IAPpack;

    public IAPItem(TypePackIAP typePack, string title)
    {
        this.typePack = typePack;
        this.With(Labels.Heading(title).Sized(380, 0), btBuy = Buttons.Holding(Theme.PrimarySwatch, txtPriceInapp));
    }

    public void Init() => UpdateUI();

    public void UpdateUI()
    {
        // Keeps the pack once it is found; while the lookup gives null, each later call tries
        // again.
        IAPpack ??= Packs.Controller.inappDatabase.GetPack(typePack);
        // The price is written just for packs of TypeBuy.Inapp. For others the label stays as it
        // was.
        if (IAPpack is { typeBuy: TypeBuy.Inapp }) (txtPriceInapp.Text, txtPriceInapp.Active) = (IAPpack.defaultPrice, true);
    }

    public void OnClickBuy()
    {
        // Until UpdateUI has found the pack, a tap does nothing.
        if (IAPpack is null) return;

        if (IAPpack.isNotInappPack) Packs.Controller.BuyProductNotInapp(typePack);
        else Packs.Controller.BuyProduct(typePack);
    }

    protected override void OnFirstFrame()
    {
        btBuy.Clicked += OnClickBuy;
        // A change of language writes the price again.
        this.RegisterListener(EventID.CHANGE_LANGUAGE, _ => UpdateUI());
    }
}
