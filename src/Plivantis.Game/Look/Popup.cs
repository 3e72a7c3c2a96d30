namespace Plivantis.Game;

/// <summary>The frames that popups are built in. Each starts hidden, over a dimmed backdrop that takes all input.</summary>
public static class Popup
{
    public const float CardWidth = 920;
    public const float ContentWidth = 800;

    const float RibbonHeight = 132;

    /// <summary>A cream card, as high as its content.</summary>
    /// <param name="close">Takes the cross on the card's corner; without it there is none.</param>
    public static T Card<T>(Func<T, Node> content, Action<T, Button>? close = null) where T : BaseBox, new() =>
        Bare<T>(box => CardAround(box, content(box), ribbon: null, close));

    /// <summary>A card with a title on a ribbon across its top edge.</summary>
    public static T Card<T>(string title, Func<T, Node> content, Action<T, Button>? close = null)
        where T : BaseBox, new() =>
        Card(_ => Labels.Fixed(title, RibbonStyle), content, close);

    public static T Card<T>(Func<T, Label> title, Func<T, Node> content, Action<T, Button>? close = null)
        where T : BaseBox, new() =>
        Bare<T>(box => CardAround(box, content(box), Ribbon(title(box)), close));

    /// <summary>The same card alone, for something that is not on the popup stack.</summary>
    public static Node LooseCard(string title, Node content) =>
        CardAround<Node?>(null, content, Ribbon(Labels.Fixed(title, RibbonStyle)), close: null);

    public static TextStyle RibbonStyle => Theme.On(Theme.SpecialSwatch, 64);

    /// <summary>Only the backdrop, with a panel of the popup's own making in the middle of it.</summary>
    public static T Bare<T>(Func<T, Node> panel) where T : BaseBox, new()
    {
        var box = new T { isPopup = true, Active = false }.Fill();
        box.Add(Backdrop());
        box.mainPanel = box.Add(panel(box));
        return box;
    }

    public static Panel Backdrop() => new Panel(Theme.Dim) { Name = "Backdrop", TakesPointer = true }.Fill();

    public static Panel Ribbon(Label title) =>
        new Panel(Theme.Violet, 40) { Lip = Theme.Lip, LipColour = Theme.SpecialSwatch.Lip }
            .Sized(660, RibbonHeight)
            .With(title.Fill(Insets.Symmetric(36, 20)));

    static Node CardAround<T>(T box, Node content, Panel? ribbon, Action<T, Button>? close)
    {
        if (content is Column column) column.Spacing = Math.Max(column.Spacing, 36);

        var card = new Column
        {
            Spacing = 0,
            Y = Theme.BannerBand / 4,
            Padding = new Insets(Top: ribbon is null ? 76 : 116, Bottom: 60),
            Children = { Widgets.Card(Theme.Cream, 64).Fill(), new Node().Sized(CardWidth, 0), content },
        };
        var trim = card.Add(new Node("Trim").Fill());
        if (ribbon is not null) trim.Add(ribbon.CentreOn(Anchor.Top));
        close?.Invoke(box, trim.Add(Buttons.Close()));
        return card;
    }
}
