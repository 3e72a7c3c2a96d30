/*
 * Decides whether the player must be asked, shows the form, and stores the choice. Update works
 * out Status from the request and the saved answer, and LoadForm hands back this same object as
 * the form. Show and ShowPrivacyOptions both go through Open, which allows one form at a time; an
 * answer passes through Record to Close, while a cancellation goes straight to Close.
 */
namespace Plivantis.Providers;

/// <summary>Asks every player once, in the window, and keeps the answer in the save.</summary>
public sealed class LocalConsent(IConsentViews views) : IConsent, IConsentForm
{
    const string AnswerKey = "ad_consent_answer";

    /// <summary>
    /// Set exactly while one of the two forms is open; Open refuses a second one by it.
    /// </summary>
    Node? form;

    public ConsentStatus Status { get; private set; }

    /// <summary>
    /// A stored number that matches no answer, such as 7, reads as Unasked.
    /// </summary>
    public ConsentAnswer Answer =>
        (ConsentAnswer)Prefs.GetInt(AnswerKey) is var stored && Enum.IsDefined(stored) ? stored : ConsentAnswer.Unasked;

    /// <summary>
    /// Also true while Status is still Unknown, before the first Update has run.
    /// </summary>
    public bool RequiresPrivacyOptions => Status != ConsentStatus.NotRequired;

    public void Update(ConsentRequest request, Action<string?> done) => Run.Current.Post(() =>
    {
        // A child cannot consent, so is not asked.
        Status = request.IsUnderAge ? ConsentStatus.NotRequired
            : Answer == ConsentAnswer.Unasked ? ConsentStatus.Required
            : ConsentStatus.Obtained;
        LocalAdNetwork.CallBack(() => done(null));
    });

    public void LoadForm(Action<IConsentForm?, string?> done) =>
        LocalAdNetwork.CallBackLater(() => done(this, null));

    public void Show(Action<string?> dismissed) =>
        Open(() => views.ConsentForm(accepted => Record(accepted, dismissed)), dismissed);

    public void ShowPrivacyOptions(Action<string?> dismissed) => Open(
        () => views.PrivacyOptions(Answer, accepted => Record(accepted, dismissed), () => Close(dismissed)),
        dismissed);

    void Open(Func<Node> build, Action<string?> dismissed)
    {
        // The view is built only if no form is open, so a refused call leaves no stray node
        // behind.
        if (form is null) form = SystemLayer.Cover(build(), SystemLayer.FormOrder);
        else LocalAdNetwork.CallBackLater(() => dismissed("A consent form is already open."));
    }

    void Record(bool accepted, Action<string?> dismissed)
    {
        // Answer and Status change before Close queues the callback, so whoever hears of the
        // dismissal reads the new choice.
        Prefs.SetInt(AnswerKey, (int)(accepted ? ConsentAnswer.Accepted : ConsentAnswer.Declined));
        Status = ConsentStatus.Obtained;
        Close(dismissed);
    }

    void Close(Action<string?> dismissed)
    {
        form?.Destroy();
        form = null;
        LocalAdNetwork.CallBack(() => dismissed(null));
    }
}
