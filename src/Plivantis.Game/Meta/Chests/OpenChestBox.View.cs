/*
 * Builds the popup that OpenChestBox plays: the chest rigs, the landing places, the start point of
 * the rewards, and the two prompts with their full-size tap buttons.
 */
namespace Plivantis.Game.Meta;

public partial class OpenChestBox
{
    /// <summary>The skins of the chest rig, in the order of <see cref="TypeChest"/>.</summary>
    static readonly string[] Skins = ["normal", "premium", "golden", "platinum", "diamond", "day7"];

    [View(PopupPaths.POPUP_OPEN_CHEST)]
    static OpenChestBox Build() => Popup.Bare<OpenChestBox>(box =>
    {
        box.isAnim = false;
        // All rigs stand on one spot, and Show picks one by the number of its TypeChest, so the
        // order of Skins must follow that enum.
        box.chestBody = [.. Skins.Select(skin => new Rig("chest") { Skin = skin }.At(0, -120))];
        // Makes the layouts for 1 to 4 rewards, so the one for n rewards is at index n - 1.
        box.gruopPosResults = [.. Enumerable.Range(1, MostRewards).Select(Arc)];
        return new Node
        {
            Children =
            {
                Popup.Backdrop(),
                box.chestBody,
                box.gruopPosResults.SelectMany(layout => layout.gruopPos).ToList(),
                (box.posStartItem = new Node().At(0, -60)),
                (box.parentReward = new Node()),
                (box.tabToOpenGruop = Labels.Fixed("Tap to open", Theme.Rimmed).At(0, -560)),
                (box.tabToClaimGruop = Labels.Fixed("Tap to claim", Theme.Rimmed).At(0, -560)),
                (box.tabToOpenBtn = new Button().Fill()),
                (box.tabToClaimBtn = new Button().Fill()),
            },
        }.Fill();
    });

    /// <summary>
    /// Spreads the places evenly about the middle on a curve. Three rewards get offsets -1, 0 and
    /// 1, so x is -310, 0 and 310 and y is 390, 440 and 390. Four stand closer, at x -375, -125,
    /// 125 and 375.
    /// </summary>
    static TransGruopReward Arc(int count) => new(
    [
        .. Enumerable.Range(0, count)
            .Select(i => i - (count - 1) / 2f)
            .Select(offset => new Node().At(offset * (count < MostRewards ? 310 : 250), 440 - 50 * offset * offset)),
    ]);
}
