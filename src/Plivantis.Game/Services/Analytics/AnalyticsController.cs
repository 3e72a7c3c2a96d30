/*
 * Turns game, purchase and ad events into named parameters for the IAnalytics service of the
 * current run. Most loggers go through SendIfReady, which drops the event while
 * firebaseInitialized is false; LogEventFirebase queues it instead. Setting the flag to true
 * empties that queue in order. Send is the common exit and catches what the back end throws, while
 * user properties are written to the back end directly.
 */
using System.Globalization;

namespace Plivantis.Game.Services;

/// <summary>The game's analytics events. Until the back end is ready they are dropped.</summary>
public sealed partial class AnalyticsController : Component
{
    static readonly RunLocal<bool> m_firebaseInitialized = new();
    /// <summary>
    /// Closures wait here with their name and parameters already captured, so a deferred event
    /// carries the values from when it was logged, not from when it is sent.
    /// </summary>
    static readonly RunLocal<Queue<Action>> onFinishFirebaseInit = new(() => []);

    public static bool firebaseInitialized
    {
        get => m_firebaseInitialized.Value;
        set
        {
            // The flag is set before the queue is emptied, so an event logged while a deferred one
            // is running goes straight out. Setting false leaves the queue untouched.
            m_firebaseInitialized.Value = value;
            while (value && onFinishFirebaseInit.Value.TryDequeue(out var deferred)) deferred();
        }
    }

    static IAnalytics Backend => Run.Current.Get<IAnalytics>();

    /// <summary>The one logger whose event waits for the back end, instead of being dropped.</summary>
    public static void LogEventFirebase(string eventName, params EventParameter[] parameters)
    {
        if (firebaseInitialized) Send(eventName, parameters);
        else onFinishFirebaseInit.Value.Enqueue(() => Send(eventName, parameters));
    }

    /// <summary>
    /// The level travels as text, as it does in LogLevelEnd and LogAdsRevenue, so that the
    /// parameter keeps one type across these events.
    /// </summary>
    public static void LogStartLevel(int level, UnlockCondition unlockCondition) => SendIfReady(
        StandardNames.LevelStart, new(StandardNames.Level, Text(level)), new("level_mode", unlockCondition.ToString()));

    /// <summary>Always reports the current level, whichever is passed.</summary>
    public static void LogLevelEnd(int level, UnlockCondition unlockCondition, bool succes) => SendIfReady(
        StandardNames.LevelEnd,
        new(StandardNames.Level, Text(GameData.LevelCurrent)),
        new("level_mode", unlockCondition.ToString()),
        new(StandardNames.Success, succes.ToString()));

    public static void LogBuyInapp(string inappID, string? trancstionID = null)
    {
        // Without this test LogEventFirebase would queue the purchase. With it, a purchase made
        // before the back end is ready is dropped.
        if (firebaseInitialized) LogEventFirebase("inapp_event", new EventParameter("id", inappID));
    }

    public static void LogAdsRevenue(
        string name_event, string ad_source, string ad_unit_name, string? ad_format, double value, string currency)
    {
        // Returns ahead of the log line as well, so revenue that is not sent leaves no trace in
        // the log.
        if (!firebaseInitialized) return;

        Send(
            name_event,
            new(StandardNames.Level, Text(GameData.LevelCurrent)),
            new("level_mode", "Free"),
            new("ad_source", ad_source),
            new("ad_unit_name", ad_unit_name),
            new("ad_format", ad_format ?? ""),
            new(StandardNames.Value, value),
            new(StandardNames.Currency, currency));
        // Send swallows its errors, so this line is written even when the event failed to go out.
        Log.Info($"ad_source| {ad_source}ad_unit_name| {ad_unit_name}ad_format| {ad_format}"
            + $"value| {value}currency| {currency}");
    }

    public static void SetUserProperties()
    {
        if (!firebaseInitialized) return;

        Backend.SetUserProperty(StringHelper.RETENTION_D, Text(UseProfile.RetentionD));
        Backend.SetUserProperty(StringHelper.DAYS_PLAYED, Text(UseProfile.DaysPlayed));
        Backend.SetUserProperty(StringHelper.LEVEL, Text(GameData.LevelCurrent));
    }

    public void LogWatchVideo(string action, bool isHasVideo, bool isHasInternet, string level) =>
        SendOutcome("ads_reward_show", action, isHasVideo, isHasInternet, level);

    /// <summary>
    /// Reads the connection itself, whereas LogWatchVideo is told of it by its caller. The level
    /// goes out as a number here and as text there.
    /// </summary>
    public void LogWatchInter(string action, bool isHasVideo, int level) =>
        SendOutcome("show_inter", action, isHasVideo, Device.IsOnline, level);

    public void LogRequestVideoReward(string placement) => SendPlacement("ads_reward_offer", placement);

    public void LogClickToVideoReward(string placement) => SendPlacement("ads_reward_click", placement);

    public void LogVideoRewardShowDone(string placement) => SendPlacement("ads_reward_complete", placement);

    /// <summary>Not counted: it would be sent for every load.</summary>
    public void LogInterReady() { }

    /// <inheritdoc cref="LogInterReady"/>
    public void LogVideoRewardReady() { }

    /// <summary>Sends whether the back end is ready or not. A lost event must never cost the player a reward.</summary>
    internal static void Send(string name, params EventParameter[] parameters)
    {
        // The back end is looked up inside the try, so a failing lookup also ends as a warning.
        // The parameters are built by the caller, outside this protection.
        try
        {
            Backend.LogEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.Warning($"The event {name} was not sent: {error.Message}");
        }
    }

    /// <summary>
    /// Refreshes the retention day, days played and level on the way out, so that they reflect the
    /// end of the session.
    /// </summary>
    protected override void OnQuit() => SetUserProperties();

    static void SendIfReady(string name, params EventParameter[] parameters)
    {
        if (firebaseInitialized) Send(name, parameters);
    }

    static void SendPlacement(string name, string placement) =>
        SendIfReady(name, new EventParameter("placement", placement));

    /// <summary>The outcome of an ad request goes out under its format's name, and under its placement.</summary>
    static void SendOutcome(string name, string placement, bool hasAds, bool hasInternet, object level)
    {
        // One array serves both events, so they always carry the same values. LogWatchVideo with
        // the action BuyFind sends ads_reward_show and then BuyFind, each with actionWatch set to
        // BuyFind.
        EventParameter[] parameters =
        [
            new("actionWatch", placement),
            new("has_ads", hasAds.ToString()),
            new("has_internet", hasInternet.ToString()),
            new("level", level),
        ];
        SendIfReady(name, parameters);
        SendIfReady(placement, parameters);
    }

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language.
    /// </summary>
    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
