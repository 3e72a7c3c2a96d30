/*
 * Fills a slot from a pack and sells that pack on a click. Init keeps the pack and hands its
 * details to AddInfo, which writes them into the nodes that the slot's factory made. Buy reads the
 * kept pack at the moment of the click and takes one of two routes: ad removal goes through
 * GameController, the rest through Packs.
 */
namespace Plivantis.Game.Meta;

/// <summary>One pack on the shop's shelves.</summary>
public sealed partial class ShopButton : Node
{
    public readonly Dictionary<GiftType, Node> ItemObjectDict = [];
    public readonly Dictionary<GiftType, Image> ItemIconDict = [];
    public readonly Dictionary<GiftType, Label> ItemAmountDict = [];
    public Label bundleName = null!;
    public Image? bundleIcon;
    public GlowTag tag = null!;
    public Label money = null!;
    public Button thisButton = null!;
    public IAPPack? IAPPack;

    public void Init(IAPPack iapPack)
    {
        tag.Init();
        IAPPack = iapPack;
        AddInfo(iapPack.namePack, iapPack.icon, iapPack.itemsResult, iapPack.defaultPrice, false, false);
    }

    public void AddInfo(
        string nameOfBundle,
        Sprite? icon,
        IReadOnlyDictionary<GiftType, int> items,
        string price,
        bool showSaleTag,
        bool isBestValueTag)
    {
        bundleName.Text = nameOfBundle;
        bundleIcon?.Sprite = icon;
        // The three dictionaries share their keys, so this one check covers the lookups below. An
        // entry of Find with 5 shows the find line with the text "5".
        foreach (var (item, amount) in items.Where(entry => ItemObjectDict.ContainsKey(entry.Key)))
        {
            ItemObjectDict[item].Active = true;
            ItemIconDict[item].Sprite = Rewards.Icon(item);
            ItemAmountDict[item].Text = $"{amount}";
        }

        money.Text = price;
    }

    public void AddClickButton() => thisButton.Clicked += Buy;

    protected override void OnCreated() => AddClickButton();

    void Buy()
    {
        // Until Init has given the slot a pack, a click does nothing.
        if (IAPPack is not { } pack) return;

        GameController.Instance.musicManager.PlayButtonSound(3);
        if (pack.type != TypePackIAP.RemoveAdsPack)
        {
            Packs.Buy(pack.type, () => Packs.ShowGranted(pack));
            return;
        }

        GameController.Instance.BuyRemoveAds(() =>
        {
            // Once ads are removed there is nothing left to buy here, so the button stops
            // answering.
            thisButton.Interactable = false;
            UIController.Instance?.UpdateItemAmount();
        });
    }
}
