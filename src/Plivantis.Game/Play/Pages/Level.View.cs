/*
 * Builds a page's node tree from its PageFile. The constructor makes the parts that both kinds of
 * page share, then either DrawOutlines or HideStickers adds the backdrop and goal posts and fills
 * the matching item array, whose length InitLeveL takes as the page's total. On an ordinary page,
 * FadeWin later slides the mask up to uncover the coloured picture.
 */
namespace Plivantis.Game.Play;

public sealed partial class Level
{
    /// <summary>The longer side of a sticker's ink in the tray.</summary>
    const float TrayInk = 216;

    /// <summary>The backdrop in colour: the ground of a challenge picture, and of any other once it is won.</summary>
    public readonly Image imgBg;

    /// <summary>The finished picture's things, alive.</summary>
    public readonly Node anim;

    /// <summary>The rim that shows around the page.</summary>
    public readonly Image outline = new Image { Borders = Insets.All(8) }.Hidden();

    /// <summary>
    /// FadeWin adds the star to this node and afterwards hides Children[0], so a child added here
    /// earlier would be hidden in the star's place.
    /// </summary>
    public readonly Node maskAnimComplete = new Node("Reveal") { Sorting = PageDepth.Reveal }.Hidden();

    Level(PageFile page)
    {
        (Name, Description, levelID, IsChallenge) = (page.Name, page.Story, page.Id, page.IsChallenge);
        Size = outline.Size = maskAnimComplete.Size = PageFile.Size;
        imgBg = new Image(page.BackdropInColour()) { Opaque = true };
        // A challenge picture is already in colour and has no wipe, so its living picture is left
        // empty.
        anim = new LivingPicture(IsChallenge ? [] : page.Things).Hidden();
        Add(outline);
        if (IsChallenge) HideStickers(page);
        else DrawOutlines(page);
        this.With(anim, maskAnimComplete);
    }

    public static Level Build(PageFile page) => new(page);

    void DrawOutlines(PageFile page)
    {
        Add(new Image(page.BackdropInLines()) { Opaque = true });
        InfoItemInLevelNormals =
        [
            .. page.Stickers.Select((thing, index) =>
            {
                var goal = Add(new GoalsPostNew(thing, PageDepth.Thing(index)));
                return new InfoItemInLevelNormal(goal.ID, goal.Sticker.Sprite!, thing.Art.Resized(TrayInk).AsSticker(), goal);
            }),
        ];
        // Lies at the reveal's depth, over the line drawing and the stickers; InitLeveL hides it,
        // and the mask lets it show only as the wipe passes.
        Add(imgBg);
        imgBg.Sorting = anim.Sorting = PageDepth.Reveal;
        imgBg.Mask = anim.Mask = maskAnimComplete;
    }

    void HideStickers(PageFile page)
    {
        this.With(imgBg, new Collider { Name = "Picture", Tag = LevelTags.Goal, Size = Size });
        List<InfoItemInLevelChallenge> items = [];
        foreach (var (index, thing) in page.Things.Index())
        {
            // A thing without an id is scenery: drawn in the same coloured art as the stickers,
            // but left out of the items and so out of the total. The index runs over both kinds,
            // which keeps the page's stacking order.
            if (thing.Id is null)
            {
                Add(new Image(thing.Art.Coloured()) { Position = thing.Position, Sorting = PageDepth.Thing(index) });
                continue;
            }

            var goal = Add(new GoalsPostNewChallenge(thing, PageDepth.Thing(index)));
            // Resized once for both sprites, so that the sticker and its shadow match in size.
            var inTray = thing.Art.Resized(TrayInk);
            items.Add(new InfoItemInLevelChallenge(goal.ID, goal.Sticker.Sprite!, inTray.AsSticker(), inTray.AsShadow(), goal));
        }

        InfoItemInLevelChallenges = [.. items];
    }
}
