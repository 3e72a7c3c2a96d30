/*
 * Holds stored flags, pack names, advertising counts, revenue and times, each behind a property
 * over a static Saved field. Reads and writes go straight through, except that the two revenue
 * setters refuse negative amounts. The times are given Yesterday as their starting value, while
 * the other fields have only a key. Instance and static properties alike reach shared data.
 */
namespace Plivantis.Game.Core;

// Dormant: flags, counts and times that a stored profile may hold, and that the game has no use for.
public sealed partial class UseProfile
{
    // Times that were never stored read as a day ago, and are stored so.
    static readonly Saved<DateTime> firstTimeOpenGame = new(StringHelper.FIRST_TIME_OPEN_GAME, Yesterday);
    /// <summary>
    /// Yesterday is handed over as a method, not called here, so the day is counted back from the
    /// moment Saved needs it.
    /// </summary>
    static readonly Saved<DateTime> lastTimeOpenGame = new(StringHelper.LAST_TIME_OPEN_GAME, Yesterday);
    static readonly Saved<DateTime> lastTimeResetSalePackShop =
        new(StringHelper.LAST_TIME_RESET_SALE_PACK_SHOP, Yesterday);
    static readonly Saved<DateTime> lastTimeOnline = new(StringHelper.LAST_TIME_ONLINE, Yesterday);

    /// <summary>
    /// A flag or count made from a key alone starts from whatever Saved gives for a missing entry.
    /// </summary>
    static readonly Saved<bool> gdprContentValue = new(StringHelper.GDPRContentValue);
    static readonly Saved<bool> loggedRevenueCents = new(StringHelper.LOGGED_REVENUE_CENTS);
    static readonly Saved<bool> starterPackIsCompleted = new(StringHelper.STARTER_PACK_IS_COMPLETED);
    static readonly Saved<bool> hasPackInWeekToday = new(StringHelper.HAS_PACK_IN_WEEK_TODAY);
    static readonly Saved<bool> hasPackWeekendToday = new(StringHelper.HAS_PACK_WEEKEND_TODAY);
    static readonly Saved<string> currentPackInWeek = new(StringHelper.CURRENT_PACK_IN_WEEK);
    static readonly Saved<string> currentPackWeekend = new(StringHelper.CURRENT_PACK_WEEKEND);
    static readonly Saved<int> numberOfDisplayedInterstitialD1 = new(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D1);
    static readonly Saved<bool> isTutedReturn = new(StringHelper.IS_TUTED_RETURN);
    static readonly Saved<bool> isTutedBuyStand = new(StringHelper.IS_TUTED_BUY_STAND);
    static readonly Saved<int> numShowedAccumulationRewardRandom =
        new(StringHelper.NUM_SHOWED_ACCUMULATION_REWARD_RANDOM);
    /// <summary>
    /// A whole number, whereas revenueD1 has a fraction, so copying that one here takes a
    /// conversion: a cast turns 3.7 into 3.
    /// </summary>
    static readonly Saved<int> previousRevenueD1 = new(StringHelper.PREVIOUS_REVENUE_D1);
    static readonly Saved<float> revenueD1 = new(StringHelper.REVENUE_D1);

    /// <summary>
    /// An instance property over a static field: a value set through one profile object is seen
    /// through another.
    /// </summary>
    public bool IsTutedReturn
    {
        get => isTutedReturn.Value;
        set => isTutedReturn.Value = value;
    }

    public bool IsTutedBuyStand
    {
        get => isTutedBuyStand.Value;
        set => isTutedBuyStand.Value = value;
    }

    public int NumShowedAccumulationRewardRandom
    {
        get => numShowedAccumulationRewardRandom.Value;
        set => numShowedAccumulationRewardRandom.Value = value;
    }

    public static bool GDPRContentValue
    {
        get => gdprContentValue.Value;
        set => gdprContentValue.Value = value;
    }

    public static bool LoggedRevenueCents
    {
        get => loggedRevenueCents.Value;
        set => loggedRevenueCents.Value = value;
    }

    public static bool StarterPackIsCompleted
    {
        get => starterPackIsCompleted.Value;
        set => starterPackIsCompleted.Value = value;
    }

    /// <summary>
    /// Nothing here clears the flag when the day changes; whoever relies on today has to reset it.
    /// </summary>
    public static bool HasPackInWeekToday
    {
        get => hasPackInWeekToday.Value;
        set => hasPackInWeekToday.Value = value;
    }

    public static bool HasPackWeekendToday
    {
        get => hasPackWeekendToday.Value;
        set => hasPackWeekendToday.Value = value;
    }

    /// <summary>
    /// Stored apart from HasPackInWeekToday, so a caller that changes the pack must set both.
    /// </summary>
    public static string CurrentPackInWeek
    {
        get => currentPackInWeek.Value;
        set => currentPackInWeek.Value = value;
    }

    public static string CurrentPackWeekend
    {
        get => currentPackWeekend.Value;
        set => currentPackWeekend.Value = value;
    }

    public static int PreviousRevenueD1
    {
        get => previousRevenueD1.Value;
        // Negative amounts are stored as 0, so -3 reads back as 0 and 5 stays 5.
        set => previousRevenueD1.Value = Math.Max(value, 0);
    }

    public static float RevenueD1
    {
        get => revenueD1.Value;
        // The same floor as above, with fractions kept: 0.25 stays 0.25.
        set => revenueD1.Value = Math.Max(value, 0);
    }

    /// <summary>
    /// The setter does not count by itself; a caller reads the number, adds one and writes it back.
    /// </summary>
    public static int NumberOfDisplayedInterstitialD1
    {
        get => numberOfDisplayedInterstitialD1.Value;
        set => numberOfDisplayedInterstitialD1.Value = value;
    }

    /// <summary>
    /// Can be overwritten like the other times, so a caller that wants the first moment kept must
    /// not assign it again.
    /// </summary>
    public static DateTime FirstTimeOpenGame
    {
        get => firstTimeOpenGame.Value;
        set => firstTimeOpenGame.Value = value;
    }

    public static DateTime LastTimeOpenGame
    {
        get => lastTimeOpenGame.Value;
        set => lastTimeOpenGame.Value = value;
    }

    public static DateTime LastTimeResetSalePackShop
    {
        get => lastTimeResetSalePackShop.Value;
        set => lastTimeResetSalePackShop.Value = value;
    }

    public static DateTime LastTimeOnline
    {
        get => lastTimeOnline.Value;
        set => lastTimeOnline.Value = value;
    }

    /// <summary>
    /// Counts back from the game's own clock, not the system's, so it can be compared with other
    /// SteadyNow times. A check for a full day passed then succeeds on a profile with no stored
    /// time.
    /// </summary>
    static DateTime Yesterday() => Clock.SteadyNow.AddDays(-1);
}
