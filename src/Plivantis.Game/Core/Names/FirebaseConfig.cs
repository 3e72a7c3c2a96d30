/*
 * Gathers the lookup names of remotely set values in one place, with no state or logic of its own.
 * The text on the right is what a lookup uses, while the C# name only serves the callers. Several
 * texts differ from their names in spelling, prefix or ending, so renaming a constant keeps its
 * lookup intact, whereas changing a text asks for another value and leaves the reader with its own
 * default. Copy a key from the text, never from the name.
 */
namespace Plivantis.Game.Core;

/// <summary>The keys of the remote values. Each reader passes its own default.</summary>
public static class FirebaseConfig
{
    /// <summary>
    /// The text says "initi_ads_click", not what the name suggests, and it is a separate key from
    /// DELAY_SHOW_INITSTIALL_INGAME.
    /// </summary>
    public const string DELAY_SHOW_INITSTIALL = "delay_show_initi_ads_click";
    public const string INDEX_TEST_LEVEL = "index_test_level";
    public const string DEFAULT_NUM_ADD_BRANCH = "default_num_add_branch";
    public const string DEFAULT_NUM_REMOVE_BOMB = "default_num_remove_bomb";
    public const string DEFAULT_NUM_REMOVE_EGG = "default_num_remove_egg";
    public const string DEFAULT_NUM_REMOVE_JAIL = "default_num_remove_jail";
    public const string DEFAULT_NUM_REMOVE_SLEEP = "default_num_remove_sleep";
    public const string DEFAULT_NUM_REMOVE_CAGE = "default_num_remove_cage";
    public const string DEFAULT_NUM_RETURN = "default_num_return";
    public const string DELAY_SHOW_INITSTIALL_INGAME = "delay_show_initstiall_ingame";
    /// <summary>
    /// The text starts with "is_", which the name lacks.
    /// </summary>
    public const string APP_OPEN_ADS_ENABLE = "is_app_open_ads_enable";
    public const string ENABLE_ADMOB_BANNER = "enable_admob_banner";
    public const string MAX_PIECE_BOX = "max_piece_box";
    public const string TOTAL_TIMER_SHOW_ADS_BALLON = "total_timer_show_ads_ballon";
    public const string DELAY_SHOW_APP_OPEN_ADS = "delay_show_app_open_ads";
    public const string INTER_SHOW_TIME = "inter_show_time";
    public const string IS_SHOW_INTER_BY_TIME = "is_show_inter_by_time";
    public const string COOLDOWN_ADMOB_REFRESH = "cooldown_admob_refresh";
    public const string MINIMUM_TIME_SHOW_COLLAPSE = "minimum_time_show_collapse";
    public const string RELOAD_BANNER_COLLAPSE_TIME = "reload_banner_collapse_time";
    /// <summary>
    /// The key ends in "collap". Completing the word would look up a different value.
    /// </summary>
    public const string ENABLE_ADMOB_BANNER_COLLAP = "enable_admob_banner_collap";

    // Reserved: nothing reads these.
    public const string RELOAD_BANNER_TIME = "reload_banner_time";
    public const string LEVEL_START_SHOW_INITSTIALL = "level_start_show_initstiall";
    public const string LEVEL_START_SHOW_RATE = "level_start_show_rate";
    public const string NUM_RETURN_CLAIM_VIDEO_REWARD = "num_return_claim_video_reward";
    public const string LEVEL_START_TUT_RETURN = "level_start_tut_return";
    public const string LEVEL_START_TUT_BUY_STAND = "level_start_tut_buy_stand";
    /// <summary>
    /// The ending "_2" exists only in the text and belongs to the key. Without it the lookup would
    /// ask for another value.
    /// </summary>
    public const string ON_OFF_REMOVE_ADS = "on_off_remove_ads_2";
    public const string MAX_LEVEL_SHOW_RATE = "max_level_show_rate";
    /// <summary>
    /// As with ON_OFF_REMOVE_ADS, the ending "_ver2" is part of the key though the name omits it.
    /// </summary>
    public const string TEST_LEVEL_CAGE_BOOM = "test_level_cage_boom_ver2";
    public const string ON_OFF_ACCUMULATION_REWARD_LEVEL_START = "on_off_accumulation_reward_level_start";
    public const string ACCUMULATION_REWARD_LEVEL_START = "accumulation_reward_level_start";
    /// <summary>
    /// A format pattern rather than a finished key: {0} has to be filled first, as string.Format
    /// does. With 5 it gives "accumulation_reward_end_level_5".
    /// </summary>
    public const string ACCUMULATION_REWARD_END_LEVEL = "accumulation_reward_end_level_{0}";
    public const string ACCUMULATION_REWARD_TIME_SHOW_NEXT_BUTTON = "accumulation_reward_time_show_next_button";
    /// <summary>
    /// A complete key without a placeholder. It equals ACCUMULATION_REWARD_END_LEVEL filled with
    /// "random", so that word must not be used there for anything else.
    /// </summary>
    public const string ACCUMULATION_REWARD_END_LEVEL_RANDOM = "accumulation_reward_end_level_random";
    public const string MAX_TURN_ACCUMULATION_REWARD_END_LEVEL_RANDOM = "max_turn_accumulation_reward_end_level_random";
    public const string ON_OFF_SALE_INAPP = "on_off_sale_inapp";
    public const string LEVEL_UNLOCK_SALE_PACK = "level_unlock_sale_pack";
    public const string LEVEL_UNLOCK_PREMIUM_PACK = "level_unlock_premium_pack";
    public const string TIME_LIFE_STARTER_PACK = "time_life_starter_pack";
    public const string TIME_LIFE_PREMIUM_PACK = "time_life_premium_pack";
    public const string TIME_LIFE_SALE_PACK = "time_life_premium_pack";
    public const string TIME_LIFE_BIG_REMOVE_ADS_PACK = "time_life_big_remove_ads_pack";
    public const string NUMBER_OF_ADS_IN_DAY_TO_SHOW_PACK = "number_of_ads_in_day_to_show_pack";
    public const string NUMBER_OF_ADS_IN_PLAY_TO_SHOW_PACK = "number_of_ads_in_play_to_show_pack";
    public const string TIME_DELAY_SHOW_POPUP_SALE_PACK_ = "time_delay_show_popup_sale_pack_";
    /// <summary>
    /// The text ends in an underscore although the name does not, so anything appended needs no
    /// separator of its own.
    /// </summary>
    public const string TIME_DELAY_ACTIVE_SALE_PACK = "time_delay_active_sale_pack_";
    public const string CONFIG_SALE_PACK_HALLOWEEN = "config_sale_pack_halloween";
    public const string CONFIG_SALE_PACK_BLACK_FRIDAY = "config_sale_pack_black_friday";
    public const string CONFIG_EVENT_GAME = "config_event_game";
    public const string GAME_THEME_CONFIG = "game_theme_config";
    public const string SHOW_APP_OPEN_FIRST_OPEN = "show_app_open_first_open";
    public const string IS_SHOW_UMP = "is_show_ump";
    public const string ENABLE_ADMOB_COLLPASE_BANNER = "enable_admob_collpase_banner";
}
