/*
 * StartLoading loads the level scene in the background while two sequences run side by side, one
 * moving the bar and one the dots. StartScene merely waits.
 */
namespace Plivantis.Game.Core;

/// <summary>A bare loading screen, which goes straight to the level scene.</summary>
public sealed class StartLoading : Component
{
    const int FramesPerSecond = 60;
    const int MostDots = 3;

    public required Label txtLoading { get; init; }

    public required Slider progressBar { get; init; }

    protected override void OnFirstFrame()
    {
        Run.Current.TargetFrameRate = FramesPerSecond;
        progressBar.Value = 0;
        StartSequence(LoadLevel());
        StartSequence(CountDots());
    }

    IEnumerator LoadLevel()
    {
        var load = Scenes.LoadInBackground(SceneName.GAME_PLAY);
        while (!load.IsDone)
        {
            // Measured against the progress at which a scene counts as prepared, so the bar is
            // full at that point and not only at 1.
            progressBar.Value = load.Progress / SceneLoad.PreparedProgress;
            yield return null;
        }
    }

    IEnumerator CountDots()
    {
        // Runs 1, 2, 3 and round again, since 3 % 3 + 1 is 1. The loop has no end of its own.
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            txtLoading.Text = "LOADING " + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>The root of a boot scene, which only lets a second pass.</summary>
public sealed class StartScene : Component
{
    protected override void OnFirstFrame() => StartSequence(Pause());

    static IEnumerator Pause()
    {
        yield return Wait.Seconds(1);
    }
}
