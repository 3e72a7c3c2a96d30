using System.Globalization;

namespace Plivantis.Game.Core;

// What comes round with the days: the calendar and the chests.
public static partial class GameData
{
    /// <summary>The day of the year of the last calendar claim.</summary>
    public static int SavedDay
    {
        get => Prefs.GetInt(KEY.SAVED_DAY, -1);
        set => Prefs.SetInt(KEY.SAVED_DAY, value);
    }

    /// <summary>The calendar days claimed so far.</summary>
    public static int DailyRewardedDay
    {
        get => Prefs.GetInt(KEY.REWARDED_DAY);
        set => Prefs.SetInt(KEY.REWARDED_DAY, value);
    }

    public static int PrizeProgress
    {
        get => Prefs.GetInt(KEY.PRIZE_PROGRESS);
        set => Prefs.SetInt(KEY.PRIZE_PROGRESS, value);
    }

    public static int ClaimedPrize
    {
        get => Prefs.GetInt(KEY.CLAIMED_PRIZE);
        set => Prefs.SetInt(KEY.CLAIMED_PRIZE, value);
    }

    public static bool IsNewDay
    {
        get => Prefs.GetFlag(KEY.IS_NEW_DAY);
        set => Prefs.SetFlag(KEY.IS_NEW_DAY, value);
    }

    /// <summary>The date of the last day check. Without one that can be read, today is stored and returned.</summary>
    public static DateTime SaveToday
    {
        get => DateTime.TryParse(Prefs.GetString(KEY.SAVED_TODAY), CultureInfo.CurrentCulture, out var date)
            ? date
            : SaveToday = Clock.Now.Date;
        set => Prefs.SetString(KEY.SAVED_TODAY, value.ToString(CultureInfo.CurrentCulture));
    }

    /// <param name="id">A timed chest's position, or -1 for the key chest.</param>
    public static BoxColectionInfo GetBoxCollectionInfo(int id) => new(
        Prefs.GetString(ChestKey(id, KEY.BOXCOLECTION_TIME_OPEN_BOX), "NONE"),
        Prefs.GetFlag(ChestKey(id, KEY.BOXCOLECTION_BOX_IS_OPEN)),
        Prefs.GetInt(ChestKey(id, KEY.BOXCOLECTION_NUMBER_ADS_VIEWED)));

    public static void SetBoxCollectionInfo(int id, BoxColectionInfo info)
    {
        Prefs.SetString(ChestKey(id, KEY.BOXCOLECTION_TIME_OPEN_BOX), info.TimeOpenBox);
        Prefs.SetFlag(ChestKey(id, KEY.BOXCOLECTION_BOX_IS_OPEN), info.BoxIsOpen);
        SetBoxCollection_NumberAdsView(id, info.NumberAdsViewed);
    }

    public static void SetBoxCollection_NumberAdsView(int id, int numberAdsViewed) =>
        Prefs.SetInt(ChestKey(id, KEY.BOXCOLECTION_NUMBER_ADS_VIEWED), numberAdsViewed);

    // Some cultures have a minus sign of their own.
    static string ChestKey(int id, string key) => string.Create(CultureInfo.InvariantCulture, $"{id}_{key}");
}

/// <summary>The saved state of a chest.</summary>
public record struct BoxColectionInfo(string TimeOpenBox, bool BoxIsOpen, int NumberAdsViewed);
