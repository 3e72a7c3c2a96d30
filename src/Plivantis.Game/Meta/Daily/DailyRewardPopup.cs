/*
 * Shows the items of a pack, each multiplied by the number of times the pack was given. Setup
 * obtains the popup and fills it through Init, and the caller then calls Show. Close works from
 * the pack, the count and the calendar that Init stored, so Init has to run before it.
 */
namespace Plivantis.Game.Meta;

/// <summary>Shows what a day of the calendar gave, and takes the calendar with it when it closes.</summary>
public sealed class DailyRewardPopup : BaseBox
{
    public readonly ItemDailyReward ItemDailyReward = new(340);
    public readonly ItemDailyReward[] ItemDailyRewards = [new(), new(), new()];
    public Button CloseButton = null!;
    public IAPPack IapPack = null!;
    public Daily Daily = null!;

    /// <summary>How many times the pack was given.</summary>
    public int AmountItem;

    public static DailyRewardPopup? Instance => Sole<DailyRewardPopup>.Instance;

    public static DailyRewardPopup Setup(IAPPack iapPack, int amountItem, Daily daily)
    {
        var popup = Obtain<DailyRewardPopup>(PopupPaths.POPUP_DAILY_REWARD);
        popup.Init(iapPack, amountItem, daily);
        return popup;
    }

    public void Init(IAPPack iapPack, int amountItem, Daily daily)
    {
        (IapPack, AmountItem, Daily) = (iapPack, amountItem, daily);
        // A single item goes to the large cell, several go to the row of three. Zip stops at the
        // shorter side, so at most three items are shown. With amountItem 2, an item of 5 is shown
        // as 10.
        var cells = iapPack.itemsResult.Count == 1 ? [ItemDailyReward] : ItemDailyRewards;
        foreach (var ((item, amount), cell) in iapPack.itemsResult.Zip(cells)) cell.Init(item, amount * amountItem);
    }

    public override void Show()
    {
        GameController.Instance.musicManager.PlayCorrectSound(2);
        base.Show();
    }

    public override void Close()
    {
        // The popup closes first, then the rewards fly up from its position, and the calendar goes
        // last.
        base.Close();
        foreach (var (item, amount) in IapPack.itemsResult) Rewards.FlyUp(WorldPosition, item, amount * AmountItem, Colour.White);
        Daily.Close();
    }

    protected override void OnAwake() => CloseButton.Clicked += Close;

    [View(PopupPaths.POPUP_DAILY_REWARD)]
    static DailyRewardPopup Build() => Popup.Card<DailyRewardPopup>("All yours!", box => new Column
    {
        new Row { Spacing = 0, Children = { box.ItemDailyReward, box.ItemDailyRewards } },
        Labels.Body("Come back tomorrow for more."),
        (box.CloseButton = Buttons.Primary("Collect")),
    });
}
