namespace Plivantis.Driver;

/// <summary>The whole game without a display, played by pointer and read from its screen and its save.</summary>
public sealed partial class TestGame : HeadlessRun
{
    TestGame(Settings settings, int seed, IPreferenceStore? store, ContentFolder? content, string? dataFolder)
        : base(seed, store, content, dataFolder) => Settings = settings;

    public Settings Settings { get; set; }

    /// <summary>The popup in front, if any is open.</summary>
    public BaseBox? TopPopup => BoxController.Instance?.Top;

    /// <summary>Every text that is shown, also behind a popup.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Where(label => label.IsShown).Select(label => label.Text);

    /// <summary>A game that has not been launched yet, so that its save, date and data folder can be prepared.</summary>
    public static TestGame Installed(
        Settings? settings = null,
        int seed = 1,
        IPreferenceStore? store = null,
        ContentFolder? content = null,
        string? dataFolder = null) => new(settings ?? new Settings(), seed, store, content, dataFolder);

    /// <summary>A first launch on an empty save, with consent given: the game opens straight on the first page.</summary>
    public static TestGame NewPlayer(Settings? settings = null, int seed = 1) =>
        Installed(settings, seed).Launch();

    /// <summary>Quits, and launches again on the same save and data folder.</summary>
    public TestGame Restart()
    {
        Reboot();
        return Launch();
    }

    /// <summary>Starts the game and plays its first frame, and answers the consent form if that is due.</summary>
    /// <param name="consent"><see cref="ConsentAnswer.Unasked"/> leaves the form to the caller.</param>
    public TestGame Launch(ConsentAnswer consent = ConsentAnswer.Accepted)
    {
        Launcher.Start(Run, Settings);
        Frames();
        if (consent != ConsentAnswer.Unasked && Run.Get<IConsent>().Answer == ConsentAnswer.Unasked && IsConsentDue)
            AnswerConsent(consent == ConsentAnswer.Accepted);
        return this;
    }

    /// <summary>The first <typeparamref name="T"/> that is shown, if any.</summary>
    public T? Shown<T>() where T : Node => Scenes.FindAll<T>().FirstOrDefault(node => node.IsShown);

    /// <summary>Plays until a popup is in front and has finished opening.</summary>
    public T WaitForPopup<T>() where T : BaseBox
    {
        Until(() => TopPopup is T box && box.mainPanel?.IsTweening() != true, what: $"{typeof(T).Name} is in front");
        return (T)TopPopup!;
    }

    /// <summary>
    /// Taps the cross of the popup in front once it can be reached, or the claim of a list of what was granted, which
    /// has no cross; and tells whether it did.
    /// </summary>
    public bool CloseTopPopup()
    {
        var way = TopPopup is ClaimItemPopup granted
            ? granted.ClaimButton
            : TopPopup?.FindAll<Button>().FirstOrDefault(button => button.Name == "Close");
        if (Ad is not null || way is null || !way.Interactable || !CanReach(way) || way.WorldScale.X < 0.9f)
            return false;

        Tap(way);
        return true;
    }

    /// <summary>Waits until a button can be pressed, and taps it.</summary>
    public void Click(Button button)
    {
        Until(() => button.Interactable && CanReach(button) && button.WorldScale.X > 0.9f, what: $"{button} is in reach");
        Tap(button);
    }

    /// <summary>Clicks the button in reach that has a name: its wording, or the path of its icon.</summary>
    public void Click(string name)
    {
        Until(() => Named() is not null, what: $"a button named {name} is in reach");
        Click(Named()!);

        Button? Named() => Scenes.FindAll<Button>().FirstOrDefault(button => button.Name == name && CanReach(button));
    }
}
