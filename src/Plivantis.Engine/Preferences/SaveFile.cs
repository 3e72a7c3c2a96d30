using Microsoft.Data.Sqlite;

namespace Plivantis.Engine;

public enum SaveRecovery { NotNeeded, FromBackup, Fresh }

/// <summary>The save in a data folder, opened with care: damage is set aside, and a good save is backed up.</summary>
public sealed class SaveFile : IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "save.backup.db";

    /// <summary>SQLite keeps recent commits in files beside the database, named with these endings.</summary>
    static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    readonly string folder, path, backup, draft;

    /// <exception cref="IOException">The save cannot be opened. It has been left as it was.</exception>
    public SaveFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, Name);
        backup = Path.Combine(folder, BackupName);
        draft = backup + ".new";
        try
        {
            Store = OpenOrRecover();
        }
        catch (Exception error) when (IsFileFault(error))
        {
            throw new IOException($"The save {path} cannot be opened: {error.Message}", error);
        }

        // An empty save is worth less than any backup that is there already.
        if (Store.Load().Count > 0) BackUp();
    }

    public SqliteStore Store { get; }

    public SaveRecovery Recovery { get; private set; }

    /// <summary>The name under which a damaged save was set aside.</summary>
    public string? DamagedName { get; private set; }

    /// <summary>Why no new backup could be made; the old one is still there.</summary>
    public Exception? BackupFailure { get; private set; }

    public void Dispose() => Store.Dispose();

    static bool IsFileFault(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    SqliteStore OpenOrRecover()
    {
        // SQLite would open a write-protected save without a word, and fail only at the first sticker.
        if (File.Exists(path)) File.Open(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();

        // SQLite takes an empty file for a new database, but with a backup beside it, it once held a game.
        bool wasEmptied = new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(backup);
        if (!wasEmptied && SqliteStore.OpenIfSound(path) is { } sound) return sound;

        // The damaged file keeps its place until its successor is complete, so a crash here only repeats the work.
        DamagedName = KeepCopy(path, "save.damaged");
        Recovery = DraftFromBackup() ? SaveRecovery.FromBackup : SaveRecovery.Fresh;
        foreach (string ending in Companions) File.Delete(path + ending);
        if (Recovery == SaveRecovery.FromBackup) File.Move(draft, path, overwrite: true);
        else File.Delete(path);

        return SqliteStore.OpenIfSound(path) ?? throw new IOException("It is damaged again at once.");
    }

    bool DraftFromBackup()
    {
        if (new FileInfo(backup) is not { Exists: true, Length: > 0 }) return false;

        DeleteDraft();
        File.Copy(backup, draft);
        using var store = SqliteStore.OpenIfSound(draft);
        if (store is null) KeepCopy(backup, "save.backup.damaged");
        return store is not null;
    }

    string KeepCopy(string database, string stem)
    {
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}-{number}.db")
            .First(candidate => !File.Exists(Path.Combine(folder, candidate)));
        foreach (string ending in Companions.Prepend("").Where(ending => File.Exists(database + ending)))
            File.Copy(database + ending, Path.Combine(folder, name + ending), overwrite: true);
        return name;
    }

    void BackUp()
    {
        try
        {
            DeleteDraft();
            Store.CopyTo(draft);
            File.Move(draft, backup, overwrite: true);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            BackupFailure = error;
        }
    }

    void DeleteDraft()
    {
        foreach (string ending in Companions.Prepend("")) File.Delete(draft + ending);
    }
}
