/*
 * Plain data for rewards, gift box thresholds and shop bundles, fixed at construction except for
 * the id of a RewardRandom.
 */
namespace Plivantis.Game.Core;

/// <summary>A reward with its weight in a draw.</summary>
public sealed record RewardRandom(GiftType typeItem, int amount, int weight)
{
    public int id { get; set; }

    /// <summary>
    /// Makes a new object at each call and passes on only type and amount; weight and id stay
    /// behind.
    /// </summary>
    public GiftRewardShow GetReward() => new() { type = typeItem, amount = amount };
}

public sealed record GiftBoxData(int[] ThresholdValueGiftBoxs);

/// <summary>A bundle of hint items.</summary>
public sealed class ShopItemData(
    string bundleID, string bundleName, Sprite[] icon, float price, int dialQuantity, int magnifyQuantity)
{
    public string BundleID => bundleID;

    public string BundleName => bundleName;

    public Sprite[] Icon => icon;

    public float Price => price;

    public int DialQuantity => dialQuantity;

    public int MagnifyQuantity => magnifyQuantity;
}
