/*
 * Checks the map that records, for each level of a mode, whether it is locked, offered for a
 * video, open or complete. The tests put a map or older progress into Prefs, start a bare hub that
 * reads it, and compare the live map from Live or the stored text from Json. Levels are counted
 * from 0, so level 17 is the eighteenth digit.
 */
using static Plivantis.Game.Tests.Core.BareHub;

namespace Plivantis.Game.Tests.Core;

/// <summary>A map is written as its states' numbers: 0 locked, 1 for a video, 2 open, 3 complete.</summary>
public class LockMapTests
{
    const string NormalKey = "level_display_info_data_Normal";
    /// <summary>
    /// The first level is open, the next five are offered for a video and the other twelve are
    /// locked.
    /// </summary>
    const string Fresh = "211111000000000000";

    /// <summary>
    /// Lengthening also tops the video levels up to five: 3321020 has one, so the locked levels at
    /// 4, 6, 7 and 8 become the others. A map longer than the list stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", Fresh)]
    [InlineData("3321020", "332112111000000000")]
    [InlineData("32000000000000000003", "32000000000000000003")]
    public void ASavedMapIsMadeOrLengthenedButNeverShortened(string saved, string expected)
    {
        using var game = Start(() => Prefs.SetString(NormalKey, saved == "" ? "" : Json(saved)));

        Assert.Equal(Json(expected), Prefs.GetString(NormalKey));
        Assert.Equal(Json(Fresh), Prefs.GetString("level_display_info_data_Hard"));
    }

    /// <summary>
    /// Levels up to the one reached are open unless complete. With 7 reached and 0 to 5 won, 6 and
    /// 7 are open and the next five are for a video; 40 lies past the list, so all the rest open.
    /// </summary>
    [Theory]
    [InlineData(7, "333333221111100000")]
    [InlineData(40, "333333222222222222")]
    public void ProgressFromBeforeTheLockMapsIsCarriedOver(int reached, string expected)
    {
        using var game = Start(() =>
        {
            Prefs.SetInt("Hardlevel_unlock", reached);
            for (int level = 0; level < 6; level++) Prefs.SetInt($"Hardlevel_state_{level}", 1);
        });

        Assert.Equal((Fresh, expected), (Live(PlayMode.Normal), Live(PlayMode.Hard)));
        Assert.Equal(reached, GameData.LevelCurrentHard);
    }

    /// <summary>
    /// A win opens the next level that is not complete, wrapping round at the end, and moves the
    /// current level there. It also turns the next locked level into a video level, unless the
    /// level was only viewed. In the last case nothing is left to open, so the current level stays
    /// at 9.
    /// </summary>
    [Theory]
    [InlineData(Fresh, 0, false, "321111100000000000", 1)]
    [InlineData(Fresh, 0, true, "321111000000000000", 1)]
    [InlineData("310200000000000032", 17, false, "321200000000000033", 1)]
    [InlineData("100000000000000230", 15, false, "100000000000000332", 17)]
    [InlineData("333332333333333333", 5, false, "333333333333333333", 9)]
    public void AWinMovesTheTrackOn(string before, int won, bool isViewed, string after, int current)
    {
        using var game = Start(() => Prefs.SetString(NormalKey, Json(before)));
        (GameData.LevelCurrentNormal, GameData.IsViewLevel) = (9, isViewed);

        Hub.SetCompleteLevel(won, PlayMode.Normal);
        // Restarting proves that the win was saved and not just held in memory.
        game.RestartBare();

        Assert.Equal((after, current), (Live(PlayMode.Normal), GameData.LevelCurrent));
        Assert.Equal(Fresh, Live(PlayMode.Hard));
    }

    [Theory]
    [InlineData("{\"LevelDisplayInfoDetailt\":[{\"StatusLevelDisplays\":3},{\"Sta")]
    [InlineData("{\"LevelDisplayInfoDetailt\":[null]}")]
    [InlineData("{\"LevelDisplayInfoDetailt\":[{\"StatusLevelDisplays\":9}]}")]
    [InlineData("{\"LevelDisplayInfoDetailt\":null}")]
    [InlineData("{}")]
    public void ADamagedMapIsSetAsideAndBuiltAgain(string damaged)
    {
        using var game = Start(() => Prefs.SetString(NormalKey, damaged));
        // A second damaged text must not overwrite the copy kept from the first, so it goes under
        // a numbered key.
        Prefs.SetString(NormalKey, "damaged again");
        game.RestartBare();

        Assert.Equal(Json(Fresh), Prefs.GetString(NormalKey));
        Assert.Equal(damaged, Prefs.GetString($"{NormalKey}_damaged"));
        Assert.Equal("damaged again", Prefs.GetString($"{NormalKey}_damaged_2"));
    }

    [Fact]
    public void TheMapsGrowWithAListThatGrowsDuringTheRun()
    {
        using var game = Start();
        // Level 18 is one past the end of the map, and asking for it must neither throw nor count
        // as complete.
        Hub.SetUnlockLevel(18, PlayMode.Hard);
        Assert.False(Hub.IsLevelComplete(18, PlayMode.Hard));

        Hub.dataController.normal[0].listData.Add(
            new LevelData { levelName = "New", totalSticker = 1, LevelID = 19, LevelShowID = 18 });
        Hub.dataController.RetrieveData(LevelType.Normal);
        Hub.SetCompleteLevel(18, PlayMode.Hard);

        Assert.Equal(19, GameData.LevelMax);
        // The win on 18 wraps round to level 0, which is open already, so the visible gain is a
        // sixth video level.
        Assert.Equal((Fresh + "0", "2111111000000000003"), (Live(PlayMode.Normal), Live(PlayMode.Hard)));
    }

    static string Live(PlayMode mode) =>
        string.Concat(Hub.LockMapOf(mode).LevelDisplayInfoDetailt.Select(entry => (int)entry.StatusLevelDisplays));

    /// <summary>
    /// Compared with the stored text as a string, so it must match the game's own JSON to the
    /// character.
    /// </summary>
    static string Json(string states) => "{\"LevelDisplayInfoDetailt\":["
        + string.Join(",", states.Select(state => $"{{\"StatusLevelDisplays\":{state}}}")) + "]}";
}
