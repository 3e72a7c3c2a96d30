/*
 * Holds the fixed strings under which progress, counters and flags are kept between runs. There is
 * no logic here; what matters is that each text stays unique and unchanged, because a value saved
 * under an old text is not found under a new one. Renaming a constant alone does no harm, since
 * the texts are written out and not taken from the names.
 */
namespace Plivantis.Game.Core;

/// <summary>The preference keys of <see cref="GameData"/>. Saves depend on every letter.</summary>
public static class KEY
{
    public const string STICKER = "sticker";
    public const string LEVEL_UNLOCK = "level_unlock";
    public const string LEVEL_CHALLENGE_UNLOCK = "level_challenge_unlock";
    public const string STICKER_LEVEL = "sticker_level";
    public const string TOTAL_STICKER = "total_sticker";
    public const string LEVEL_CURRENT = "level_current";
    public const string TOTAL_KEY = "total_key";
    public const string TOTAL_MAGNIFY = "total_magnify";
    public const string TOTAL_DIAL = "total_dial";
    public const string LEVEL_PLAY = "level_play";
    public const string PRIZE_PROGRESS = "prize_progress";
    public const string SAVED_WEEK = "saved_week";
    public const string CLAIMED_PRIZE = "claimed_prize";
    public const string OPENED_PRIZE = "opened_prize";
    public const string REWARDED_DAY = "rewarded_day";
    public const string CURRENT_STICKER = "current_sticker";
    public const string SAVED_DAY = "saved_day";
    public const string SAVED_TODAY = "saved_today";
    public const string IS_NEW_DAY = "is_new_day";
    /// <summary>
    /// The text turns the words of the name round: "level_state".
    /// </summary>
    public const string STATE_LEVEL = "level_state";
    public const string FIRST_TIME_INSTALL = "first_time_install";
    public const string MAX_LEVEL = "max_level";
    public const string PIECE_COMPLETE = "piece_complete";
    /// <summary>
    /// The three BOXCOLECTION texts drop that prefix, so compare a new key with the texts, not with
    /// the names, to avoid a clash.
    /// </summary>
    public const string BOXCOLECTION_TIME_OPEN_BOX = "time_open_box";
    public const string BOXCOLECTION_BOX_IS_OPEN = "box_is_open";
    public const string BOXCOLECTION_NUMBER_ADS_VIEWED = "number_ads_viewed";
    public const string PLAY_MODE = "play_mode";
    public const string COUNT_LEVEL_DONE = "count_level_done";
    public const string COUNT_ADS_LEVEL_OPEN_CHALLENGE = "count_ads_level_open_challenge";
    /// <summary>
    /// Not the same entry as LEVEL_CHALLENGE_UNLOCK: the words are the same but their order
    /// differs, and exchanging the two would read the other's saved value.
    /// </summary>
    public const string CHALLENGE_LEVEL_UNLOCK = "challenge_level_unlock";
    public const string SCREEN_FEATURE_NEW = "screen_feature_new";
    public const string COUNT_USED_ITEM = "count_used_item";
    public const string THRESHOLD_VALUE_USED_ITEM = "threshold_value_used_item";
    public const string LEVEL_DISPLAY_INFO_DATA = "level_display_info_data";
    /// <summary>
    /// The normal and hard entries are separate from LEVEL_CURRENT, so writing one leaves the other
    /// two as they were.
    /// </summary>
    public const string LEVEL_CURRENT_NORMAL = "level_current_normal";
    public const string LEVEL_CURRENT_HARD = "level_current_hard";
    public const string THRESHOLD_GIFT_BOX = "threshold_gift_box";
    public const string IS_CAN_DIRECT_TO_CHEST_TAB = "is_can_direct_to_chest_tab";
    public const string IS_FIRST_OPEN = "is_first_open";
    public const string OWED_REWARD_ITEM = "owed_reward_item";
    public const string OWED_REWARD_AMOUNT = "owed_reward_amount";
}
