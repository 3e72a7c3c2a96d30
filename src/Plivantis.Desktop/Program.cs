/*
 * Starts the game, plays it and turns the outcome into an exit code. Main parses the command line
 * and either prints a text or calls Launch, which builds the long-lived objects in order of need
 * and hands them to Play. Play wires up the events and stays in the frame loop until the player
 * quits. A StartupException from any of these steps ends in Main as one line on standard error and
 * a failure code.
 */
using Plivantis.Game;
using Plivantis.Game.Debug;
using Plivantis.Providers;

namespace Plivantis.Desktop;

static class Program
{
    public const string Name = "Plivantis";

    /// <summary>For a test that kills the game: with this variable set to 1, each placed sticker is told once shown.</summary>
    public const string TellShownVariable = "PLIVANTIS_TELL_SHOWN";

    const int Success = 0;
    const int Failure = 1;

    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    public static string NameAndVersion => $"{Name} {Version}";

    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            // All arguments are parsed by now, so a wrong one is refused even beside --help. Help
            // wins over version.
            if (!options.Help && !options.Version) return Launch(options);

            Console.WriteLine(options.Help ? Options.Usage : NameAndVersion);
            return Success;
        }
        catch (StartupException error)
        {
            Terminal.Complain(error.Message);
            return Failure;
        }
    }

    static int Launch(Options options)
    {
        NativeHeap.KeepFewArenas();

        // A fault here is met again, and reported, when the game loads the same things for real.
        _ = Task.Run(Launcher.WarmUp);
        _ = Task.Run(SqliteStore.WarmUp);

        // Disposal runs in reverse, so the folder's lock is let go last, after the run and the
        // save are closed, and no second game can get in between.
        using var folder = new DataFolder(options.DataFolder);
        var crashLog = new CrashLog(folder.FullPath);
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => crashLog.Write((Exception)fault.ExceptionObject);

        var settings = SettingsFile.Read(folder.FullPath);
        using var network = new Reachability(settings.Network);
        using var display = new Display();
        // Needs the display first, since a signal is passed on as an SDL event.
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(options.Size ?? display.FittingSize, settings.Renderer);
        using var save = OpenSave(folder.FullPath);
        using var run = new Run(new DesktopHost(folder.FullPath, network, crashLog), save.Store, Random.Shared.Next());
        Play(run, settings, save, window);
        // Play has already called Quit, so a failure in that last step can still count here.
        if (run.Preferences.Failure is not { } failure) return Success;

        Terminal.Complain($"The latest progress could not be saved: {failure.Message}");
        return Failure;
    }

    static SaveFile OpenSave(string dataFolder)
    {
        try
        {
            return new SaveFile(dataFolder);
        }
        catch (IOException error)
        {
            throw new StartupException(error.Message, error);
        }
    }

    static Action? TellShownStickers() =>
        Environment.GetEnvironmentVariable(TellShownVariable) == "1" ? new ShownStickers(Console.Out.WriteLine).AfterFrame : null;

    static void Play(Run run, Settings settings, SaveFile save, GameWindow window)
    {
        // Disposed when Play returns, so the audio callback has ended before Launch disposes of
        // the run.
        using var speaker = new Speaker(Mixer.Current);
        Launcher.Start(run, settings);
        Scenes.Unloaded += _ => NativeHeap.ReturnFreedSoon();
        run.Renderer.RastersTrimmed += NativeHeap.ReturnNativeSoon;
        SaveNotices.Watch(save, run.Preferences);
        WindowIcon.GiveTo(window);
        window.Show();
        new FrameLoop(run, window, speaker, TellShownStickers()).PlayUntilQuit();
        run.Quit();
    }
}
