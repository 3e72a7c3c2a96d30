namespace Plivantis.Game;

/// <summary>Texts of the views. Fixed wording goes through the text table; <see cref="Value"/> is for what code writes.</summary>
public static class Labels
{
    public static Label Title(string text) => Fixed(text, Theme.Title);

    public static Label Heading(string text) => Fixed(text, Theme.Heading);

    public static Label Body(string text) => Fixed(text, Theme.Body);

    public static Label Small(string text) => Fixed(text, Theme.Small);

    public static Label Fixed(string text, TextStyle style) => Value(style, text).With(new UILocalize());

    public static Label Value(TextStyle style, string text = "") => new(text) { Style = style, MaxWidth = Popup.ContentWidth };
}
