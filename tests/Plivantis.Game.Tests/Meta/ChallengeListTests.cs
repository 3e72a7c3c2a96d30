/*
 * Checks how challenges are unlocked and reopened from the home's challenge tab: by finished
 * levels, by watching videos, or by replaying a completed one. Each test fixes the clock, prepares
 * the saved data, restarts at the home so that the list is built from it, and then works the
 * cells, which are counted from 0.
 */
namespace Plivantis.Game.Tests.Meta;

public class ChallengeListTests
{
    [Fact]
    public void FinishedLevelsPayForTheFirstChallengesAsTheListShowsThem()
    {
        using var game = Homes.Offline(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local));
        // Four finished levels are just enough for the first two challenges. Showing the list
        // spends them, so the count is back at 0 and the third asks for 3 more.
        GameData.CountLevelDone = 4;
        game.RestartAtHome().Tab(ScreenType.CHALLENGE);

        var (first, second, third) = (game.ChallengeCell(0), game.ChallengeCell(1), game.ChallengeCell(2));
        Assert.Equal(0, GameData.CountLevelDone);
        Assert.Equal((true, true), (first.PlayObject.IsShown, second.PlayObject.IsShown));
        Assert.Equal((false, false), (first.LockObject.IsShown, second.AdsButton.IsShown));
        Assert.Equal((true, true, "0/3 Level"), (third.LockObject.IsShown, third.ItemButton.IsShown, third.ItemText.Text));

        // Pressing a challenge that cannot be paid for yet only explains the price and leaves it
        // locked.
        game.Click(third.ItemButton);
        Assert.Contains("You need complete 3 levels to unlock level challenge!", game.Texts);
        Assert.False(GameData.GetChallengeLevelUnlock(2));
    }

    [Fact]
    public void TheLastVideoOfAChallengeUnlocksAndOpensIt()
    {
        using var game = Homes.Online(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local), new AdSettings { VideoSeconds = 1 });
        game.RestartAtHome().Tab(ScreenType.CHALLENGE);
        var cell = game.ChallengeCell(1);
        Assert.Equal("0/2 ADS", cell.AdsText.Text);

        game.Click(cell.AdsButton);
        game.WatchAd();
        Assert.Equal(("1/2 ADS", false), (cell.AdsText.Text, GameData.GetChallengeLevelUnlock(1)));
        // The second of two videos both unlocks the challenge and enters it, so the level is
        // awaited without a press on play.
        game.Click(cell.AdsButton);
        game.WatchAd();
        game.WaitForLevel();

        Assert.True(GameData.GetChallengeLevelUnlock(1));
        Assert.Equal((true, PlayMode.Challenge, 1), (GameData.IsChallenge, GameData.CurrentPlayMode, GameData.LevelCurrent));
        Assert.Single(game.Events.With("level_start level=1 level_mode=CHALLENGE"));
    }

    [Fact]
    public void AFinishedChallengeStartsEmptyAndOpensTheReplayWithoutAView()
    {
        using var game = Homes.Offline(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local));
        GameData.SetChallengeLevelUnlock(0);
        GameData.SetChallengeLevelUnlock(1);
        // The flag is raised only around these writes and lowered before the restart. The
        // completion is saved with PlayMode.Normal, yet it appears on the challenge's cell.
        GameData.IsChallenge = true;
        GameData.SetLevelComplete(0, 1, PlayMode.Normal);
        GameData.SetStickerLevel(1, 1, true, PlayMode.Challenge);
        GameData.IsChallenge = false;
        game.RestartAtHome().Tab(ScreenType.CHALLENGE);
        Assert.True(game.ChallengeCell(0).CompleteIcon.IsShown);

        game.Click(game.ChallengeCell(0).PlayButton);
        var replay = game.WaitForPopup<PopupReplay>();
        Assert.False(replay.ViewLevelButton.IsShown);
        // Pressing play on a finished challenge has already cleared its saved sticker, before
        // anything is chosen in the popup.
        Assert.False(GameData.GetStickerLevel(1, 1, PlayMode.Challenge));
        Assert.True(game.Home.IsOpeningChallenge);

        // The home counts as opening a challenge for as long as the popup is up; closing it must
        // reset that.
        game.ClearPopups();
        Assert.False(game.Home.IsOpeningChallenge);
    }
}
