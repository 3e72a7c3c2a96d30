/*
 * Guards the save format, so that saves already on players' devices keep their meaning. The tests
 * write through GameData, UseProfile or Saved values and inspect the raw store, or put raw values
 * into Prefs and check how the game reads them after a start or a restart. SavedKeys pins the key,
 * type and default of each declared value, and the test that uses it collects the declarations by
 * reflection. Keys that are put together from a mode and a level number are covered by a test of
 * their own.
 */
using System.Globalization;
using System.Reflection;
using static Plivantis.Game.Tests.Core.BareHub;

namespace Plivantis.Game.Tests.Core;

public class SavedStateTests
{
    /// <summary>Every value that the game keeps under a key of its own, as the saves of today hold it.</summary>
    static readonly string[] SavedKeys =
    [
        "CAN_SHOW_RATE: Boolean = True",
        "CURRENT_BIRD_SKIN: String = \"\"",
        "CURRENT_BRANCH_SKIN: Int32 = 0",
        "CURRENT_NUM_ADD_STAND: Int32 = worked out when read",
        "CURRENT_NUM_REMOVE_BOMB: Int32 = worked out when read",
        "CURRENT_NUM_REMOVE_CAGE: Int32 = worked out when read",
        "CURRENT_NUM_REMOVE_EGG: Int32 = worked out when read",
        "CURRENT_NUM_REMOVE_JAIL: Int32 = worked out when read",
        "CURRENT_NUM_REMOVE_SLEEP: Int32 = worked out when read",
        "CURRENT_NUM_RETURN: Int32 = worked out when read",
        "CURRENT_PACK_IN_WEEK: String = \"\"",
        "CURRENT_PACK_WEEKEND: String = \"\"",
        "CURRENT_RANDOM_BIRD_SKIN: String = \"\"",
        "CURRENT_RANDOM_BRANCH_SKIN: Int32 = 0",
        "CURRENT_RANDOM_SET_SKIN: String = \"\"",
        "CURRENT_RANDOM_THEME: Int32 = 0",
        "CURRENT_THEME: Int32 = 0",
        "FIRST_TIME_INSTALL: Boolean = True",
        "FIRST_TIME_OPEN_GAME: DateTime = worked out when read",
        "HAS_PACK_IN_WEEK_TODAY: Boolean = False",
        "HAS_PACK_WEEKEND_TODAY: Boolean = False",
        "Hardlevel_unlock: Int32 = 0",
        "IS_TUTED_BUY_STAND: Boolean = False",
        "IS_TUTED_RETURN: Boolean = False",
        "LAST_TIME_ONLINE: DateTime = worked out when read",
        "LAST_TIME_OPEN_GAME: DateTime = worked out when read",
        "LAST_TIME_RESET_SALE_PACK_SHOP: DateTime = worked out when read",
        "MASTER_KEY: Single = 100",
        "NUMBER_OF_ADS_IN_DAY: Int32 = 0",
        "NUM_SHOWED_ACCUMULATION_REWARD_RANDOM: Int32 = 0",
        "ONOFF_MUSIC: Boolean = True",
        "ONOFF_SOUND: Boolean = True",
        "ONOFF_VIBRATION: Boolean = True",
        "OWNED_BIRD_SKIN: String = \"\"",
        "OWNED_BRANCH_SKIN: String = \"\"",
        "OWNED_THEME: String = \"\"",
        "RANDOM_BIRD_SKIN_IN_SHOP: String = \"\"",
        "RANDOM_BIRD_SKIN_SALE_WEEKEND_1: String = \"\"",
        "RANDOM_BRANCH_IN_SHOP: String = \"\"",
        "RANDOM_BRANCH_SALE_WEEKEND_2: String = \"\"",
        "RANDOM_THEME_IN_SHOP: String = \"\"",
        "RANDOM_THEME_SALE_WEEKEND_2: String = \"\"",
        "REMOVE_ADS: Boolean = False",
        "STARTER_PACK_IS_COMPLETED: Boolean = False",
        "VERSION_FIRST_INSTALL: Int32 = 0",
        "challenge_new_user: Boolean = True",
        "claimed_prize: Int32 = 0",
        "count_level_done: Int32 = 0",
        "count_level_done_show_remove_popup: Int32 = 0",
        "days_played: Int32 = 1",
        "gdpr_content_value: Boolean = False",
        "hard_new_user: Boolean = True",
        "index_text: Int32 = 1",
        "is_can_direct_to_chest_tab: Boolean = True",
        "is_choose_cmp: Boolean = False",
        "is_first_open: Boolean = False",
        "is_new_day: Boolean = False",
        "is_tracked_premission_new: Boolean = False",
        "last_time_show_force_update: DateTime = worked out when read",
        "level_challenge_unlock: Int32 = 0",
        "level_current_hard: Int32 = 0",
        "level_current_normal: Int32 = 0",
        "level_unlock: Int32 = 0",
        "logged_revenue_cents: Boolean = False",
        "new_user: Boolean = True",
        "new_user_ads: Int32 = 0",
        "number_of_displayed_interstitial_d0: Int32 = 0",
        "number_of_displayed_interstitial_d1: Int32 = 0",
        "owed_reward_amount: Int32 = 0",
        "owed_reward_item: Int32 = 0",
        "piece_complete: Int32 = 0",
        "play_mode: Int32 = 1",
        "previous_revenue_d0: Int32 = 0",
        "previous_revenue_d1: Int32 = 0",
        "prize_progress: Int32 = 0",
        "retent_type: Int32 = 0",
        "revenue_d0: Single = 0",
        "revenue_d1: Single = 0",
        "rewarded_day: Int32 = 0",
        "saved_day: Int32 = -1",
        "saved_today: String = \"\"",
        "threshold_gift_box: Int32 = 0",
        "total_dial: Int32 = 1",
        "total_key: Int32 = 0",
        "total_magnify: Int32 = 1",
    ];

