namespace Plivantis.Providers;

/// <summary>What the two local ad providers share: the supply of ads, and the one screen to show them on.</summary>
public sealed class LocalAdNetwork(IAdViews views, IConsent consent)
{
    public const string Name = "Local";
    public const string Currency = "USD";

    const double MicrosPerUnit = 1_000_000;

    static readonly AdError Offline = new(AdErrorCode.Offline, "There is no network.");
    static readonly AdError NoFill = new(AdErrorCode.NoFill, "There is no ad to show.");

    FullScreenAdView? onScreen;

    /// <summary>The game can withhold consent, but only the player's own answer in a form can give it.</summary>
    public bool IsPersonalised => GameReportsConsent && consent.Answer == ConsentAnswer.Accepted;

    internal bool GameReportsConsent { get; set; }

    internal IAdViews Views => views;

    internal bool IsScreenTaken => onScreen is { IsDestroyed: false };

    internal static AdSettings Rules => Settings.Current.Ads;

    internal static AdValue ImpressionValue => new((long)Math.Round(Rules.Revenue * MicrosPerUnit), Currency);

    internal static AdImpression Impression(AdFormat format, string unit, string placement) =>
        new(Name, unit, format.ToString(), placement, Rules.Revenue);

    internal static bool Happens(double chance) => chance >= 1 || (chance > 0 && Dice.Range(0f, 1f) < chance);

    /// <summary>Answers in the next frame, or when the load's time is up, or now and then never.</summary>
    internal void Load(AdFormat format, Action<AdCreative> loaded, Action<AdError> failed) =>
        Load(format, () => Answer(format, loaded, failed));

    /// <summary>Runs <paramref name="answer"/> as <see cref="Load"/> answers.</summary>
    internal static void Load(AdFormat format, Action answer)
    {
        if (Happens(Rules.SilentLoads.GetValueOrDefault(format))) return;

        if (Rules.LoadSeconds > 0) Delay.CallUnscaled(Rules.LoadSeconds, answer, owner: null);
        else Run.Current.Post(answer);
    }

    /// <summary>Answers at once; <see cref="Load"/> is the asynchronous form that callers expect.</summary>
    internal void Answer(AdFormat format, Action<AdCreative> loaded, Action<AdError> failed)
    {
        if (!Device.IsOnline) failed(Offline);
        else if (Happens(Rules.Fill.GetValueOrDefault(format, 1))) loaded(views.NextCreative(IsPersonalised));
        else failed(NoFill);
    }

    /// <summary>Calls the game back: at once, or from a worker thread if the settings say so.</summary>
    /// <remarks>Everything that the callback needs from the run is read before, on the frame loop.</remarks>
    internal static void CallBack(Action callback)
    {
        if (Rules.CallsBackOffThread) Background.CallBackOffThread(callback);
        else callback();
    }

    /// <summary>
    /// Calls the game back with a value, as <see cref="CallBack(Action)"/> does, and allocates nothing when that is at
    /// once: an offline game hears of a failed load every few seconds.
    /// </summary>
    internal static void CallBack<T>(Action<T>? callback, T value)
    {
        if (callback is null) return;

        if (Rules.CallsBackOffThread) CallBackOffThread(callback, value);
        else callback(value);
    }

    // Apart, so that the closure is made only when it is needed.
    static void CallBackOffThread<T>(Action<T> callback, T value) => Background.CallBackOffThread(() => callback(value));

    /// <summary>Calls the game back in the next frame, from where <see cref="CallBack(Action)"/> does.</summary>
    internal static void CallBackLater(Action callback) => Run.Current.Post(() => CallBack(callback));

    internal FullScreenAdView TakeScreen(AdCreative creative, bool isVideo) =>
        onScreen = SystemLayer.Cover(views.FullScreen(creative, isVideo), SystemLayer.FullScreenOrder);

    /// <summary>Where a tap on a small ad leads: the same ad at full size, which can be closed at once.</summary>
    internal void OpenLanding(AdCreative creative, Action? closed = null)
    {
        if (IsScreenTaken) return;

        var view = TakeScreen(creative, isVideo: false);
        view.ShowProgress(1, 0);
        view.CloseRequested += view.Destroy;
        view.CloseRequested += closed;
    }
}
