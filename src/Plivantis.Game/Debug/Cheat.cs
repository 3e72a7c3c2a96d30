namespace Plivantis.Game.Debug;

/// <summary>
/// The developer's two buttons in a level, in the top corners of the page: the banner's band has its own button at
/// one end, the tray has the hints beside it, and a page pans out from under anything.
/// </summary>
public sealed class Cheat : Node
{
    const int ExtraDials = 10;
    const int ExtraFinders = 3;
    const float Inset = 16;

    // Over the level's controls and the hint marks, and under every popup, form and full-screen ad.
    const int OverControls = LevelLayout.OverControls + 2;

    public readonly Button completePiece = Buttons.Icon("ui/tick", 92, Theme.SpecialSwatch);
    public readonly Button addItem = Buttons.Icon("ui/finder", 92, Theme.SpecialSwatch);

    public Cheat() => this.Fill().SortedAt(SortingLayer.Interface, OverControls).With(
        addItem.Pin(Anchor.TopLeft, Inset, -LevelLayout.BarHeight - Inset).OnClick(AddItem),
        completePiece.Pin(Anchor.TopRight, -Inset, -LevelLayout.BarHeight - Inset).OnClick(CompletePiece));

    public static Cheat? instance => Sole<Cheat>.Instance;

    static GamePlayControll Game => GamePlayControll.Running;

    public void AddItem()
    {
        GameData.Dial += ExtraDials;
        GameData.Find += ExtraFinders;
        Game.uiController.UpdateItemAmount();
    }

    /// <summary>Places the next sticker whose piece waits in the tray, as the player could.</summary>
    public void CompletePiece()
    {
        if (!Game.HasPage) return;

        // A piece that the tray does not show yet has no way onto the page: a challenge shows the next three only once
        // the finds before them have left the tray.
        var scene = Game.gameScene;
        var goal = scene.BaseGoalsPosts.Where((post, index) => post is { IsDonePiece: false }
            && scene.BasePieces[index] is { IsShown: true, IsDone: false } && !Game.currentLevel.IsPlaced(post.ID))
            .FirstOrDefault();
        if (goal is null) return;

        // Marked first, so that the placement does not finish the goal as well; finished last, to see a full page.
        goal.IsDonePiece = true;
        goal.HintAnim?.Active = false;
        Game.gameScene.DonePiece(goal, isPlayEffect: false);
        StartSequence(goal.Finish(isPlayEffect: true, isCheat: !GameData.IsChallenge));
    }

    protected override void OnCreated() => Sole<Cheat>.Instance ??= this;
}