    /// <summary>
    /// The challenge flag outranks the mode for pages and level states, but totals and the tutorial
    /// flag go by the mode alone. Hard with the flag set therefore writes
    /// challengesticker_level_3_12 next to Hardtotal_sticker_12, and the totals of the challenge
    /// mode have no prefix.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Normal, false, "", "", "new_user")]
    [InlineData(PlayMode.Hard, false, "Hard", "Hard", "hard_new_user")]
    [InlineData(PlayMode.Hard, true, "challenge", "Hard", "hard_new_user")]
    [InlineData(PlayMode.Challenge, true, "challenge", "", "challenge_new_user")]
    public void EachModeKeepsItsPagesUnderItsOwnKeys(
        PlayMode mode, bool isChallenge, string prefix, string totalPrefix, string tutorialKey)
    {
        // A run without the hub, because the exact set of keys is compared and anything written at
        // a start would add to it. The assignments below run from left to right, so the mode is
        // set before NewUser picks its key.
        using var game = new HeadlessRun();
        (GameData.CurrentPlayMode, GameData.IsChallenge, GameData.NewUser) = (mode, isChallenge, false);

        GameData.SetStickerLevel(3, 12, true, mode);
        GameData.SetCurrentSticker(12, 1, mode);
        GameData.SetLevelComplete(4, 1, mode);
        GameData.SetTotalSticker(12, 30, mode);
        // Gives the writes time to reach the store before it is read.
        game.Frames();

        string[] keys =
        [
            $"{prefix}sticker_level_3_12", $"{prefix}current_sticker_12", $"{prefix}level_state_4",
            $"{totalPrefix}total_sticker_12", tutorialKey, "play_mode",
        ];
        // Sorting both sides makes the order of writing irrelevant, while a missing or an extra
        // key still fails. The challenge flag has no key here, so it is not saved.
        Assert.Equal(keys.Order(), game.Store.Load().Select(pair => pair.Key).Order());
    }

