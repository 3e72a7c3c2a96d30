/*
 * Checks that a soak run can be repeated from its seed, and that the watchdog names faults planted
 * in a running game. The second test first plays a healthy stretch, then plants one fault and
 * plays on until it should have been noticed.
 */
namespace Plivantis.Tools.Tests.Soak;

public sealed class SoakTests
{
    [Fact]
    public void ASeedPlaysTheSameGameEveryTime()
    {
        string[] Play(int seed)
        {
            using var soak = new Plivantis.Tools.Soak.Soak(seed);
            Assert.Null(soak.Play(frames: 4000));
            // The trace is copied out before the soak is disposed.
            return [.. soak.Trace];
        }

        var first = Play(3);
        // Two empty traces would be equal as well, so the run must first prove that it did
        // something.
        Assert.True(first.Length > 100, "the player makes moves");
        Assert.Equal(first, Play(3));
        Assert.NotEqual(first, Play(4));
    }

    public static TheoryData<string, Action<TestGame, Watchdog>> Faults => new()
    {
        { "negative counter: -1 keys", (_, _) => GameData.Key = -1 },
        { "placed count 3 but 0 placed flags", (game, _) =>
            GameData.SetCurrentSticker(game.Play.currentLevel.levelID, 3, PlayMode.Normal) },
        { "time scale left at 0", (_, _) => Time.Scale = 0 },
        { "no way on for 30 s: still loading", (_, _) => GameData.SceneIsLoading = true },
        { "reward paid twice", PayTwice },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheWatchdogNamesWhatIsWrong(string fault, Action<TestGame, Watchdog> plant)
    {
        using var game = TestGame.Installed();
        // Offline, no consent form is due, so none can cover the page.
        game.Host.IsOnline = false;
        game.Launch().WaitForPage();
        var watchdog = new Watchdog(game);
        game.FrameEnded += watchdog.AfterFrame;
        watchdog.Restarted();

        // Forty seconds outlast the watchdog's 30 s limit, so a false alarm would show here,
        // before the fault is planted.
        game.Seconds(40);
        Assert.Null(watchdog.Fault);
        plant(game, watchdog);
        game.Seconds(40);

        Assert.StartsWith(fault, watchdog.Fault);
    }

    // A claim button that forgets it has paid, in a popup that stays open.
    static void PayTwice(TestGame game, Watchdog watchdog)
    {
        game.Click(game.Play.uiController.settingButton);
        var popup = game.WaitForPopup<Setting>();
        var claim = popup.Add(new Button { Size = new Vector2(200) }.Named("Claim"));
        claim.Clicked += () => GameData.Key += 2;
        foreach (int tap in (int[])[1, 2])
        {
            // The watchdog is told of each tap before it lands. Both taps hit the same button and
            // pay 2 keys each.
            watchdog.Tapping(claim);
            game.Tap(claim);
        }
    }
}
