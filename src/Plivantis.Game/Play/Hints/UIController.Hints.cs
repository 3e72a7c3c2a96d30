/*
 * Handles presses on the finder and the compass. Both go through PressHint, which spends one item
 * if any is held, and otherwise opens a pack offer or, failing that, asks for a reward video. The
 * use counts and thresholds that decide on the offer are kept in GameData.
 */
namespace Plivantis.Game.Play;

// The finder and the compass, and what is offered when they have run out.
public sealed partial class UIController
{
    const int UsesPerOffer = 10;
    const int UsesPerCycle = 50;

    public void AddItemFind() => PressHint(GiftType.Find, GameData.Find, Game.usingItemFind, iconAdsFind, () =>
    {
        Game.usingItemFind = true;
        Game.turtorialController.MoveImageToCenterOnClick();
        GameData.Find--;
    });

    public void AddItemDial() => PressHint(GiftType.Dial, GameData.Dial, Game.usingItemDial, iconAdsDial, () =>
    {
        Game.usingItemDial = true;
        Game.turtorialController.StartCompass();
        GameData.Dial--;
    });

    /// <summary>
    /// The finder is checked only if the dial opened no offer, so one call opens at most one popup.
    /// </summary>
    public bool CheckCountItemUsed() => CheckCountItemUsed(GiftType.Dial) || CheckCountItemUsed(GiftType.Find);

    /// <summary>Offers a pack each time the uses of an item pass another ten.</summary>
    /// <returns>True when it opened the offer.</returns>
    public bool CheckCountItemUsed(GiftType giftType)
    {
        // With 23 uses and a threshold of 1, tens is 2 and the offer opens; the threshold then
        // becomes 2, so the next one waits for 30 uses.
        int uses = GameData.GetCountUsedItem(giftType);
        int tens = uses / UsesPerOffer;
        if (tens <= GameData.GetThresholdValueItemUsed(giftType)) return false;

        bool endsCycle = uses >= UsesPerCycle;
        foreach (var hint in (GiftType[])[GiftType.Dial, GiftType.Find])
        {
            // Both items get the same count and threshold, whichever caused the offer: 23 dial
            // uses and 4 finder uses both become 20. From 50 on, both restart at 0.
            GameData.SetCountUsedItem(hint, endsCycle ? 0 : tens * UsesPerOffer);
            GameData.SetThresholdValueItemUsed(hint, endsCycle ? 0 : tens);
        }

        Game.IsPlayingGame = false;
        PopupBackAdventurer.Setup(endsCycle ? TypePackIAP.BundlePack_3 : TypePackIAP.BundlePack_1).Show();
        return true;
    }

    public void ShowClaimAds(GiftType giftType)
    {
        Game.IsPlayingGame = false;
        PopupRewardItemAds.Setup(giftType).Show();
    }

    void PressHint(GiftType type, int held, bool isInUse, Node videoIcon, Action use)
    {
        Hub.musicManager.PlayButtonSound(1);
        if (held <= 0)
        {
            if (CheckCountItemUsed(type)) return;

            Hub.admobAds.ShowVideoReward(
                () => ShowClaimAds(type), () => Hub.ShowFail(videoIcon), null, $"Buy{type}", $"{GameData.LevelCurrent}");
        }
        else
        {
            // A press with no goal left, or while the hint is still in use, costs no item and is
            // not counted.
            if (Game.GetNextGoal() is null || isInUse) return;

            GameData.SetCountUsedItem(type, GameData.GetCountUsedItem(type) + 1);
            use();
            Game.countUseItem++;
            Game.LogUsedItemInGameplay(type, 1);
        }

        UpdateItemAmount();
    }
}
