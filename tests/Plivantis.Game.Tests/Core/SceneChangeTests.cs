/*
 * Checks the way from one scene to the next: the loading overlay, the choice between level and
 * home at launch, the loading of pages, and what must end with a scene. Most tests start a bare
 * hub, adjust the save or the hub's state, and let FinishLoading run the change through before
 * looking at Scenes and Hub. The later tests cover what the scenes draw on, such as the level
 * lists and the timed gate for adverts.
 */
using static Plivantis.Game.Tests.Core.BareHub;

namespace Plivantis.Game.Tests.Core;

public class SceneChangeTests
{
    [Fact]
    public void OnlyTheVeryFirstLaunchGoesStraightIntoALevel()
    {
        using var game = Start();
        game.Until(() => Scenes.CurrentName == SceneName.GAME_PLAY);
        // The scene is swapped when the bar is about half full, with the overlay still in front to
        // take the taps.
        Assert.InRange(Hub.loadingCanvas.fillAmount, 0.5, 0.53);
        Assert.Same(Hub.loadingCanvas, Input.HitsAt(Screen.Bounds.Centre)[0]);
        game.FinishLoading();
        Assert.Equal(3, Time.Elapsed, 0.1);
        Assert.Equal((false, false), (Hub.isLoading, Hub.loadingCanvas.IsShown));

        // The first launch has set its mark in the save, so this one goes home.
        game.RestartBare().FinishLoading();

        Assert.Equal((SceneName.HOME_SCENE, SceneType.HomeScene), (Scenes.CurrentName, Hub.CurrentScene));
    }

    [Fact]
    public void AFirstLaunchInTheChallengeModeGoesHome()
    {
        using var game = Start(() => GameData.CurrentPlayMode = PlayMode.Challenge);
        game.FinishLoading();

        // The mark of a first open stays unset, since no level was entered.
        Assert.Equal((SceneName.HOME_SCENE, false), (Scenes.CurrentName, GameData.IsFirstOpen));
    }

    [Fact]
    public void APageThatDoesNotLoadIsToldOfAndLeadsHome()
    {
        // No level in the list has this number, so there is no page to open.
        using var game = Start(() => GameData.LevelCurrentNormal = 99);
        game.FinishLoading();

        Assert.Equal((SceneName.HOME_SCENE, SceneType.HomeScene), (Scenes.CurrentName, Hub.CurrentScene));
        Assert.Contains("This picture won't open", game.Texts);
        Assert.False(Hub.AddressableManager.GetAssetKeyDone("Level -1"));
    }

    [Fact]
    public void AnUnknownSceneFillsTheBarAndLeavesTheSceneAsItWas()
    {
        using var game = Start(() => GameData.IsFirstOpen = true);
        game.FinishLoading();
        var home = Scenes.Root;

        Hub.LoadScene("Attic");
        game.FinishLoading();

        Assert.Equal((false, SceneType.HomeScene), (Hub.loadingCanvas.IsShown, Hub.CurrentScene));
        Assert.Same(home, Scenes.Root);
        // There may be nothing at all under the centre, hence FirstOrDefault in place of an index.
        Assert.NotSame(Hub.loadingCanvas, Input.HitsAt(Screen.Bounds.Centre).FirstOrDefault());
    }

    [Fact]
    public void TheRestOfOneSceneChangeDoesNotHideTheOverlayOfTheNext()
    {
        using var game = Start(() => GameData.IsFirstOpen = true);
        game.Until(() => Hub.loadingCanvas.fillAmount > 0.85);
        // The first change is still running out its bar here, and the end of it must not hide the
        // overlay or stop the change that starts next.
        Hub.isLoading = false; // as when the app-open ad has come and gone

        Hub.LoadScene(SceneName.GAME_PLAY);
        game.FinishLoading();

        Assert.Equal(SceneName.GAME_PLAY, Scenes.CurrentName);
    }

