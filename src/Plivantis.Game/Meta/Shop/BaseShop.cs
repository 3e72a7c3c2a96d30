namespace Plivantis.Game.Meta;

/// <summary>The shelves of the shop: the remove-ads pack above a row of bundles.</summary>
public sealed class BaseShop : Column
{
    public readonly ShopButton RemoveAdsButton = ShopButton.Wide();
    public readonly ShopButton[] ShopButtons = [ShopButton.Tall(Theme.Mint), ShopButton.Tall(Theme.Mist), ShopButton.Tall(Theme.Butter)];

    /// <summary>The pack of the remove-ads slot, and then that of each bundle slot.</summary>
    public readonly TypePackIAP[] TypePackIAPs =
        [TypePackIAP.RemoveAdsPack, TypePackIAP.BundlePack_1, TypePackIAP.BundlePack_2, TypePackIAP.BundlePack_3];

    public IAPPack[] IAPPacks = [];

    public BaseShop() => this.With(
        RemoveAdsButton,
        new Row { Spacing = 16, Children = { ShopButtons } },
        Labels.Small(Packs.SmallPrint),
        new Native_Large_Static_Ad_Script(848));

    public void Init()
    {
        GetData();
        SetUI();
    }

    public void GetData()
    {
        if (IAPPacks is []) IAPPacks = [.. TypePackIAPs.Select(Packs.Get)];
    }

    public void SetUI()
    {
        RemoveAdsButton.Init(IAPPacks[0]);
        RemoveAdsButton.thisButton.Interactable = !IAPPacks[0].IsBought;
        for (int i = 0; i < ShopButtons.Length; i++) ShopButtons[i].Init(IAPPacks[i + 1]);
    }
}
