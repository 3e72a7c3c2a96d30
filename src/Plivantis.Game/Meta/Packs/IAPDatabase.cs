/*
 * Loads the packs from JSON into a store list and a list of others, and finds them by type. Load
 * turns each Entry into an IAPPack and refuses a catalogue that lacks a type.
 */
namespace Plivantis.Game.Meta;

/// <summary>The catalogue of packs: those of the store, and the others.</summary>
public sealed class IAPDatabase
{
    public const string File = "catalogues/packs.json";

    public List<IAPPack>? lstPacksInapp = [];
    public List<IAPPack> lstPacksNotInapp = [];

    /// <summary>Reads the catalogue, and makes sure that it has every kind of pack.</summary>
    public static IAPDatabase Load(ContentFolder content)
    {
        var lists = content.ReadJson<Lists>(File);
        var database = new IAPDatabase
        {
            lstPacksInapp = [.. lists.Store.Select(entry => entry.ToPack(content))],
            lstPacksNotInapp = [.. lists.Other.Select(entry => entry.ToPack(content))],
        };
        // The check covers the whole enum, so a new TypePackIAP member needs a catalogue entry in
        // either list. Without DailyPack_7, loading throws with "has no DailyPack_7".
        var missing = Enum.GetValues<TypePackIAP>().Where(type => database.GetPackAll(type) is null).ToList();
        return missing is [] ? database : throw new ContentException(File, $"has no {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The first match wins, so a later duplicate of a type is not returned.
    /// </summary>
    public IAPPack? GetPack(TypePackIAP type) => lstPacksInapp?.Find(pack => pack.type == type);

    public IAPPack? GetPackNotInapp(TypePackIAP type) => lstPacksNotInapp.Find(pack => pack.type == type);

    public IAPPack? GetPackAll(TypePackIAP type) => GetPack(type) ?? GetPackNotInapp(type);

    sealed record Lists(Entry[] Store, Entry[] Other);

    sealed record Entry(
        TypePackIAP Type,
        Category Category,
        string Name,
        string Id,
        string Icon,
        Dictionary<GiftType, int> Items,
        string Price = "",
        TypeBuy Paid = TypeBuy.Inapp)
    {
        /// <summary>
        /// The fields price, isSale and idSale are not filled from the catalogue and keep their
        /// defaults of 0, false and empty.
        /// </summary>
        public IAPPack ToPack(ContentFolder content) => new()
        {
            namePack = Name,
            type = Type,
            category = Category,
            typeBuy = Paid,
            shortID = Id,
            itemsResult = Items,
            defaultPrice = Price,
            icon = content.Sprite(Icon),
        };
    }
}
