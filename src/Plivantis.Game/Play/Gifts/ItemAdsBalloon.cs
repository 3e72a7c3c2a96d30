/*
 * Offers two hint items in return for a video. InitGift must choose the item before a tap, since
 * ClickItem names it in the placement and passes ReciveGift as the callback that pays.
 */
namespace Plivantis.Game.Play;

/// <summary>The balloon that floats across a level with two of the scarcer hint item, for a video.</summary>
public sealed class ItemAdsBalloon : Button
{
    const int Amount = 2;

    public readonly Image imgItem = new Image().Sized(84).Pin(Anchor.Bottom, 0, 10);
    public readonly Sprite spFind = Sprite.Load("ui/finder");
    public readonly Sprite spDial = Sprite.Load("ui/dial");
    public readonly Label txtNumber = Glows.Amount(64).At(0, 70);
    public int number;
    public GiftType giftType;

    public ItemAdsBalloon()
    {
        Tag = LevelTags.Shield;
        var video = new Image("ui/video").Sized(64).Pin(Anchor.BottomRight, -10, 0);
        this.Sized(240, 340).Hidden().With(new Image("ui/balloon").Fill(), imgItem, txtNumber, video).OnClick(ClickItem);
    }

    /// <summary>
    /// Dial 3 and Find 5 give Dial; a tie gives Find, as the comparison is strict. The constructor
    /// hides the balloon and this does not show it.
    /// </summary>
    public void InitGift()
    {
        (giftType, imgItem.Sprite) = GameData.Dial < GameData.Find ? (GiftType.Dial, spDial) : (GiftType.Find, spFind);
        (txtNumber.Text, number) = ($"x{Amount}", Amount);
    }

    public void ClickItem() => Rewards.ForVideo($"{ActionWatchVideo.AdsBalloon}{giftType}", this, ReciveGift);

    public void ReciveGift()
    {
        Rewards.Grant(giftType, number);
        if (giftType == GiftType.Find) Log.Info($"number {number}|{GameData.Find}");
        UIController.Instance?.UpdateItemAmount();
        // Only the flying icon needs a level; the grant above is already made without one.
        if (GamePlayControll.Instance is { } level)
            Rewards.FlyUp(level.pinchTo.centerPos.WorldPosition, giftType, number, Colour.Black);
        Active = false;
    }
}
