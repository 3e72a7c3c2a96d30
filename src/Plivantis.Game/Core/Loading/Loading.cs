namespace Plivantis.Game.Core;

/// <summary>The overlay behind which every change of scene happens.</summary>
public sealed partial class Loading : Node
{
    const float OpeningSeconds = 0.5f;
    const float fadeDuration = 0.3f;

    /// <summary>What a fixed step adds to the bar.</summary>
    const float Step = 0.015f;
    const float FirstLevelStep = 0.008f;

    const float LevelSwitchFill = 0.5f;
    const float AppOpenAdFill = 0.8f;

    /// <summary>How long a full bar waits for the app-open ad.</summary>
    const float AppOpenAdPatience = 2;

    /// <summary>A level has been loaded in this run, so the next bar fills faster.</summary>
    bool startOpen;

    public float fillAmount { get; private set; }

    /// <summary>Runs when the run's first overlay ends.</summary>
    public Action? actionCloseLoading { get; set; }

    static GameController Hub => GameController.Instance;

    /// <summary>For whoever finds that the current page does not load, and takes the player home instead.</summary>
    public static void TellOfBrokenPage() => Notice.Tell(
        Localization.Get("This picture won't open"),
        Localization.Get("Your stickers are safe. Try it again, or pick another picture."));

    /// <summary>The whole change of scene. The hub runs it, because the overlay hides itself on the way.</summary>
    public IEnumerator StartLoadScene(string sceneName)
    {
        GameData.sceneIsLoading = true;
        Log.Info($"StartLoadScene: {sceneName}");
        ShowFill(0);
        (Active, group.Alpha) = (true, 1);
        yield return Wait.Seconds(OpeningSeconds);

        Hub.currentScene = sceneName switch
        {
            SceneName.INIT_SCENE => SceneType.InitScene,
            SceneName.HOME_SCENE => SceneType.HomeScene,
            SceneName.GAME_PLAY => SceneType.GamePlayScene,
            _ => Hub.currentScene,
        };
        yield return sceneName == SceneName.GAME_PLAY ? LoadLevelScene() : LoadOtherScene(sceneName);
    }

    /// <summary>A gentler end than hiding at once.</summary>
    public void OnSceneLoaded() => group.FadeTo(0, fadeDuration).Then(() => Active = false);

    IEnumerator LoadLevelScene()
    {
        LoadHandle? page = null;
        Hub.AddressableManager.LoadObject(Hub.dataController.CurrentPageKey(), handle => page = handle);
        Log.Info("Loading Scene");
        yield return Wait.Until(() => page is not null);

        if (page!.Result is null)
        {
            Hub.currentScene = SceneType.HomeScene;
            TellOfBrokenPage();
            yield return LoadOtherScene(SceneName.HOME_SCENE, offersAppOpenAd: false);
            yield break;
        }

        bool isLoad = false;
        yield return FillBar(startOpen ? Step : FirstLevelStep, () =>
        {
            if (isLoad || fillAmount <= LevelSwitchFill) return;

            isLoad = true;
            Scenes.LoadInBackground(SceneName.GAME_PLAY);
        });
        startOpen = true;
        Close();
    }

    /// <param name="offersAppOpenAd">
    /// On the run's first load. A notice on the way home would cover the ad's close, so it goes without.
    /// </param>
    IEnumerator LoadOtherScene(string sceneName, bool offersAppOpenAd = true)
    {
        // A name that no scene has leaves the player where they are, rather than behind an overlay that never ends.
        if (Scenes.IsDefined(sceneName)) Scenes.LoadInBackground(sceneName);
        else Log.Error($"There is no scene named {sceneName}");

        yield return FillBar(Step, () =>
        {
            if (offersAppOpenAd && fillAmount > AppOpenAdFill && Hub.isLoading) Hub.admobAds.ShowAppOpenAds(Close);
        });

        if (offersAppOpenAd && Hub.isLoading) yield return Wait.Seconds(AppOpenAdPatience);
        Close();
    }

    IEnumerator FillBar(float step, Action afterStep)
    {
        fillAmount = 0;
        for (int steps = 1; fillAmount < 1; steps++)
        {
            ShowFill(fillAmount);
            yield return Wait.FixedStep;
            fillAmount = steps * step; // a running sum would gather rounding errors
            afterStep();
        }

        ShowFill(1);
    }

    void Close()
    {
        (Active, GameData.sceneIsLoading) = (false, false);
        if (!Hub.isLoading) return;

        Hub.isLoading = false;
        actionCloseLoading?.Invoke();
    }
}
