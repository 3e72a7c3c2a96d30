namespace Plivantis.Providers;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum ConsentAnswer { Unasked, Accepted, Declined }

public sealed record ConsentRequest(bool IsUnderAge);

/// <summary>Asks for and keeps consent to personalised ads. An error is a text, and null is success.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>What the player last chose in either form.</summary>
    ConsentAnswer Answer { get; }

    bool RequiresPrivacyOptions { get; }

    /// <summary>Brings <see cref="Status"/> up to date.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);

    void ShowPrivacyOptions(Action<string?> dismissed);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}

/// <summary>The look of the two forms. Each covers the screen, and calls back with true for accept.</summary>
public interface IConsentViews
{
    Node ConsentForm(Action<bool> answered);

    Node PrivacyOptions(ConsentAnswer current, Action<bool> answered, Action cancelled);
}
