namespace Plivantis.Game.Meta;

/// <summary>Grants packs. No payment is taken: buying a pack is being given it.</summary>
public sealed class IapController : Component
{
    public IAPDatabase inappDatabase = IAPDatabase.Load(ContentFolder.Current);

    /// <summary>Runs at the end of every grant of a store pack, until a caller stores another.</summary>
    public Action? actBuySuccess;

    public Action? actBuyFault;

    public Action? ActBuySuccess { set => actBuySuccess = value; }

    public Action? ActBuyFault { set => actBuyFault = value; }

    public void BuyProduct(TypePackIAP typePack)
    {
        if (inappDatabase.GetPack(typePack) is { } pack) ProcessEventSuccess(pack.ProductID);
    }

    /// <summary>Grants the store pack with a product id. An unknown id is no purchase, and is not announced as one.</summary>
    public void ProcessEventSuccess(string productId)
    {
        if (inappDatabase.lstPacksInapp is null) Log.Info("====== inappDatabase ========== null");
        if (inappDatabase.lstPacksInapp?.Find(each => each.AnswersTo(productId)) is not { } pack) return;

        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, productId);
        Log.Info("Non comsume Back -======================");
        pack.ActClaimDone = actBuySuccess;
        pack.Claim();
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, productId);
        GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());
        AnalyticsController.LogBuyInapp(productId, "");
    }

    public void BuyProductNotInapp(TypePackIAP typePack)
    {
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, typePack.ToString());
        var pack = inappDatabase.GetPackNotInapp(typePack);
        if (pack is null or { typeBuy: TypeBuy.Diamod or TypeBuy.Video or TypeBuy.Coin }) return;

        pack.Claim();
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, typePack.ToString());
    }

    public int GetPriceNotInapp(TypePackIAP typePack) => inappDatabase.GetPackNotInapp(typePack)?.price ?? 0;
}

/// <summary>Short ways to the hub's packs.</summary>
static class Packs
{
    public const string SmallPrint = "Prices are for show: no payment is taken.";

    public static IapController Controller => GameController.Instance.iapController;

    public static IAPPack Get(TypePackIAP type) => Controller.inappDatabase.GetPack(type)
        ?? throw new ContentException(IAPDatabase.File, $"does not sell {type}");

    public static void Buy(TypePackIAP type, Action success)
    {
        Controller.ActBuySuccess = success;
        Controller.BuyProduct(type);
    }

    /// <summary>Lists a pack that has been granted, and brings a running level's counters up to date.</summary>
    public static void ShowGranted(IAPPack pack)
    {
        ClaimItemPopup.Setup(pack.itemsResult).Show();
        UIController.Instance?.UpdateItemAmount();
    }
}
