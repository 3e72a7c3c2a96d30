/*
 * Builds the calendar popup: six days in a grid, the seventh in a wide cell under it, and then the
 * buttons for claiming.
 */
namespace Plivantis.Game.Meta;

public sealed partial class Daily
{
    [View(PopupPaths.POPUP_DAILY)]
    static Daily Build() => Popup.Card<Daily>(
        "Daily reward",
        box =>
        {
            // Days run from 1 to 7, and just the seventh is grand. Day n is at index n - 1, which
            // Daily relies on when it matches cells to packs and to the count of claimed days.
            box.dailyRewards = [.. Enumerable.Range(1, Week).Select(day => new DailyGift(isGrand: day == Week))];
            return new Column
            {
                new Grid { CellSize = new Vector2(256, 280), Children = { box.dailyRewards[..^1] } },
                box.dailyRewards[^1].Sized(816, 260),
                new Node
                {
                    (box.doubleGlow = new Image("ui/glow") { Fit = ImageFit.Stretch, Tint = Theme.Yellow }.Sized(760, 260).At(0, 80)),
                    (box.doubleButton = Buttons.Video("Claim x2").At(0, 80)),
                    (box.claimButton = Buttons.Primary("Claim").At(0, -80).Hidden()),
                }.Sized(816, 292),
                (box.CheatGetReward = Buttons.Link("Test chest")),
            };
        },
        (box, cross) => box.close = cross);
}
