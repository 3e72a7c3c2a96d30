using static Plivantis.Game.Tests.Core.BareHub;

namespace Plivantis.Game.Tests.Core;

public class SavedStateTests
{
    [Theory]
    [InlineData(PlayMode.Normal, false, "", "", "new_user")]
    [InlineData(PlayMode.Hard, false, "Hard", "Hard", "hard_new_user")]
    [InlineData(PlayMode.Hard, true, "challenge", "Hard", "hard_new_user")]
    [InlineData(PlayMode.Challenge, true, "challenge", "", "challenge_new_user")]
    public void EachModeKeepsItsPagesUnderItsOwnKeys(
        PlayMode mode, bool isChallenge, string prefix, string totalPrefix, string tutorialKey)
    {
        using var game = new HeadlessRun();
        (GameData.CurrentPlayMode, GameData.IsChallenge, GameData.NewUser) = (mode, isChallenge, false);

        GameData.SetStickerLevel(3, 12, true, mode);
        GameData.SetCurrentSticker(12, 1, mode);
        GameData.SetLevelComplete(4, 1, mode);
        GameData.SetTotalSticker(12, 30, mode);
        game.Frames();

        string[] keys =
        [
            $"{prefix}sticker_level_3_12", $"{prefix}current_sticker_12", $"{prefix}level_state_4",
            $"{totalPrefix}total_sticker_12", tutorialKey, "play_mode",
        ];
        Assert.Equal(keys.Order(), game.Store.Load().Select(pair => pair.Key).Order());
    }

    [Fact]
    public void NonsenseInTheSaveReadsAsTheDefault()
    {
        using var game = Start(() =>
        {
            Prefs.SetInt("play_mode", 7);
            Prefs.SetString("saved_today", "the day before");
            Prefs.SetString("LAST_TIME_ONLINE", "soon");
            Prefs.SetString("LAST_TIME_OPEN_GAME", "4611686018427387903");
        });

        Assert.Equal((PlayMode.Normal, Clock.Now.Date), (Hub.CurrentPlayMode, GameData.SaveToday));
        var yesterday = Clock.SteadyNow.AddDays(-1);
        Assert.Equal((yesterday, yesterday), (UseProfile.LastTimeOnline, UseProfile.LastTimeOpenGame));
        game.Seconds(1);
        Assert.Equal(yesterday, UseProfile.LastTimeOnline);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void ALevelChosenBeforeTheFirstReadStandsUnlessItWasAChallenge(bool isChallenge, int expected)
    {
        using var game = Start(() =>
            (GameData.IsFirstOpen, GameData.CurrentPlayMode, GameData.LevelCurrentHard) = (true, PlayMode.Hard, 8));

        GameData.IsChallenge = isChallenge;
        GameData.LevelCurrent = 2;
        Assert.Equal(2, GameData.LevelCurrent);
        GameData.IsChallenge = false;

        Assert.Equal(expected, GameData.LevelCurrent);
    }

    [Fact]
    public void GiftBoxesAreCountedUpToTheLastThresholdAndAfreshEachDay()
    {
        using var game = Start();
        GameData.ThresholdGiftBox = 5;

        game.RestartBare();
        Assert.Equal(2, GameData.ThresholdGiftBox);

        game.Host.Now = game.Host.Now.AddDays(1);
        game.RestartBare();
        Assert.Equal((0, Clock.Now.Date), (GameData.ThresholdGiftBox, GameData.SaveToday));
    }

    [Fact]
    public void GrantedItemsAreThereAfterARestart()
    {
        using var game = Start();

        foreach (var kind in Enum.GetValues<GiftType>()) Hub.giftDatabase.Claim(kind, 10 * (int)kind);
        game.RestartBare();

        Assert.Equal((11, 21, 30, false), (GameData.Dial, GameData.Find, GameData.Key, UseProfile.IsRemoveAds));
    }

    [Fact]
    public void PrintedSettingsGiveNoSecretAway() =>
        Assert.DoesNotContain("hush", new Settings { KeystorePassword = "hush" }.ToString());
}
