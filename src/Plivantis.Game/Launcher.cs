namespace Plivantis.Game;

/// <summary>Turns an empty run into the game.</summary>
public static class Launcher
{
    static readonly Lazy<IReadOnlyDictionary<string, Func<Node>>> ViewTemplates =
        new(() => Views.Discover(typeof(Launcher).Assembly));

    /// <summary>Loads what the first frames need, then compiles the code. Meant for a worker thread, while the window opens.</summary>
    public static void WarmUp()
    {
        var content = ContentFolder.Shipped;
        Parallel.Invoke(
            () => content.Sprite("ui/title"),
            () => TitleCard.Cast(content),
            () => _ = ViewTemplates.Value,
            () => AudioClip.Load("music"),
            CurlingSheet.WarmUp);
        foreach (string name in content.Names("ui", ".svg")) content.Sprite($"ui/{name}");

        // Last, once the first screen's things are ready: a page's reveal would otherwise stop for the compiler.
        Precompile.Assemblies(typeof(Node).Assembly, typeof(Launcher).Assembly);
    }

    /// <summary>Sets the run up; its next frame opens the first scene.</summary>
    public static void Start(Run run, Settings settings)
    {
        run.Enter();
        run.Provide(settings);
        LocalProviders.Install(new HouseAds(), new ConsentForms());
        run.Renderer.Backdrop = Theme.Ink;
        foreach (var (path, template) in ViewTemplates.Value) Views.Define(path, template);

        Scenes.Define(SceneName.INIT_SCENE, GameController.BuildInitScene);
        Scenes.Define(SceneName.HOME_SCENE, HomeController.Build);
        Scenes.Define(SceneName.GAME_PLAY, () => new GamePlayControll());

        ApplicationStart.OnStartBeforeSceneLoad();
        _ = Localization.knownLanguages; // reads the text table now, rather than in the frame of the first popup
        Scenes.Load(SceneName.INIT_SCENE);
    }

    /// <summary>Shows the player a notice about the machine, such as a save that cannot be written.</summary>
    public static void Tell(string title, string message) => Notice.Tell(title, message);
}
