/*
 * Lays out a banner ad as a strip that fills its parent and, for a collapsible ad, a taller sheet
 * along the bottom. Taps on the strip, the sheet or their call-to-action buttons are reported
 * through ReportClick. OnEnabled, OnFrame and the fold button share FoldUnless, which hides the
 * sheet and leaves the strip in place.
 */
namespace Plivantis.Game.Services;

/// <summary>An ad in the bottom band. A collapsible one opens taller where there is room.</summary>
public sealed class BannerAdView : AdView
{
    /// <summary>Stays under the Continue button of a finished level.</summary>
    public const float OpenHeight = 232;

    readonly Button strip = new Button { Name = "Banner" }.Fill();
    readonly Button? sheet;

    public BannerAdView(AdCreative creative, bool isCollapsible)
    {
        Add(strip.OnClick(ReportClick).With(
            new Panel(Theme.Lilac).Fill(),
            new Image(creative.Icon) { CornerRadius = 22 }.Sized(96).Pin(Anchor.Left, 28),
            AdParts.Line(Theme.Heading with { Size = 42 }, creative.Headline).Sized(660, 54).Pin(Anchor.Left, 148, 23),
            AdParts.Mark(34).Pin(Anchor.Left, 148, -26),
            AdParts.Line(Theme.Small, creative.Advertiser).Sized(590, 40).Pin(Anchor.Left, 212, -26),
            CallToAction(creative).Pin(Anchor.Right, -28)));
        if (isCollapsible) sheet = Add(Sheet(creative).OnClick(ReportClick));
    }

    /// <summary>
    /// False also for a banner that was built without a sheet.
    /// </summary>
    public bool IsOpen => sheet is { Active: true };

    /// <summary>Only a finished level leaves the room free: elsewhere it holds the tabs or the tray.</summary>
    static bool HasRoom => Scenes.CurrentName == SceneName.GAME_PLAY && !GameData.sceneIsLoading;

    /// <summary>
    /// Folds on enabling too, so that a sheet without room need not wait for the next OnFrame.
    /// </summary>
    protected override void OnEnabled() => FoldUnless(HasRoom);

    protected override void OnFrame() => FoldUnless(HasRoom);

    /// <summary>
    /// Works one way only: true leaves the sheet as it is, and nothing in this class opens it
    /// again. A sheet folded by a scene load therefore stays folded when play resumes.
    /// </summary>
    void FoldUnless(bool staysOpen)
    {
        if (!staysOpen) sheet?.Active = false;
    }

    Button Sheet(AdCreative creative) => new Button
    {
        Name = "Open banner",
        Anchor = Anchor.AlongBottom,
        Pivot = new Vector2(0.5f, 0),
        Height = OpenHeight,
    }.With(
        new Panel(Theme.Lilac).Fill(),
        new Image(creative.Images[0]) { CornerRadius = 26 }.Sized(254, 196).Pin(Anchor.Left, 28),
        AdParts.Line(Theme.Heading, creative.Headline).Sized(540, 60).Pin(Anchor.Left, 310, 70),
        AdParts.Line(Theme.Small with { Size = 30 }, creative.Body).Sized(530, 84).Pin(Anchor.Left, 310, -4),
        AdParts.Mark(34).Pin(Anchor.Left, 310, -78),
        AdParts.Line(Theme.Small with { Size = 28 }, creative.Advertiser).Sized(460, 40).Pin(Anchor.Left, 374, -78),
        CallToAction(creative).Pin(Anchor.BottomRight, -28, 16),
        FoldButton().Pin(Anchor.TopRight, -28, -16));

    ChunkyButton CallToAction(AdCreative creative) =>
        AdParts.CallToAction(Labels.Value(Theme.On(Theme.VideoSwatch, 38), creative.CallToAction)).OnClick(ReportClick);

    ChunkyButton FoldButton()
    {
        var button = new ChunkyButton(Theme.PlainSwatch).Sized(110, 84).Named("Fold banner");
        // Two bars make the arrow: one at x -10 turned by -40 degrees, the other at x 10 turned by
        // 40. Each 36-wide bar spans about 28 across, so their inner ends overlap in the middle.
        foreach (int side in (int[])[-1, 1])
            button.Face.Add(new Panel(Theme.Ink, Panel.Round) { Rotation = 40 * side }.Sized(36, 10).At(10 * side, -2));
        return button.OnClick(() => FoldUnless(false));
    }
}
