/*
 * Checks how the game asks for consent to ads, keeps the answer over a restart and passes it on to
 * the ad network. The first two tests go through whole launches of an installed game, with a
 * reboot between them to show what was stored. The last one calls the consent flow directly
 * against a fake that fails at one chosen step.
 */
namespace Plivantis.Game.Tests;

public class ConsentTests
{
    /// <summary>
    /// Asks the current run each time, so after a reboot it reports on the new run's network.
    /// </summary>
    static bool AreAdsPersonalised => Run.Current.Get<LocalAdNetwork>().IsPersonalised;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheGameWaitsForAnAnswerWhichLastsUntilThePrivacyOptionsChangeIt(bool accept, bool isOffThread)
    {
        var settings = new Settings { Ads = new AdSettings { CallsBackOffThread = isOffThread } };
        using var game = TestGame.Installed(settings).Launch(ConsentAnswer.Unasked);
        game.Seconds(5);
        // Five seconds without an answer must neither leave the first scene nor start the ads.
        Assert.Equal((SceneName.INIT_SCENE, false), (Scenes.CurrentName, AdmobAds.isAdmobInitDone));

        game.AnswerConsent(accept);
        game.Frames(); // from another thread, the answer takes a frame to arrive
        // Both flags record that the question was answered, so they are true after a refusal too.
        Assert.True(UseProfile.IsTrackedPremission && QuarnUMP.IsChooseCMP);

        UseProfile.IsRemoveAds = true;
        game.Reboot();
        game.Launch(ConsentAnswer.Unasked).PastTheOverlay();
        // The launch would leave a form unanswered, so a null form shows that the stored answer
        // was enough.
        Assert.Equal((null, accept), (game.ConsentForm, AreAdsPersonalised));

        QuarnUMP.ShowPrivacyOptionsForm(() => Assert.Fail("The form reported an error."));
        // Closing the options without choosing must keep the earlier answer and report no error.
        game.Click("Close");
        Assert.Equal(accept, AreAdsPersonalised);
        QuarnUMP.ShowPrivacyOptionsForm();
        game.AnswerConsent(!accept);
        Assert.Equal(!accept, AreAdsPersonalised);
    }

    [Fact]
    public void AnOfflineStartGivesNoConsentAndAsksNextTime()
    {
        using var game = TestGame.Installed();
        game.Host.IsOnline = false;
        game.Launch().PastTheOverlay();
        // Offline, the start goes on without a choice being recorded, and that is why the next
        // launch online asks again.
        Assert.Equal((true, false, false), (UseProfile.IsTrackedPremission, QuarnUMP.IsChooseCMP, AreAdsPersonalised));

        game.Host.IsOnline = true;
        game.Reboot();
        game.Launch(ConsentAnswer.Unasked).Frames(3);
        Assert.NotNull(game.ConsentForm);
    }

    [Theory]
    [InlineData(nameof(IConsent.Update))]
    [InlineData(nameof(IConsent.LoadForm))]
    [InlineData(nameof(IConsentForm.Show))]
    public void AnErrorAtAnyStepEndsTheFlowOnceWithFalse(string failingStep)
    {
        using var game = TestGame.Installed();
        game.Run.Provide<IConsent>(new FailingConsent(failingStep));
        List<bool> results = [];

        // Every callback adds to the list, so a list of exactly one false also rules out a second
        // call.
        QuarnUMP.ShowConsentForm(results.Add);

        Assert.Equal([false], results);
        Assert.False(QuarnUMP.IsChooseCMP);
    }

    /// <summary>
    /// Serves as both the consent service and its form, and calls back at once within each method.
    /// Only the step whose name was given reports an error; the others pass null, which lets the
    /// flow reach the next step.
    /// </summary>
    sealed class FailingConsent(string failingStep) : IConsent, IConsentForm
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public ConsentAnswer Answer => ConsentAnswer.Unasked;

        public bool RequiresPrivacyOptions => true;

        public void Update(ConsentRequest request, Action<string?> done) => done(ErrorOf(nameof(Update)));

        /// <summary>
        /// Hands over the form even when the load fails, so the error alone tells the caller to
        /// stop.
        /// </summary>
        public void LoadForm(Action<IConsentForm?, string?> done) => done(this, ErrorOf(nameof(LoadForm)));

        public void Show(Action<string?> dismissed) => dismissed(ErrorOf(nameof(Show)));

        public void ShowPrivacyOptions(Action<string?> dismissed) => Show(dismissed);

        string? ErrorOf(string step) => step == failingStep ? "broken" : null;
    }
}
