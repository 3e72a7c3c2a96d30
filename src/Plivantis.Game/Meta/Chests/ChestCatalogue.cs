/*
 * Reads the chest table from JSON and turns it into the ChestData that the chest tab shows, with
 * the icon names resolved to sprites. The contents of the key chest and the timed chests are
 * checked before anything is built.
 */
namespace Plivantis.Game.Meta;

/// <summary>Reads the chest table.</summary>
public static class ChestCatalogue
{
    public const string File = "catalogues/chests.json";

    public static ChestData Load(ContentFolder content)
    {
        var (keyChest, timedChests) = content.ReadJson<Table>(File);
        foreach (var items in timedChests.Select(chest => chest.Items).Prepend(keyChest.Items))
        {
            // Counts kinds of reward, not amounts. OpenChestBox picks its layout by this count
            // less one, so an empty chest or one with five kinds would fail there; here it fails
            // at loading.
            if (items.Count is 0 or > OpenChestBox.MostRewards)
                throw new ContentException(File, $"there is no layout for a chest with {items.Count} rewards");
        }

        return new ChestData(
            keyChest.Type, keyChest.Keys, keyChest.Items, [.. timedChests.Select(chest => chest.ToRecord(content))]);
    }

    sealed record Table(KeyChest KeyChest, TimedChest[] TimedChests);

    sealed record KeyChest(TypeChest Type, int Keys, Dictionary<GiftType, int> Items);

    sealed record TimedChest(TypeChest Type, string Name, int Keys, int Videos, string Icon, Dictionary<GiftType, int> Items)
    {
        public OtherChess ToRecord(ContentFolder content) => new(Type, Name, Keys, Videos, content.Sprite(Icon), Items);
    }
}
