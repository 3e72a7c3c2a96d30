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

    /// <summary>Answers in the next frame.</summary>
    internal void Load(AdFormat format, Action<AdCreative> loaded, Action<AdError> failed) =>
        Run.Current.Post(() => Answer(format, loaded, failed));

    /// <summary>Answers at once; <see cref="Load"/> is the asynchronous form that callers expect.</summary>
    internal void Answer(AdFormat format, Action<AdCreative> loaded, Action<AdError> failed)
    {
        if (!Device.IsOnline) failed(Offline);
        else if (Happens(Rules.Fill.GetValueOrDefault(format, 1))) loaded(views.NextCreative(IsPersonalised));
        else failed(NoFill);
    }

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