    [Fact]
    public void OverlappingLoadsShareOnePageUntilItIsReleased()
    {
        using var game = new HeadlessRun();
        var loader = game.Add(new Node()).Add(new AddressableManager());
        List<LoadHandle> served = [];

        loader.LoadObject("Level 1", served.Add);
        var second = loader.LoadObject("Level 1", served.Add);
        game.Frames(3);
        // Requests made before Init wait, however many frames pass.
        Assert.Empty(served);

        loader.Init();
        game.Until(() => second.IsCompleted);
        // The page is loaded by now, so the callback runs within the call itself; no frame passes
        // before the count is checked.
        loader.LoadObject("Level 1", served.Add);
        Assert.Equal(3, served.Count);
        Assert.Equal("Lakeside Camp", Assert.Single(served.Distinct()).Result?.Name);

        loader.ReleaseHandleObject("Level 1");
        // After the release the page has to be loaded anew, so the handle is not complete at once.
        Assert.False(loader.LoadObject("Level 1").IsCompleted);
    }

    /// <summary>
    /// Index 1 has a list whose second level is 3. The indexes 2 and -1 have none, so they use the
    /// first list, whose second level is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(-1, 2)]
    public void AListIndexWithoutAListPlaysTheFirst(int index, int secondPage)
    {
        using var game = Start();
        GameData.IndexTest = index;

        Assert.Equal(secondPage, Hub.dataController.GetLevelIDByShowID(1));
    }

    [Fact]
    public void TheCatalogueAgreesWithThePagesAndItsChallengesNeedNoVideo()
    {
        var (lists, challenges) = LevelCatalogue.Load(ContentFolder.Shipped);

        // The explicit parameter type lets normal levels and challenges, which are different
        // classes, be checked as one sequence.
        Assert.All([.. lists[0].listData, .. challenges.LevelChallengeDatas], (BaseLevelData level) =>
        {
            var page = PageFile.Load(ContentFolder.Shipped, level.PageKey);
            Assert.Equal((page.Name, page.Stickers.Count), (level.LevelName, level.TotalSticker));
        });
        Assert.All(lists, list =>
            Assert.Equal(Enumerable.Range(1, 18), list.listData.Select(level => level.LevelID).Order()));
        // The items needed for all the challenges together must not exceed the number of levels in
        // the list, or winning them all would not be enough to unlock the last challenge.
        Assert.InRange(
            challenges.LevelChallengeDatas.Sum(level => level.ItemCountForUnlock), 1, lists[0].listData.Count);
    }

    [Fact]
    public void TheTimedGateOpensOnScaledTimeAndShutsAtEveryRequest()
    {
        using var game = Start();
        game.Seconds(14);
        // With time stopped, the 5 seconds do not count: the gate stays at 14 of its 15 seconds
        // until the last 1.1 take it past.
        Time.Scale = 0;
        game.Seconds(5);
        Assert.False(Hub.IsReadyShowInterByTime);
        Time.Scale = 1;
        game.Seconds(1.1);
        Assert.True(Hub.IsReadyShowInterByTime);

        int closed = 0;
        Hub.ShowInterByTime("test", () => closed++);

        // The callback runs within the request, and the wait begins again at 15.
        Assert.Equal((1, false, 15), (closed, Hub.IsReadyShowInterByTime, Hub.ShowInterTimeCountDown));
    }

    [Fact]
    public void ListenersAndSceneSingletonsEndWithTheirScene()
    {
        using var game = Start();
        List<string> heard = [];
        Hub.RegisterListener(EventID.REMOVE_ADS, note => heard.Add($"first {note}"));
        Hub.RegisterListener(EventID.REMOVE_ADS, note => heard.Add($"second {note}"));
        var (one, copy) = (game.Add(new PerScene()), game.Add(new PerScene()));
        var kept = game.Add(new Lasting());
        Hub.PostEvent(EventID.REMOVE_ADS, "now");
        game.Frames();
        // The first instance keeps its place and a later copy is destroyed.
        Assert.Equal((one, true), (PerScene.Instance, copy.IsDestroyed));

        game.FinishLoading();
        Hub.PostEvent(EventID.REMOVE_ADS, "later");

        // Listeners are called in the order they registered, and the scene change has removed
        // both, so the later note is not heard.
        Assert.Equal(["first now", "second now"], heard);
        Assert.Null(PerScene.Instance);
        // The lasting singleton outlives the scene, so a newcomer is still turned away.
        Assert.True(game.Add(new Lasting()).IsDestroyed);
        Assert.Same(kept, Lasting.Instance);
    }

    sealed class PerScene : SceneSingleton<PerScene>;

    sealed class Lasting : Singleton<Lasting>;
}
