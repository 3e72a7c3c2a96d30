using System.Diagnostics.CodeAnalysis;

namespace Plivantis.Game.Core;

/// <summary>How an item looks: its icon, and the view of its animated picture if it has one.</summary>
public class Gift(Sprite giftSprite, Func<Node>? giftAnim)
{
    public virtual Sprite getGiftSprite => giftSprite;

    public virtual Func<Node>? getGiftAnim => giftAnim;
}

/// <summary>The catalogue of reward items.</summary>
public sealed class GiftDatabase(Dictionary<GiftType, Gift> gifts)
{
    public const string File = "catalogues/gifts.json";

    public Dictionary<GiftType, Gift> giftList => gifts;

    /// <exception cref="ContentException">The catalogue or one of its icons is missing or wrong.</exception>
    public static GiftDatabase Load(ContentFolder content) => new(
        content.ReadJson<Dictionary<GiftType, Entry>>(File).ToDictionary(
            entry => entry.Key,
            entry => new Gift(content.Sprite(entry.Value.Icon), AnimationOf(entry.Value.Rig))));

    public static bool IsCharacter(GiftType giftType) => false;

    public bool GetGift(GiftType giftType, [NotNullWhen(true)] out Gift? gift) => gifts.TryGetValue(giftType, out gift);

    public Sprite? GetIconItem(GiftType giftType) => gifts.GetValueOrDefault(giftType)?.getGiftSprite;

    public Func<Node>? GetAnimItem(GiftType giftType) => gifts.GetValueOrDefault(giftType)?.getGiftAnim;

    /// <summary>Adds to an item's counter, if it has one. Refreshing the views is up to the caller.</summary>
    public void Claim(GiftType giftType, int amount, Reason reason = Reason.none)
    {
        if (giftType == GiftType.Dial) GameData.Dial += amount;
        if (giftType == GiftType.Find) GameData.Find += amount;
        if (giftType == GiftType.Key) GameData.Key += amount;
    }

    static Func<Node>? AnimationOf(string? rigName) => rigName is null ? null : () =>
    {
        var rig = new Rig(rigName);
        rig.Play("idle", loop: true);
        return rig;
    };

    sealed record Entry(string Icon, string? Rig = null);
}

/// <summary>The hub's shelf for shared catalogues.</summary>
public sealed class DataContain(GiftDatabase gifts) : Component
{
    public GiftDatabase giftDatabase => gifts;
}
