/*
 * Runs the consent flow as a chain of provider callbacks: update the consent state, load the form
 * if consent is required, show it, and report through Finish. Each callback passes through
 * FrameLoop.Hand, so this code runs on the frame loop. The caller's action is kept per run between
 * the steps.
 */
namespace Quarn.QuarnGoogleUMP;

/// <summary>Asks for the player's consent to personalised ads, before any ad is started.</summary>
public static class QuarnUMP
{
    public const string IS_CHOOSE_CMP = "is_choose_cmp";
    public const string ON_OFF_CMP = "on_off_cmp_config";

    const string UpdateTag = "TolvekUMP > OnConsentInfoUpdated === ";

    /// <summary>
    /// Holds one callback, so a second ShowConsentForm call during the flow replaces the first
    /// caller's.
    /// </summary>
    static readonly RunLocal<Action<bool>?> _onConsentValidated = new();
    static readonly Saved<bool> isChooseCMP = new(IS_CHOOSE_CMP);

    /// <summary>The player has answered the form, either way.</summary>
    public static bool IsChooseCMP
    {
        get => isChooseCMP.Value;
        set => isChooseCMP.Value = value;
    }

    public static bool RequirePrivacyOptionsForm => Provider.RequiresPrivacyOptions;

    static IConsent Provider => Run.Current.Get<IConsent>();

    /// <param name="onConsentValidated">
    /// Gets true when the flow ended without an error. That is not the player's answer, which the provider keeps.
    /// </param>
    public static void ShowConsentForm(Action<bool>? onConsentValidated)
    {
        _onConsentValidated.Value = onConsentValidated;
        // A player who has answered, or is offline, skips the provider, and the callback runs
        // before this method returns. Going offline does not set IsChooseCMP, so a later call can
        // still ask.
        if (IsChooseCMP || !Device.IsOnline) Finish(true);
        else Provider.Update(new ConsentRequest(IsUnderAge: false), FrameLoop.Hand<string?>(OnConsentInfoUpdated));
    }

    /// <summary>
    /// Stands apart from the consent flow: it touches neither IsChooseCMP nor the stored callback,
    /// and the caller hears only of an error.
    /// </summary>
    public static void ShowPrivacyOptionsForm(Action? actionError = null) =>
        Provider.ShowPrivacyOptions(FrameLoop.Hand<string?>(error =>
        {
            if (error is null) return;

            Log.Error($"TolvekUMP > ShowPrivacyOptionsForm === Error: {error}");
            actionError?.Invoke();
        }));

    static void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error($"{UpdateTag}Error: {error}");
            Finish(false);
        }
        else if (Provider.Status == ConsentStatus.Required)
        {
            Provider.LoadForm(FrameLoop.Hand<IConsentForm?, string?>(OnFormLoaded));
        }
        else
        {
            // No form is needed for this status. IsChooseCMP stays unset, so the next online call
            // checks with the provider again.
            Log.Info($"{UpdateTag}ConsentStatus: {Provider.Status}");
            Finish(true);
        }
    }

    static void OnFormLoaded(IConsentForm? form, string? error)
    {
        if (form is null || error is not null) FailForm(error);
        else form.Show(FrameLoop.Hand<string?>(OnFormDismissed));
    }

    static void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            FailForm(error);
            return;
        }

        // The callback runs first, so it still sees the old value of IsChooseCMP. Only a form
        // dismissed without an error sets the flag.
        Finish(true);
        IsChooseCMP = true;
    }

    static void FailForm(string? error)
    {
        Log.Error($"{UpdateTag}ConsentForm load error: {error}");
        Finish(false);
    }

    static void Finish(bool result) => _onConsentValidated.Value?.Invoke(result);
}
