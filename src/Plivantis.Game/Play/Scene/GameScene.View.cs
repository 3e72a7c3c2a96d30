namespace Plivantis.Game.Play;

public sealed partial class GameScene
{
    const float BalloonSeconds = 30;
    const float CaptionSeconds = 0.6f;

    /// <summary>Room for three pieces of 270 pixels with their gaps.</summary>
    static readonly Vector2 TraySize = new(870, 298);

    /// <summary>The ad balloon's flight: in from the left, to and fro up the page, and out on the right.</summary>
    public readonly List<Vector2> posMoveItemAds =
        [new(-160, 700), new(880, 860), new(200, 1120), new(860, 1340), new(420, 1480), new(1400, 1560)];

    public readonly ItemAdsBalloon itemAdsBalloon = new();
    public readonly HScrollController hScrollController;
    public readonly Label textPieceNumber = Labels.Value(Theme.Caption with { Colour = Colour.White });

    /// <summary>The pill around <see cref="textPieceNumber"/>.</summary>
    public readonly Node pieceCounter;

    /// <summary>Everything above the banner's band. The tray, and the controls around it, hang on its bottom edge.</summary>
    public readonly Node TrayArea = new("Tray area");

    public readonly Node blockRaycast = new Node("Blocker") { TakesPointer = true }.Fill().Hidden();

    /// <summary>Where finished pieces are kept, and the placeholder between drags.</summary>
    public readonly Node keyDone = new("Done");

    readonly TrayRow content = new() { KeepsSize = true, Spacing = 15, Size = TraySize, Padding = new(Top: 20) };
    readonly Image thumbOutline = new();
    readonly Node outlineParent = new Node("Placeholder").Hidden();

    /// <summary>Tinted like a sticker sheet's backing, so that the white borders show.</summary>
    readonly Panel trayCard = new Panel(Theme.Mist, Theme.CardRadius)
    {
        Border = 6,
        BorderColour = Colour.White,
        Lip = Theme.Lip,
        LipColour = Theme.Sand,
        Size = TraySize,
    }.Pin(Anchor.BottomLeft, 20, 27);

    public GameScene()
    {
        var parentDrag = new Node("Drag");

        // The pieces clip themselves, since one that flies home must be seen on its way.
        var scroll = new ScrollView(content) { Horizontal = true, Vertical = false, ScrollsWithWheel = false, Clips = false };
        hScrollController = scroll.Fill().Add(new HScrollController(scroll, parentDrag));
        pieceCounter = new Panel(Theme.Ink, Panel.Round) { textPieceNumber }.Sized(176, 56).CentreOn(Anchor.Top);
        trayCard.Tag = LevelTags.Shield;
        trayCard.With(scroll, pieceCounter);
        keyDone.Add(outlineParent.With(thumbOutline));
        this.With(TrayArea.With(trayCard), parentDrag, keyDone, itemAdsBalloon, blockRaycast);
    }

    /// <summary>Without ads the page keeps its place, so the tray sinks into the middle of the room that the band gave back.</summary>
    public void FitToBanner(float banner) => TrayArea.Fill(new Insets(Bottom: (Theme.BannerBand + banner) / 2));

    /// <summary>Gives the emptied tray to the name and the story of the finished picture.</summary>
    public void ShowCaption(string name, string story)
    {
        var caption = trayCard.Add(new Column
        {
            Spacing = 8,
            Alpha = 0,
            Y = -8,
            Children = { Labels.Value(Theme.Title with { Size = 60 }, name), Labels.Value(Theme.Body with { Size = 38 }, story) },
        });
        caption.FadeTo(1, CaptionSeconds).Delayed(CaptionSeconds / 2);
    }
}
