/*
 * Builds the first consent question and the later privacy options from one ConsentFormView. The
 * view passes each tap to the callbacks it was given: true for accept, false for decline, and a
 * separate action for the cross. It neither stores the answer nor removes itself, so both are left
 * to whoever supplies the callbacks.
 */
namespace Plivantis.Game.Services;

/// <summary>The two forms of the local consent provider.</summary>
public sealed class ConsentForms : IConsentViews
{
    /// <summary>
    /// No cancel action is passed, so this form has no cross and can be left only by one of the two
    /// answers.
    /// </summary>
    public Node ConsentForm(Action<bool> answered) => new ConsentFormView(
        "Your privacy",
        "Plivantis is free and shows ads. May we use your progress to pick the ads that you see?",
        Labels.Small("If you decline, the game stays the same and ads are not personalised. "
            + "You can change this in the settings."),
        answered);

    public Node PrivacyOptions(ConsentAnswer current, Action<bool> answered, Action cancelled) => new ConsentFormView(
        "Privacy options",
        "May we use your progress to pick the ads that you see?",
        Standing(current),
        answered,
        cancelled);

    static Panel Standing(ConsentAnswer answer)
    {
        // Any value other than accepted or declined falls to the last arm and reads as not chosen.
        var (colour, text) = answer switch
        {
            ConsentAnswer.Accepted => (Theme.Mint, "Personalised ads are on"),
            ConsentAnswer.Declined => (Theme.Lilac, "Personalised ads are off"),
            _ => (Theme.Butter, "You have not chosen yet"),
        };
        return new Panel(colour, Panel.Round) { Labels.Fixed(text, Theme.Caption) }.Sized(560, 80);
    }
}

/// <summary>A question with two answers of the same size.</summary>
public sealed class ConsentFormView : Node
{
    const float AppearSeconds = 0.35f;

    readonly Node card;

    /// <param name="cancelled">Gives the form a way out that changes nothing.</param>
    public ConsentFormView(string title, string question, Node note, Action<bool> answered, Action? cancelled = null)
    {
        var content = new Column
        {
            new Image("ui/shield").Sized(220),
            Labels.Body(question),
            note,
            new Row { DeclineButton.OnClick(() => answered(false)), AcceptButton.OnClick(() => answered(true)) },
        };
        Add(Popup.Backdrop());
        card = Add(Popup.LooseCard(title, content));
        // The cross calls its own action and never answered(false), so closing the form is not
        // taken for a refusal.
        if (cancelled is not null) card.Add(new Node { Buttons.Close().OnClick(cancelled) }.Fill());
    }

    public Button AcceptButton { get; } = Buttons.Primary("Accept");

    public Button DeclineButton { get; } = Buttons.Plain("Decline");

    /// <summary>
    /// Grows the card from 0.8 to full size on unscaled time, so that the form still appears in
    /// full while the game's time is stopped.
    /// </summary>
    protected override void OnCreated() => card.Scaled(0.8f).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack).Unscaled();
}
