namespace Plivantis.Game.Core;

/// <summary>The steps that every screen with something to give goes through.</summary>
public static class Rewards
{
    static GameController Hub => GameController.Instance;

    public static Sprite? Icon(GiftType type) => Hub.giftDatabase.GetIconItem(type);

    public static void Grant(GiftType type, int amount) => Hub.giftDatabase.Claim(type, amount, Reason.none);

    public static void Grant(IReadOnlyDictionary<GiftType, int> items, int times = 1)
    {
        foreach (var (type, amount) in items) Grant(type, amount * times);
    }

    /// <summary>Keeps a win's reward in the save, written with the win itself, until it is paid.</summary>
    public static void Owe(GiftType type, int amount) => GameData.OwedReward = (type, amount);

    /// <summary>
    /// Grants what a win owes and clears it in the same frame, so that it is paid once however the game ends.
    /// Refreshing the views is up to the caller.
    /// </summary>
    /// <returns>What was paid; null when nothing was owed.</returns>
    public static (GiftType Item, int Amount)? PayOwed()
    {
        if (GameData.OwedReward is not (var item, var amount)) return null;

        GameData.OwedReward = null;
        Grant(item, amount);
        return (item, amount);
    }

    /// <summary>
    /// Pays what the last launch's win left owing when the game ended before its reward was shown, and lists it; the
    /// counters take it when the list is closed.
    /// </summary>
    public static void PayOwedAndShow()
    {
        if (PayOwed() is var (item, amount))
            ClaimItemPopup.Setup(new Dictionary<GiftType, int> { [item] = amount }).Show();
    }

    /// <summary>A gift box holds one hint item or two keys.</summary>
    public static int BoxAmount(GiftType type, int times = 1) => type == GiftType.Key ? 2 * times : times;

    public static void FlyUp(Vector2 from, GiftType type, int amount, Colour colour) =>
        Hub.moneyEffectController.SpawnEffect_FlyUp(from, type, amount, colour);

    public static void Toast(Node at, string text, bool isShort = false) =>
        Hub.moneyEffectController.SpawnEffectText_FlyUp(at.WorldPosition, text, Colour.White, isShort);

    /// <summary>Offers a rewarded video, and says so at <paramref name="askedAt"/> when there is none.</summary>
    /// <param name="level">The level to report, if not the current one.</param>
    public static void ForVideo(string placement, Node askedAt, Action reward, int? level = null) =>
        Hub.admobAds.ShowVideoReward(
            reward, () => Hub.ShowFail(askedAt), null, placement, $"{level ?? GameData.LevelCurrent}");

    /// <summary>Does a button's work behind the hub's timed interstitial.</summary>
    public static void BehindGate(EnumKeyShowInter button, Action work) =>
        Hub.ShowInterByTime(KeyShowInter.GetKey(button), work, false);
}
