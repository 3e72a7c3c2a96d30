using System.Globalization;

namespace Plivantis.Game.Core;

// What comes round with the days: the calendar and the chests.
public static partial class GameData
{
    /// <summary>A date as text in the player's own culture, unlike the times of <see cref="StoredTime"/>.</summary>
    static readonly Saved<string> saveToday = new(KEY.SAVED_TODAY);

    static readonly Saved<int> dailyRewardedDay = new(KEY.REWARDED_DAY);
    static readonly Saved<int> prizeProgress = new(KEY.PRIZE_PROGRESS);
    static readonly Saved<int> claimedPrize = new(KEY.CLAIMED_PRIZE);
    static readonly Saved<bool> isNewDay = new(KEY.IS_NEW_DAY);
    static readonly Saved<int> savedDay = new(KEY.SAVED_DAY, -1);

    /// <summary>The day of the year of the last calendar claim.</summary>
    public static int SavedDay
    {
        get => savedDay.Value;
        set => savedDay.Value = value;
    }

    /// <summary>The calendar days claimed so far.</summary>
    public static int DailyRewardedDay
    {
        get => dailyRewardedDay.Value;
        set => dailyRewardedDay.Value = value;
    }

    public static int PrizeProgress
    {
        get => prizeProgress.Value;
        set => prizeProgress.Value = value;
    }

    public static int ClaimedPrize
    {
        get => claimedPrize.Value;
        set => claimedPrize.Value = value;
    }

    public static bool IsNewDay
    {
        get => isNewDay.Value;
        set => isNewDay.Value = value;
    }

    /// <summary>The date of the last day check. Without one that can be read, today is stored and returned.</summary>
    public static DateTime SaveToday
    {
        get => DateTime.TryParse(saveToday.Value, CultureInfo.CurrentCulture, out var date)
            ? date
            : SaveToday = Clock.Now.Date;
        set => saveToday.Value = value.ToString(CultureInfo.CurrentCulture);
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
