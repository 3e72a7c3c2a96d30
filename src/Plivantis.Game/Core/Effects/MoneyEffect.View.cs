namespace Plivantis.Game.Core;

public sealed partial class MoneyEffect
{
    const float ScreenMargin = 24;

    static readonly Insets ToastPadding = Insets.Symmetric(44, 24);

    readonly Row canvasGroup;
    readonly Panel plate = new Panel(Theme.Ink, Theme.CardRadius) { Border = 6 }.Fill();

    public MoneyEffect() => Add(childObj = new Node
    {
        (canvasGroup = new Row { Spacing = 10, Children = { plate, iconItem, addValueTxt, textContent } }),
    });

    /// <summary>What scales and rises, while the effect itself stays where it was spawned.</summary>
    public Node childObj { get; }

    public Image iconItem { get; } = new Image().Sized(128);

    public Label addValueTxt { get; } = Labels.Value(Theme.Rimmed with { Size = 84 });

    public Label textContent { get; } = Labels.Value(Theme.Heading);

    public float Opacity => canvasGroup.Alpha;

    void ShowItem(GiftType itemType, int value, Colour colour)
    {
        SetSpriteIcon(itemType);
        (addValueTxt.Text, addValueTxt.Colour) = (value < 0 ? $"-{-(long)value}" : $"+{value}", colour);
        Compose(isToast: false);
    }

    // A toast can appear over anything, so it brings a plate on which its colour stands out.
    void ShowToast(string text, Colour colour)
    {
        bool isLight = colour.G > 0.5f;
        (plate.Colour, plate.BorderColour) = isLight ? (Theme.Ink, Theme.SoftInk) : (Theme.Paper, Theme.Coral);
        (textContent.Text, textContent.Colour) = (text, colour);
        iconItem.Active = false;
        Compose(isToast: true);
    }

    /// <summary>Lays the content out, and keeps it on screen when it is spawned at an edge.</summary>
    void Compose(bool isToast)
    {
        Show(amount: !isToast, toast: isToast);
        canvasGroup.LayOut();
        var reach = canvasGroup.Size / 2 + new Vector2(ScreenMargin);
        canvasGroup.Position = Vector2.Clamp(WorldPosition, reach, Screen.Size - reach) - WorldPosition;
    }

    void Show(bool amount, bool toast)
    {
        (addValueTxt.Active, textContent.Active, plate.Active) = (amount, toast, toast);
        canvasGroup.Padding = toast ? ToastPadding : default;
    }
}
