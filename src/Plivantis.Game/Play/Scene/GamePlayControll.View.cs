/*
 * Builds the node tree of the level scene: the page with its white frame, the controls over it,
 * and the marks over those. Field initialisers make the parts that stand alone, and the
 * constructor then makes those that need one another and hangs them in the tree. The page itself
 * comes later, when OnPageLoaded puts a level under levelParent and shows the frame. The height of
 * the ad banner reaches the tray and the completion panel through FitToBanner.
 */
using SkiaSharp;

namespace Plivantis.Game.Play;

public sealed partial class GamePlayControll
{
    /// <summary>
    /// SetBorder moves each bar out by half its width on screen, which is 40 at scale 1.
    /// </summary>
    const float FrameThickness = 80;

    public readonly GameScene gameScene;
    public readonly GoalController goalController;
    public readonly TurtorialController turtorialController;
    public readonly UIController uiController;
    public readonly PinchToZoomAndShrink pinchTo;
    public readonly CompleteLevel completeLevel = CompleteLevel.Build();

    /// <summary>The glittering edge that leads the reveal up the page.</summary>
    public readonly Node star = RevealEdge().Hidden();

    /// <summary>The rim of the page.</summary>
    public readonly Sprite spOutline = Sprite.Paint(new Vector2(24), canvas =>
    {
        using var paint = new SKPaint { Color = Theme.Sand.ToSkia() };
        canvas.DrawPaint(paint);
    });

    public readonly Func<StickEffect> stickerEffect = () => new StickEffect();
    public readonly Func<GiftOpenProgress> giftOpen = GiftOpenProgress.Build;

    /// <summary>
    /// A factory rather than a node, since the pools need a fresh rig for each of their places.
    /// </summary>
    readonly Func<Rig> starExplode = () => new Rig("star-burst") { Sorting = PageDepth.Marks };
    readonly Func<Rig> HintSkeGraphic = () => new Rig("hint") { Sorting = PageDepth.Marks };
    readonly Func<Wrong> Wrong = () => new Wrong();

    readonly Node levelParent = new Node("Page").Sized(PageFile.Size.X, PageFile.Size.Y);
    /// <summary>
    /// Sorted ten orders above the Controls node in the same layer, so a mark is not hidden by the
    /// tray or the bar.
    /// </summary>
    readonly Node posLevel = new Node("Marks").SortedAt(SortingLayer.Interface, LevelLayout.OverControls);
    readonly Panel whiteL = FrameBar(FrameThickness, PageFile.Size.Y);
    readonly Panel whiteR = FrameBar(FrameThickness, PageFile.Size.Y);
    readonly Panel whiteT = FrameBar(PageFile.Size.X, FrameThickness);
    readonly Panel whiteB = FrameBar(PageFile.Size.X, FrameThickness);
    /// <summary>
    /// Stays hidden until the page's load has ended, then is fitted to the level's outline by
    /// SetBorder.
    /// </summary>
    readonly Node BorderWhite;

    public GamePlayControll()
    {
        BorderWhite = new Node("Frame") { whiteL, whiteR, whiteT, whiteB }.Hidden();
        // The order matters from here on: the tutorial and the goals take pinchTo, and the UI
        // takes the tray area of gameScene.
        pinchTo = new PinchToZoomAndShrink(levelParent, BorderWhite);
        gameScene = new GameScene().Fill();
        uiController = new UIController(gameScene.TrayArea).Fill();
        turtorialController = new TurtorialController(pinchTo).Fill();
        goalController = new GoalController(pinchTo.rect);
        // The completion panel works with the very counter that sits on the tray, not with a
        // second one.
        completeLevel.peiceNumber = gameScene.pieceCounter;

        this.With(
            new BoxController(),
            new Panel(Theme.Cream).Fill(),
            pinchTo.rect,
            new Node("Controls") { new BannerBand(FitToBanner), uiController, gameScene, turtorialController, completeLevel }
                .Fill().SortedAt(SortingLayer.Interface),
            posLevel,
            goalController);
        if (Settings.Current.Cheats) Add(new Debug.Cheat());
        if (Settings.Current.ReportsPlay) Add(new PlayReport());
        // Sets the first layout from the banner's present height; later changes arrive through the
        // callback given to BannerBand.
        FitToBanner(BannerRoom.Height);
    }

    /// <summary>Gives the band's room to the tray and the completion panel, also when the ads go in the middle of a level.</summary>
    public void FitToBanner(float banner)
    {
        gameScene.FitToBanner(banner);
        completeLevel.FitToBanner(banner);
    }

    static Panel FrameBar(float width, float height) => new Panel(Colour.White).Sized(width, height);

    /// <summary>
    /// A faint strip 44 high behind a bright one of 12, both as wide as the page, with falling
    /// sparkles and a star.
    /// </summary>
    static Node RevealEdge() => new Node("Star")
    {
        new Panel(Colour.White.WithAlpha(0.35f)).Sized(PageFile.Size.X, 44),
        new Panel(Colour.White).Sized(PageFile.Size.X, 12),
        new Particles(Sprite.Load("ui/sparkle"))
        {
            Rate = 70,
            Lifetime = (0.5f, 1),
            Speed = (20, 160),
            Diameter = (30, 76),
            Gravity = 420,
            Colours = [Colour.White, Theme.Butter, Theme.Yellow],
        }.Sized(PageFile.Size.X, 20),
        new Image("ui/star").Sized(132),
    };
}
