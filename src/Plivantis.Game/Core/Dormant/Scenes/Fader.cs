namespace Plivantis.Game.Core;

/// <summary>Changes the scene behind a fade to a colour and back.</summary>
public static class Initiate
{
    static readonly RunLocal<bool> areWeFading = new();
    static readonly RunLocal<Fader?> initTemp = new();

    /// <param name="multiplier">How many fades, one way, would fit in a second.</param>
    public static void Fade(string scene, Colour col, float multiplier) => Start(NewFader, scene, col, multiplier);

    /// <summary>Like <see cref="Fade"/>, with one fader for as long as that lives.</summary>
    public static void FadeTemp(string scene, Colour col, float multiplier) => Start(
        () => initTemp.Value is { IsDestroyed: false } kept ? kept : initTemp.Value = NewFader(),
        scene,
        col,
        multiplier);

    public static void DoneFading() => areWeFading.Value = false;

    static Fader NewFader() =>
        Scenes.Root.Add(new Panel(Colour.Clear) { Name = "Fader", TakesPointer = true })
            .Fill().SortedAt(SortingLayer.Overlay).Add(new Fader());

    static void Start(Func<Fader> take, string scene, Colour colour, float multiplier)
    {
        if (areWeFading.Value)
        {
            Log.Info("Already Fading");
            return;
        }

        var fader = take();
        (fader.fadeDamp, fader.fadeScene, fader.fadeColor, fader.start) = (multiplier, scene, colour, true);
        areWeFading.Value = true;
        fader.InitiateFader();
    }
}

/// <summary>Makes its panel opaque, loads a scene, and fades the panel away over that.</summary>
public sealed class Fader : Component
{
    double lastTime;
    bool startedLoading;

    /// <summary>The fade waits for this.</summary>
    public bool start { get; set; }

    public float fadeDamp { get; set; }

    public string fadeScene { get; set; } = "";

    public Colour fadeColor { get; set; }

    public float alpha { get; private set; }

    /// <summary>The new scene is there, and coming into view.</summary>
    public bool isFadeIn { get; private set; }

    public void InitiateFader()
    {
        Scenes.Keep(Node);
        if (Node is not Panel bg)
        {
            Log.Warning("Something is missing please reimport the package.");
            return;
        }

        (bg.Colour, bg.Alpha) = (fadeColor, 0);
        StartSequence(FadeIt());
    }

    /// <summary>A step towards 1 or 0. Any other <paramref name="to"/> stays put.</summary>
    public float newAlpha(float delta, int to, float currAlpha) => to switch
    {
        1 => Math.Min(currAlpha + delta * fadeDamp, 1),
        0 => Math.Max(currAlpha - delta * fadeDamp, 0),
        _ => currAlpha,
    };

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        isFadeIn = true;
        StopSequences();
        StartSequence(FadeIt());
    }

    IEnumerator FadeIt()
    {
        yield return Wait.Until(() => start);

        lastTime = Time.Elapsed;
        do
        {
            Node.Alpha = alpha = newAlpha((float)(Time.Elapsed - lastTime), isFadeIn ? 0 : 1, alpha);
            lastTime = Time.Elapsed;
            if (alpha == 1 && !isFadeIn && !startedLoading)
            {
                startedLoading = true;
                Scenes.Load(fadeScene);
            }

            yield return null;
        }
        while (!isFadeIn || alpha > 0);

        Initiate.DoneFading();
        Node.Destroy();
    }
}
