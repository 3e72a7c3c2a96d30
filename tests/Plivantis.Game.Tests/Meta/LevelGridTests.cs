/*
 * Checks the level grid on the home screen: opening, viewing, replaying and unlocking levels, and
 * keeping the normal and hard tracks apart. Tests act on cells by position and then compare three
 * things: what the cell shows, the current level in GameData, and the states the GameController
 * holds for a track. OpenReplay brings up the popup of a finished level. The static import lets
 * the tests write Unlock without its type.
 */
using static Plivantis.Game.Core.StatusLevelDisplay;

namespace Plivantis.Game.Tests.Meta;

public class LevelGridTests
{
    /// <summary>
    /// Asks for the instance at every use, because a restart within a test replaces the controller
    /// and a kept reference would be out of date.
    /// </summary>
    static GameController Hub => GameController.Instance;

    [Fact]
    public void AFinishedLevelCanBeViewedAndThenReplayedFromEmpty()
    {
        using var game = Homes.Online(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local), new AdSettings { VideoSeconds = 1 });
        game.FinishPage();
        game.RestartAtHome();
        Assert.Equal((true, false), (game.Cell(0).completeIcon.IsShown, game.Cell(0).progressBar.IsShown));
        Assert.Equal((true, true), (game.Cell(1).btnPlay.IsShown, game.Cell(1).progressBar.IsShown));

        var replay = OpenReplay(game, 0);
        Assert.Equal(("Lakeside Camp", true), (replay.Title.Text, replay.ViewLevelButton.IsShown));
        game.Click(replay.ViewLevelButton);
        game.WaitForLevel();
        Assert.True(GameData.IsViewLevel);
        // Viewing shows the full picture but leaves the current level at 1, so looking back costs
        // the player no progress.
        Assert.Equal(("12/12", 1), (game.PieceCounter, GameData.LevelCurrentNormal));
        Assert.Empty(game.Tray);

        game.RestartAtHome();
        // Viewing did not undo the completion; replaying does, as the state goes back to Unlock
        // below.
        Assert.True(Hub.IsLevelComplete(0, PlayMode.Normal));
        // Counted just before the replay, so the check below finds exactly one more start.
        int starts = game.Events.With("level_start level=0").Length;
        game.Click(OpenReplay(game, 0).ReplayLevelButton);
        game.WaitForLevel();
        Assert.False(GameData.IsViewLevel);
        Assert.Equal(("0/12", 0, Unlock), (game.PieceCounter, GameData.LevelCurrentNormal, Hub.LevelDisplayInfoNormal[0]));
        Assert.Equal(starts + 1, game.Events.With("level_start level=0 level_mode=NORMAL").Length);
    }

    [Fact]
    public void AVideoUnlocksALevelAndStartsIt()
    {
        using var game = Homes.Online(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local), new AdSettings { VideoSeconds = 1 });
        game.RestartAtHome();
        var cell = game.Cell(3);
        // Cell 3 can be opened with a video, whereas a fully locked cell shows panelLock and no ad
        // mark.
        Assert.Equal((true, false), (cell.AdsObject.IsShown, cell.panelLock.IsShown));

        game.Click(cell.Button);
        game.WatchAd();
        game.WaitForLevel();

        Assert.Equal((Unlock, 3, "0/17"), (Hub.LevelDisplayInfoNormal[3], GameData.LevelCurrentNormal, game.PieceCounter));
        // Unlocking and starting are one step for the player, and must log a single start.
        Assert.Single(game.Events.With("level_start level=3 level_mode=NORMAL"));
        Assert.DoesNotContain(game.Events, each => each.ToString().Contains("select_level"));
    }

    [Fact]
    public void ALockedLevelIgnoresTapsAndTheGridShowsEachTrack()
    {
        using var game = Homes.AtHome();
        var locked = game.Cell(6);
        Assert.Equal((true, false, false), (locked.panelLock.IsShown, locked.AdsObject.IsShown, locked.Button.Interactable));

        game.Tap(locked.Button);
        // Gives a popup or a level load time to begin, so that finding neither means the tap was
        // ignored.
        game.Seconds(1);
        Assert.Equal((null, false), (game.TopPopup, GameData.SceneIsLoading));

        game.Click(game.HomeBar.HomeScreen.HardButton);
        // The marker needs this second to come to rest on the chosen button before the positions
        // are compared.
        game.Seconds(1);
        Assert.Equal((PlayMode.Hard, PlayMode.Hard), (game.Home.SelectPlayMode, game.Cell(0).PlayMode));
        Assert.Equal(game.HomeBar.HomeScreen.HardButton.WorldPosition, game.HomeBar.HomeScreen.SelectIamge.WorldPosition);
    }

    [Fact]
    public void EachGridMarksItsOwnTracksCurrentLevel()
    {
        using var game = Homes.Offline(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local));
        game.FinishPage();
        game.RestartAtHome();
        Hub.SetUnlockLevel(1, PlayMode.Hard); // so that the normal track's current level is open on the hard one as well

        // Finishing level 0 moved the normal track on to level 1, while the hard track stays at 0.
        // Levels 0 and 1 are both open on the hard grid, so a mark on 1 there would show that it
        // had borrowed the normal track's current level.
        Assert.Equal([1], Marked(game.ChooseTrack(PlayMode.Normal)));
        Assert.Equal((1, 0), (GameData.LevelCurrentNormal, GameData.LevelCurrentHard));
        Assert.Equal([0], Marked(game.ChooseTrack(PlayMode.Hard)));
        Assert.Equal((Unlock, Unlock), (Hub.LevelDisplayInfoHard[0], Hub.LevelDisplayInfoHard[1]));

        // Sorts by level number, so the result does not depend on the order in which the cells are
        // returned.
        static int[] Marked(TestGame game) =>
            [.. game.Cells().Where(cell => cell.btnPlay.IsShown).Select(cell => cell.levelData.LevelShowID).Order()];
    }

    [Fact]
    public void AnOddListEndsInAComingSoonCell()
    {
        using var game = Homes.AtHome();
        var row = game.Add(RowView.Build());
        var threeLevels = Hub.dataController.RetrieveData(LevelType.Normal)!.Take(3).ToList();

        // The 2 is the place in the list where this row starts. Index 2 is Coral Reef, and index 3
        // lies past the end of three levels, so the second cell says Coming soon.
        row.SetData(threeLevels, Hub.LevelDisplayInfoNormal, 2, PlayMode.Normal);

        Assert.Equal(["Coral Reef", "Coming soon"], row.levelButtons.Select(cell => cell.levelName.Text));
        Assert.Equal((true, false), (row.levelButtons[1].panelLock.IsShown, row.levelButtons[1].Button.Interactable));
    }

    static PopupReplay OpenReplay(TestGame game, int position)
    {
        game.Click(game.Cell(position).Button);
        // PassAd comes first so that it runs on every poll. The wait ends only on a poll where it
        // returns false and the replay popup is on top.
        game.Until(() => !game.PassAd() && game.TopPopup is PopupReplay);
        return game.WaitForPopup<PopupReplay>();
    }
}
