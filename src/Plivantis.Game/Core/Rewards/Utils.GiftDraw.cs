namespace Plivantis.Game.Core;

public static partial class Utils
{
    /// <summary>Draws a finder, a compass or a key, but never the same as last time.</summary>
    public static GiftType RamdomGiftType()
    {
        var bag = GameData.PoolRamdomItemBox;
        var pick = bag.Count == 0 ? GiftType.Dial : Dice.Pick(bag);
        if (GameData.GiftTypeRemove != GiftType.None) bag.Add(GameData.GiftTypeRemove);

        GameData.GiftTypeRemove = pick;
        bag.RemoveAll(item => item == pick);
        return pick;
    }
}
