namespace Plivantis.Game.Core;

/// <summary>Shows its text as a sentence, with one capital.</summary>
public sealed class UILocalizeFirstUpper : UILocalize
{
    protected override string Shaped(string text) =>
        text == "" ? text : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();
}

/// <summary>Shows its text in capitals.</summary>
public sealed class UILocalizeToUpper : UILocalize
{
    protected override string Shaped(string text) => text.ToUpperInvariant();
}

/// <summary>Shows a text with a number after it, such as "Day 3".</summary>
public sealed class UILocalizeWithNumber : Component
{
    public required Label txtText { get; init; }

    public required string key { get; set; }

    public int number { get; set; }

    public void OnLocalize() => txtText.Text = $"{Localization.Get(key)} {number}";

    protected override void OnFirstFrame() => OnLocalize();

    protected override void OnEnabled() => OnLocalize();
}
