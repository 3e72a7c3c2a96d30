/*
 * Offers one hint item with two ways to take it: singly, or three at once after a video. Setup
 * fills the popup for a gift type without calling Show, which is left to the caller. Both buttons
 * then end in Take, which grants the item, refreshes the counters and closes.
 */
namespace Plivantis.Game.Core;

/// <summary>Offers one hint item, or three for a video.</summary>
public sealed class PopupRewardItemAds : BaseBox
{
    const int VideoAmount = 3;

    public Image imgIcon = null!;
    public Label Amount = null!;
    public GiftType gift;

    GlowTag glow = null!;

    public static PopupRewardItemAds? instance => Sole<PopupRewardItemAds>.Instance;

    public static PopupRewardItemAds Setup(GiftType giftType)
    {
        var popup = Obtain<PopupRewardItemAds>(PopupPaths.POPUP_REWAR_ITEM_ADS);
        (popup.gift, popup.imgIcon.Sprite, popup.Amount.Text) = (giftType, Rewards.Icon(giftType), "1");
        popup.glow.Init();
        return popup;
    }

    public override void Show()
    {
        GameController.Instance.musicManager.PlayCorrectSound(2);
        base.Show();
    }

    public override void Close()
    {
        base.Close();
        // However the popup closes, play resumes here; with no level present the assignment is
        // skipped.
        GamePlayControll.Instance?.IsPlayingGame = true;
    }

    public void ClaimAdsx3() => Rewards.ForVideo($"{ActionWatchVideo.Claimx3}{gift}", this, () => Take(VideoAmount));

    public void NoThanks() => Take(1);

    void Take(int amount)
    {
        // Only Find and Dial are paid out; any other kind goes straight to the refresh and the
        // close.
        if (gift is GiftType.Find or GiftType.Dial)
        {
            Rewards.Grant(gift, amount);
            Rewards.FlyUp(WorldPosition, gift, amount, Colour.Green);
        }

        UIController.Instance?.UpdateItemAmount();
        Close();
    }

    [View(PopupPaths.POPUP_REWAR_ITEM_ADS)]
    static PopupRewardItemAds Build() => Popup.Card<PopupRewardItemAds>("Here is a hint!", box => new Column
    {
        Glows.Prize(box.imgIcon = new Image(), box.Amount = Glows.Amount(), out box.glow),
        Buttons.Video("Claim x3").OnClick(box.ClaimAdsx3),
        Buttons.Link("Take one").OnClick(box.NoThanks),
    });
}