    [Fact]
    public void NonsenseInTheSaveReadsAsTheDefault()
    {
        using var game = Start(() =>
        {
            // No play mode has the number 7, so the mode must come out as Normal.
            Prefs.SetInt("play_mode", 7);
            Prefs.SetString("saved_today", "the day before");
            Prefs.SetString("LAST_TIME_ONLINE", "soon");
            // Unlike the word above, this parses as a whole number, but it holds more ticks than a
            // DateTime allows, so the conversion has to fail without stopping the start.
            Prefs.SetString("LAST_TIME_OPEN_GAME", "4611686018427387903");
        });

        Assert.Equal((PlayMode.Normal, Clock.Now.Date), (Hub.CurrentPlayMode, GameData.SaveToday));
        // Both times fall back to one day before now. The expected value is taken before the clock
        // moves on, for the comparison below.
        var yesterday = Clock.SteadyNow.AddDays(-1);
        Assert.Equal((yesterday, yesterday), (UseProfile.LastTimeOnline, UseProfile.LastTimeOpenGame));
        game.Seconds(1);
        // The fallback is worked out once and then kept; if it were worked out at each read, it
        // would have moved on by a second.
        Assert.Equal(yesterday, UseProfile.LastTimeOnline);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void ALevelChosenBeforeTheFirstReadStandsUnlessItWasAChallenge(bool isChallenge, int expected)
    {
        // With IsFirstOpen already true, the start does not go straight into a level. The saved
        // hard level, 8, is the value to fall back on.
        using var game = Start(() =>
            (GameData.IsFirstOpen, GameData.CurrentPlayMode, GameData.LevelCurrentHard) = (true, PlayMode.Hard, 8));

        GameData.IsChallenge = isChallenge;
        // Set before anything has read LevelCurrent, so the choice must not be replaced by the
        // saved level at that first read.
        GameData.LevelCurrent = 2;
        Assert.Equal(2, GameData.LevelCurrent);
        // Leaving the challenge drops a level chosen inside it and brings back the 8 of the hard
        // mode. A level chosen outside one stays at 2.
        GameData.IsChallenge = false;

        Assert.Equal(expected, GameData.LevelCurrent);
    }

    [Fact]
    public void GiftBoxesAreCountedUpToTheLastThresholdAndAfreshEachDay()
    {
        using var game = Start();
        // Past the last threshold; the restart brings it back to 2, the highest count allowed.
        GameData.ThresholdGiftBox = 5;

        game.RestartBare();
        Assert.Equal(2, GameData.ThresholdGiftBox);

        // Moving the host's clock on by a day makes the next start a new day, which clears the
        // count and stores the new date.
        game.Host.Now = game.Host.Now.AddDays(1);
        game.RestartBare();
        Assert.Equal((0, Clock.Now.Date), (GameData.ThresholdGiftBox, GameData.SaveToday));
    }

    [Fact]
    public void GrantedItemsAreThereAfterARestart()
    {
        using var game = Start();

        // The amount depends on the kind, so a grant that lands on the wrong item shows up. Dials
        // and finders start at 1 and keys at 0, which gives 1 + 10, 1 + 20 and 0 + 30.
        foreach (var kind in Enum.GetValues<GiftType>()) Hub.giftDatabase.Claim(kind, 10 * (int)kind);
        game.RestartBare();

        // Claiming all the kinds in this way must still leave the adverts on.
        Assert.Equal((11, 21, 30, false), (GameData.Dial, GameData.Find, GameData.Key, UseProfile.IsRemoveAds));
    }

    /// <summary>
    /// Looks for the value and not for the name of the property, so a masked entry would pass as
    /// well.
    /// </summary>
    [Fact]
    public void PrintedSettingsGiveNoSecretAway() =>
        Assert.DoesNotContain("hush", new Settings { KeystorePassword = "hush" }.ToString());

    [Fact]
    public void EveryDeclaredValueKeepsTheKeyTypeAndDefaultOfTheSavesThereAre()
    {
        // Finds the static fields of any visibility in the game's assembly whose type implements
        // ISaved, so a new saved value is picked up without being registered, and the test fails
        // until SavedKeys lists it. Ordinal order puts capitals before small letters, which is the
        // order the list has to keep.
        var declared = typeof(GameData).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ISaved)))
            .Select(field => (ISaved)field.GetValue(null)!)
            .Select(saved => $"{saved.Key}: {saved.GetType().GetGenericArguments()[0].Name} = {Shown(saved.Default)}")
            .Order(StringComparer.Ordinal);

        // A changed key would make existing saves read as the default, and a changed default would
        // alter what players without a stored value get.
        Assert.Equal(SavedKeys, declared);

        // A default of null marks a value that comes from a function, so there is no fixed text to
        // compare. The invariant culture keeps numbers alike on machines with different regional
        // settings.
        static string Shown(object? value) => value switch
        {
            null => "worked out when read",
            string text => $"\"{text}\"",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };
    }

    [Fact]
    public void EachTypeIsStoredInTheFormThatSavesHold()
    {
        // Kept in a variable of its own so that the raw values can be read without going through
        // Prefs.
        var store = new MemoryStore();
        using var game = new HeadlessRun(store: store);
        var time = new DateTime(2025, 3, 12, 10, 0, 5, DateTimeKind.Local);

        (new Saved<bool>("flag").Value, new Saved<int>("whole").Value) = (true, -3);
        (new Saved<float>("real").Value, new Saved<string>("text").Value) = (0.5f, "ünusual");
        // Nothing is assigned here: reading a value that has no entry yet works out its default
        // and stores it, which is how the time gets into the store.
        Assert.Equal(time, new Saved<DateTime>("time", () => time).Value);
        game.Frames();

        // Flags and whole numbers are held as long, and a float as double; 0.5 has an exact form
        // in both, so it compares equal. The time is the text of ToBinary, worked out here because
        // for a local time that number depends on the time zone.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["flag"] = 1L,
                ["whole"] = -3L,
                ["real"] = 0.5,
                ["text"] = "ünusual",
                ["time"] = time.ToBinary().ToString(CultureInfo.InvariantCulture),
            },
            store.Values);
    }
}
