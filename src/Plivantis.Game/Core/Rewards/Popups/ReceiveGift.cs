/*
 * Draws a random gift and pays it once, or twice over after a video. Setup draws the kind and
 * shows the single amount, and both buttons lead to Take. Take stores the final amount, grants it
 * and calls Close, which sets the level running again and flies that amount up.
 */
namespace Plivantis.Game.Core;

/// <summary>The full gift box of a level: a random item, doubled for a video.</summary>
public sealed class ReceiveGift : BaseBox
{
    public Button doubleButton = null!;
    public Button noThanksButton = null!;
    public GlowTag lightImage2 = null!;
    public Image Icon = null!;
    public Label Amount = null!;
    public GiftType GiftType;
    public int GiftAmount;

    public static ReceiveGift? Instance => Sole<ReceiveGift>.Instance;

    public static ReceiveGift Setup()
    {
        var popup = Obtain<ReceiveGift>(PopupPaths.POPUP_RECEIVE_GIFT);
        popup.lightImage2.Init();
        // Each draw changes the shared bag, so the kind is drawn once and kept for the icon, the
        // label and the grant.
        popup.GiftType = Utils.RamdomGiftType();
        popup.Icon.Sprite = Rewards.Icon(popup.GiftType);
        popup.Amount.Text = $"{Rewards.BoxAmount(popup.GiftType)}";
        return popup;
    }

    public override void Close()
    {
        base.Close();
        if (GamePlayControll.Instance is { } level)
        {
            (level.IsPlayingGame, level.IsPauseTime) = (true, false);
            level.AddTimer();
            level.uiController.SetBoxInfo();
        }

        Rewards.FlyUp(WorldPosition, GiftType, GiftAmount, Colour.White);
    }

    protected override void OnAwake()
    {
        doubleButton.Clicked += () => Rewards.ForVideo("", this, () => Take(times: 2));
        noThanksButton.Clicked += () =>
            Rewards.BehindGate(EnumKeyShowInter.ReceiveGift_NoThanksOnClick, () => Take(times: 1));
    }

    void Take(int times)
    {
        // A doubled box gives 4 keys, or 2 of a hint item. The field must be set before Close,
        // which reads it for the fly-up.
        GiftAmount = Rewards.BoxAmount(GiftType, times);
        Rewards.Grant(GiftType, GiftAmount);
        UIController.Instance?.UpdateItemAmount();
        GameController.Instance.musicManager.PlayButtonSound(2);
        Close();
    }

    [View(PopupPaths.POPUP_RECEIVE_GIFT)]
    static ReceiveGift Build() => Popup.Card<ReceiveGift>("A gift for you!", box => new Column
    {
        Glows.Prize(box.Icon = new Image(), box.Amount = Glows.Amount(), out box.lightImage2),
        (box.doubleButton = Buttons.Video("Claim x2")),
        (box.noThanksButton = Buttons.Link("No, thanks")),
    });
}
