/*
 * Builds the level's controls: a bar along the top and, inside the tray area passed to the
 * constructor, a column of hint buttons and a row of hearts. Field initialisers create most of the
 * nodes before the constructor runs; the constructor and its helpers then place and nest them. The
 * other half of the class changes these same nodes as counts, hearts and gift progress change.
 */
namespace Plivantis.Game.Play;

public sealed partial class UIController
{
    const float ButtonSide = 116;
    const float HintSide = 134;

    public readonly ChunkyButton homeButton = Buttons.Icon("ui/home", ButtonSide);
    public readonly ChunkyButton shopButton = Buttons.Icon("ui/shop", ButtonSide);
    public readonly ChunkyButton settingButton = Buttons.Icon("ui/settings", ButtonSide);
    public readonly ChunkyButton hintButton = Buttons.Icon("ui/finder", HintSide, Theme.AccentSwatch);
    public readonly ChunkyButton dialButton = Buttons.Icon("ui/dial", HintSide, Theme.AccentSwatch);

    /// <summary>The two hint buttons, beside the tray.</summary>
    public readonly Node hintButtons;

    /// <summary>
    /// ShowHintCount switches the parent of this label on and off, and that parent is meant to be
    /// the round badge made in Hint. Another node put between the two would be switched in its
    /// place.
    /// </summary>
    public readonly Label findAmount = BadgeLabel();
    public readonly Label dialAmount = BadgeLabel();
    public readonly Label keyAmount = Labels.Value(Theme.Heading);
    /// <summary>
    /// Hidden at first; ShowHintCount shows it when the count is 0 or less, in place of the number.
    /// </summary>
    public readonly Node iconAdsFind = VideoBadge();
    public readonly Node iconAdsDial = VideoBadge();

    public readonly Label AmountGiftBoxText = Labels.Value(Theme.Caption with { Size = 40 });
    public readonly Slider BoxFillImage = Widgets.ProgressBar().Fill();
    /// <summary>
    /// Holds the bar and its text, so that ChangeStatusBox can swap both at once for the tick and
    /// the claim button.
    /// </summary>
    public readonly Node BoxFillObject = new Node("Gift progress").Fill();
    public readonly Node NotyBox = new Panel(Theme.Green, Panel.Round) { new Image("ui/tick").Sized(52) }.Fill().Hidden();
    /// <summary>
    /// ClaimBoxOnClick checks that this button is active before it empties the box, and
    /// ChangeStatusBox makes it active for a full box.
    /// </summary>
    public readonly Button BoxClaimButton = new Button().Fill().Hidden();

    /// <summary>
    /// SubtractHeart takes the last heart that is not lost, so hearts go from the end of this array
    /// to its start. The length of the array is also what GetLengthHeartItems reports.
    /// </summary>
    public readonly HeartItem[] HeartItems = [new(), new(), new()];
    public readonly Node TabHeart;

    /// <summary>The area on whose bottom edge the tray hangs.</summary>
    public readonly Node ScrollListRect;

    public UIController(Node trayArea)
    {
        ScrollListRect = trayArea;
        Add(Bar());
        hintButtons = trayArea.Add(new Column
        {
            Spacing = 18,
            Children = { Hint(hintButton, findAmount, iconAdsFind), Hint(dialButton, dialAmount, iconAdsDial) },
        }.Pin(Anchor.BottomRight, -32, 15));
        // Moves the column to the front of the tray area's child list, ahead of the children that
        // were there before it.
        hintButtons.SiblingIndex = 0;
        // Stays hidden until Init sets it from GameData.IsChallenge. The vertical offset is the
        // tray's height less 68, so the row follows a change of that height.
        TabHeart = trayArea.Add(new Row
        {
            Spacing = 8,
            Padding = Insets.Symmetric(20, 2),
            Children = { new Panel(Colour.White, Panel.Round) { Border = 4, BorderColour = Theme.Sand }.Fill(), HeartItems },
        }.Pin(Anchor.BottomLeft, 56, LevelLayout.TrayHeight - 68).Hidden());
    }

    Node Bar() => new Node("Bar")
    {
        Anchor = Anchor.AlongTop,
        Pivot = new Vector2(0.5f, 1),
        Height = LevelLayout.BarHeight,
        Tag = LevelTags.Shield,
        TakesPointer = true,
        Children =
        {
            new Panel(Theme.Sand) { Anchor = Anchor.AlongBottom, Pivot = new Vector2(0.5f, 0), Height = 4 },
            homeButton.Pin(Anchor.Left, 24),
            new Node("Gift box")
            {
                BoxFillObject.With(BoxFillImage, AmountGiftBoxText.At(-16, 0)),
                NotyBox,
                new Image("ui/gift").Sized(120).CentreOn(Anchor.Right, -6, 6),
                BoxClaimButton.OnClick(ClaimBoxOnClick),
            }.Sized(316, 76).Pin(Anchor.Left, 164, 4),
            Widgets.Counter("ui/key", keyAmount, 208).Pin(Anchor.Left, 576, 4),
            shopButton.Pin(Anchor.Right, -160),
            settingButton.Pin(Anchor.Right, -24),
        },
    };

    /// <summary>
    /// The number and the video icon are both hung on the button's face, and which of them shows is
    /// left to ShowHintCount.
    /// </summary>
    static ChunkyButton Hint(ChunkyButton button, Label amount, Node videoIcon)
    {
        button.Face.With(Badge(Theme.Coral, amount.Fill(Insets.All(8))), videoIcon);
        return button;
    }

    static Label BadgeLabel() => new() { Style = Theme.Caption with { Colour = Colour.White }, Wraps = false };

    static Panel VideoBadge() => Badge(Theme.Sky, new Image("ui/video").Sized(42)).Hidden();

    /// <summary>
    /// Size and corner are fixed here, so the two badges of a hint button lie on the same spot.
    /// They must not be active together, or one would cover the other.
    /// </summary>
    static Panel Badge(Colour colour, Node content) =>
        new Panel(colour, Panel.Round) { Border = 4, BorderColour = Colour.White, Children = { content } }
            .Sized(62).CentreOn(Anchor.TopRight, -6, -10);
}
