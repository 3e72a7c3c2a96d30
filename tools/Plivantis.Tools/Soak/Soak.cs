/*
 * Plays a seeded random game and reports the first fault as text, or null if the frames run out
 * first. The constructor hooks the watchdog and the frame counter to the game's FrameEnded, and
 * Play then launches the game and makes moves until either stops it. Moves and digests share one
 * trace, each line stamped with the current frame count.
 */
using System.Globalization;
using Plivantis.Game.Debug;

namespace Plivantis.Tools.Soak;

/// <summary>One game, played at random from a first launch, with a watchdog on every frame.</summary>
sealed class Soak : IDisposable
{
    /// <summary>How often the trace notes where the game stands, so that two traces also compare between moves.</summary>
    const int FramesPerDigest = 1000;

    readonly TestGame game;
    readonly SaveFile? save;
    readonly Watchdog watchdog;
    readonly RandomPlayer player;
    readonly List<string> trace = [];

    public Soak(int seed, string? dataFolder = null, Action<string>? shown = null)
    {
        if (dataFolder is not null) save = new SaveFile(dataFolder);
        var stickers = shown is null ? null : new ShownStickers(shown);
        // The store is wrapped only when there is both a data folder and a listener; without a
        // folder it stays null.
        IPreferenceStore? store = save is null ? null : stickers is null ? save.Store : new WatchedStore(save.Store, stickers);
        game = TestGame.Installed(seed: seed, store: store, dataFolder: dataFolder);
        watchdog = new Watchdog(game);
        player = new RandomPlayer(game, seed, watchdog, Note);
        // Handlers run in the order added, so the watchdog judges a frame before it is counted.
        game.FrameEnded += watchdog.AfterFrame;
        game.FrameEnded += NoteWhereItStands;
        if (stickers is not null) game.FrameEnded += stickers.AfterFrame;
    }

    public long Frames { get; private set; }

    public int Moves { get; private set; }

    public IReadOnlyList<string> Trace => trace;

    /// <summary>Plays until the frames are spent or something is wrong, and tells what, if anything.</summary>
    public string? Play(long frames)
    {
        try
        {
            game.Launch();
            // Takes the holdings after launch as the baseline, so that they don't pass for a
            // payment.
            watchdog.Restarted();
            // Checked only between moves, so a move that spans several frames can overshoot the
            // limit.
            while (Frames < frames && watchdog.Fault is null)
            {
                player.Move();
                Moves++;
            }

            return watchdog.Fault;
        }
        catch (Exception error)
        {
            // The trace keeps the whole exception with its stack; the caller gets just type and
            // message.
            Note($"{error}");
            return $"{error.GetType().Name}: {error.Message}";
        }
    }

    public void Dispose()
    {
        game.Dispose();
        save?.Dispose();
    }

    void Note(string what) => trace.Add($"{Frames,7} {what}");

    void NoteWhereItStands()
    {
        // Counts every frame, but notes only frames 1000, 2000 and so on.
        if (++Frames % FramesPerDigest != 0) return;

        string top = game.TopPopup?.Name ?? "-";
        string level = GamePlayControll.Instance is { HasPage: true } play
            ? $"{GameData.CurrentPlayMode} {GameData.LevelCurrent} {play.gameScene.textPieceNumber.Text}"
            : "-";
        Note(string.Create(CultureInfo.InvariantCulture,
            $"= {Scenes.CurrentName} popup {top} level {level} find {GameData.Find} dial {GameData.Dial} key {GameData.Key}"));
    }
}
