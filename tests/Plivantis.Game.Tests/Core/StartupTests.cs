/*
 * Follows the game's start and end: the back end coming up once a network is found, message
 * handlers across a scene change, and what is recorded on quitting. The tests launch an installed
 * game on a fake host and compare what the subjects, the event log and the attribution records
 * received.
 */
namespace Plivantis.Game.Tests;

public class StartupTests
{
    [Theory]
    [InlineData(50, true)]
    [InlineData(61, false)]
    public void TheBackEndHasAMinuteToFindANetworkAndDropsEarlierEvents(int secondsOffline, bool comesUp)
    {
        using var game = TestGame.Installed().WithRemoteValues("""{"goal": 3}""");
        game.Host.IsOnline = false;
        game.Launch();
        var (network, fetch) = (new Recorder<bool>(), new Recorder<bool>());
        GameServices.InternetSubject.Subscribe(network);
        GameServices.FetchFirebaseSubject.Subscribe(fetch);

        // At 50 s the network returns within the minute, so the values are fetched and goal reads
        // 3. At 61 s the back end has given up: goal falls back to 0 and neither event is logged.
        // The network subject reports the return in both cases.
        game.Seconds(secondsOffline);
        AnalyticsController.LogStartLevel(1, UnlockCondition.NORMAL);
        game.Host.IsOnline = true;
        game.Seconds(2);
        AnalyticsController.LogStartLevel(2, UnlockCondition.HARD);

        Assert.Equal([false, true], network);
        Assert.Equal(comesUp ? [true] : [], fetch);
        Assert.Equal(comesUp ? 3 : 0, RemoteConfigController.GetIntConfig("goal", 0));
        Assert.Equal(comesUp ? ["level_start level=2 level_mode=HARD"] : [], game.Events.With("level_start"));
    }

    [Fact]
    public void ASceneChangeDropsTheHandlersButKeepsTheRouter()
    {
        using var game = TestGame.Installed().Launch();
        var (before, after) = (new Recorder<GameEvent.OnIAPSucsses>(), new Recorder<GameEvent.OnIAPSucsses>());
        GameUtils.AsObservable<GameEvent.OnIAPSucsses>().Subscribe(before);
        // Passing the overlay changes the scene, which drops the first handler. The second is
        // subscribed afterwards and disposed between the two messages, so it counts only one.
        game.PastTheOverlay();

        using (GameUtils.AsObservable<GameEvent.OnIAPSucsses>().Subscribe(after))
            GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());
        GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());

        Assert.Equal((0, 1), (before.Count, after.Count));
    }

    [Fact]
    public void QuittingRecordsTheUserPropertiesAndNoFileHoldsASecret()
    {
        using var game = TestGame.Installed(new Settings { AttributionDeveloperKey = "secret" }).Launch().PastTheOverlay();
        string token = Prefs.GetString("push_token");

        game.Reboot();

        Assert.Equal(
            ["user_property retent_type=0", "user_property days_played=1", "user_property level=0"],
            game.Events.With("user_property"));
        Assert.Single(game.AttributionRecords.With("app_activated"));
        Assert.Empty(game.AttributionRecords.With("secret").Concat(game.AttributionRecords.With(token)));
    }

    /// <summary>
    /// Being a list as well as an observer, it can be compared directly with the expected values.
    /// An error is rethrown so that it cannot pass unnoticed.
    /// </summary>
    sealed class Recorder<T> : List<T>, IObserver<T>
    {
        public void OnNext(T value) => Add(value);

        public void OnCompleted() { }

        public void OnError(Exception error) => throw error;
    }
}
