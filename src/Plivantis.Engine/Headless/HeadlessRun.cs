using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// Drives whole runs without a display: frames are stepped, input takes its real road, and a fault in the game is thrown
/// at the caller. The data folder is a temporary one unless it is given.
/// </summary>
public partial class HeadlessRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly bool ownsFolder;
    readonly ContentFolder? content;
    int seed;

    public HeadlessRun(int seed = 1, IPreferenceStore? store = null, ContentFolder? content = null, string? dataFolder = null)
    {
        (this.seed, this.content, ownsFolder) = (seed, content, dataFolder is null);
        Host = new HeadlessHost(dataFolder ?? Directory.CreateTempSubdirectory("plivantis-").FullName);
        Store = store ?? new MemoryStore();
        Run = new Run(Host, Store, seed, content);
        Run.Mailbox.HoldsCallBacks = true;
    }

    public HeadlessHost Host { get; }

    public IPreferenceStore Store { get; }

    public Run Run { get; private set; }

    /// <summary>Runs after every frame, for a driver that draws or checks each of them.</summary>
    public event Action? FrameEnded;

    /// <summary>Puts a node into the current scene.</summary>
    public T Add<T>(T node) where T : Node
    {
        Scenes.Root.Add(node);
        Run.Stage.LayOut();
        ThrowFaults();
        return node;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.DoOffloadedWork();
            // The callbacks made off the frame loop, which a host meets at any time and a seed between two frames.
            Run.Mailbox.StartHeldCallBacks();
#pragma warning disable RS0030 // it stands in for the host, between frames
            Run.Mailbox.AllCalledBack.Wait();
#pragma warning restore RS0030
            Host.Now = Host.Now.AddSeconds(FrameSeconds);
            Run.Step(FrameSeconds);
            FrameEnded?.Invoke();
            ThrowFaults();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Plays frames until something holds, and fails if it does not within some seconds of the game.</summary>
    public void Until(Func<bool> holds, double seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (double waited = 0; !holds(); waited += FrameSeconds)
        {
            if (waited > seconds) throw new TimeoutException($"After {seconds} s of play, still not: {what}");

            Frames();
        }
    }

    /// <summary>Really waits for the downloads under way, and plays the frame that delivers them.</summary>
    public void FinishDownloads()
    {
#pragma warning disable RS0030 // a test that asks for it really waits: it stands in for the host, between frames
        Run.Mailbox.AllExpected.Wait();
#pragma warning restore RS0030
        Frames();
    }

    /// <summary>Ends the run and starts an empty one on the same save and data folder.</summary>
    /// <param name="crash">The game gets no chance to say goodbye, and loses what its last frame had not stored.</param>
    public void Reboot(bool crash = false)
    {
        if (!crash) Run.Quit();
        Host.DoOffloadedWork();
        ThrowFaults();
        Run.Dispose();
        Run = new Run(Host, Store, ++seed, content);
        Run.Mailbox.HoldsCallBacks = true;
    }

    /// <summary>What the window would show at a size.</summary>
    public Texture Screenshot(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));

        // The second time round, nothing counts as growing or shrinking any more.
        for (int pass = 0; pass < 2; pass++)
        {
            Run.Renderer.Invalidate();
            Run.Renderer.Draw(surface.Canvas, width, height, keepsPixels: false, waitForArt: true);
        }

        Run.Renderer.Invalidate();
        ThrowFaults();
        using var image = surface.Snapshot();
        return Texture.Of(image);
    }

    public void SaveScreenshot(string file, int width = Screen.Width / 2)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot(width, width * Screen.Height / Screen.Width).EncodePng());
    }

    public void Dispose()
    {
        Run.Dispose();
        if (ownsFolder) Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    void ThrowFaults()
    {
        if (Host.Faults is not [var first, ..]) return;

        Host.Faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
