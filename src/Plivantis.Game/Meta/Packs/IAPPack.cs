namespace Plivantis.Game.Meta;

public enum TypePackIAP
{
    RemoveAdsPack,
    BundlePack_1,
    BundlePack_2,
    BundlePack_3,
    DailyPack_1,
    DailyPack_2,
    DailyPack_3,
    DailyPack_4,
    DailyPack_5,
    DailyPack_6,
    DailyPack_7,
}

public enum Category { RemoveAdsPack, BundlePack, DailyPack }

/// <summary>How a pack is paid.</summary>
public enum TypeBuy { Inapp, Diamod, Video, Coin, Free, Event, Limited }

/// <summary>A pack of the shop, an offer or the calendar.</summary>
public sealed class IAPPack
{
    public string namePack = "";
    public TypePackIAP type;
    public Category category;
    public TypeBuy typeBuy;
    public string shortID = "";
    public Action? actClaimDone;
    public IReadOnlyDictionary<GiftType, int> itemsResult = new Dictionary<GiftType, int>();
    public string defaultPrice = "";

    /// <summary>The price of a pack that is not sold in the store, in its own currency.</summary>
    public int price;

    public Sprite? icon;

    /// <summary>The pack also answers to a second product id.</summary>
    public bool isSale;

    public string idSale = "";

    public Action? ActClaimDone { set => actClaimDone = value; }

    public string ProductID => $"{Config.package_name}.{shortID}";

    public bool isNotInappPack => typeBuy != TypeBuy.Inapp;

    public bool IsBought
    {
        get => Prefs.GetFlag("Is_Buy_" + ProductID);
        set => Prefs.SetFlag("Is_Buy_" + ProductID, value);
    }

    public int GetAmount(GiftType item) => itemsResult.GetValueOrDefault(item);

    public bool AnswersTo(string productId) =>
        productId == ProductID || (isSale && productId == $"{ProductID}._sale.{idSale}");

    /// <summary>Grants the pack and shows what was in it.</summary>
    public void Claim()
    {
        if (type == TypePackIAP.RemoveAdsPack)
        {
            UseProfile.IsRemoveAds = true;
            Log.Info("RemoveAds");
        }
        else if (type == TypePackIAP.BundlePack_1)
        {
            Log.Info("Buy Bundle");
        }

        Rewards.Grant(itemsResult);
        if (typeBuy == TypeBuy.Video)
        {
            var lines = itemsResult.Select(item => new GiftRewardShow { type = item.Key, amount = item.Value }).ToList();
            RewardIAPBox.Setup2(lines.Count > 1).Show(lines, () => actClaimDone?.Invoke());
            return;
        }

        ClaimItemPopup.Setup(itemsResult).Show();
        actClaimDone?.Invoke();
        IsBought = true;
    }
}
