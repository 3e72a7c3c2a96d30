namespace Plivantis.Game.Core;

// Dormant: flags, counts and times that a stored profile may hold, and that the game has no use for.
public sealed partial class UseProfile
{
    public static bool GDPRContentValue
    {
        get => Prefs.GetFlag(StringHelper.GDPRContentValue);
        set => Prefs.SetFlag(StringHelper.GDPRContentValue, value);
    }

    public static bool LoggedRevenueCents
    {
        get => Prefs.GetFlag(StringHelper.LOGGED_REVENUE_CENTS);
        set => Prefs.SetFlag(StringHelper.LOGGED_REVENUE_CENTS, value);
    }

    public static bool StarterPackIsCompleted
    {
        get => Prefs.GetFlag(StringHelper.STARTER_PACK_IS_COMPLETED);
        set => Prefs.SetFlag(StringHelper.STARTER_PACK_IS_COMPLETED, value);
    }

    public static bool HasPackInWeekToday
    {
        get => Prefs.GetFlag(StringHelper.HAS_PACK_IN_WEEK_TODAY);
        set => Prefs.SetFlag(StringHelper.HAS_PACK_IN_WEEK_TODAY, value);
    }

    public static bool HasPackWeekendToday
    {
        get => Prefs.GetFlag(StringHelper.HAS_PACK_WEEKEND_TODAY);
        set => Prefs.SetFlag(StringHelper.HAS_PACK_WEEKEND_TODAY, value);
    }

    public static string CurrentPackInWeek
    {
        get => Prefs.GetString(StringHelper.CURRENT_PACK_IN_WEEK);
        set => Prefs.SetString(StringHelper.CURRENT_PACK_IN_WEEK, value);
    }

    public static string CurrentPackWeekend
    {
        get => Prefs.GetString(StringHelper.CURRENT_PACK_WEEKEND);
        set => Prefs.SetString(StringHelper.CURRENT_PACK_WEEKEND, value);
    }

    public static int PreviousRevenueD1
    {
        get => Prefs.GetInt(StringHelper.PREVIOUS_REVENUE_D1);
        set => Prefs.SetInt(StringHelper.PREVIOUS_REVENUE_D1, Math.Max(value, 0));
    }

    public static float RevenueD1
    {
        get => Prefs.GetFloat(StringHelper.REVENUE_D1);
        set => Prefs.SetFloat(StringHelper.REVENUE_D1, Math.Max(value, 0));
    }

    public static int NumberOfDisplayedInterstitialD1
    {
        get => Prefs.GetInt(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D1);
        set => Prefs.SetInt(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D1, value);
    }

    public bool IsTutedReturn
    {
        get => Prefs.GetFlag(StringHelper.IS_TUTED_RETURN);
        set => Prefs.SetFlag(StringHelper.IS_TUTED_RETURN, value);
    }

    public bool IsTutedBuyStand
    {
        get => Prefs.GetFlag(StringHelper.IS_TUTED_BUY_STAND);
        set => Prefs.SetFlag(StringHelper.IS_TUTED_BUY_STAND, value);
    }

    public int NumShowedAccumulationRewardRandom
    {
        get => Prefs.GetInt(StringHelper.NUM_SHOWED_ACCUMULATION_REWARD_RANDOM);
        set => Prefs.SetInt(StringHelper.NUM_SHOWED_ACCUMULATION_REWARD_RANDOM, value);
    }

    public static DateTime FirstTimeOpenGame
    {
        get => TimeOrYesterday(StringHelper.FIRST_TIME_OPEN_GAME);
        set => StoredTime.Write(StringHelper.FIRST_TIME_OPEN_GAME, value);
    }

    public static DateTime LastTimeOpenGame
    {
        get => TimeOrYesterday(StringHelper.LAST_TIME_OPEN_GAME);
        set => StoredTime.Write(StringHelper.LAST_TIME_OPEN_GAME, value);
    }

    public static DateTime LastTimeResetSalePackShop
    {
        get => TimeOrYesterday(StringHelper.LAST_TIME_RESET_SALE_PACK_SHOP);
        set => StoredTime.Write(StringHelper.LAST_TIME_RESET_SALE_PACK_SHOP, value);
    }

    public static DateTime LastTimeOnline
    {
        get => TimeOrYesterday(StringHelper.LAST_TIME_ONLINE);
        set => StoredTime.Write(StringHelper.LAST_TIME_ONLINE, value);
    }

    static DateTime TimeOrYesterday(string key)
    {
        if (StoredTime.Read(key) is { } stored) return stored;

        var yesterday = Clock.SteadyNow.AddDays(-1);
        StoredTime.Write(key, yesterday);
        return yesterday;
    }
}
