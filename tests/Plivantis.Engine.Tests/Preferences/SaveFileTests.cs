/*
 * Checks that a save file keeps values and their types, and what becomes of it when it is damaged,
 * cannot be opened or refuses a write. Each test works in a temporary folder of its own, deleted
 * at the end. Write opens the save, commits one set of changes and closes it again, so two calls
 * stand for two launches, and the backup's content depends on how many there were.
 */
using Microsoft.Data.Sqlite;

namespace Plivantis.Engine.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plivantis-").FullName;

    string SavePath => Path.Combine(folder, SaveFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        const string Odd = "it's \"ünusual\"; DROP TABLE prefs";
        Write(("whole", 1L), ("real", 1.0), ("digits", "1"), ("empty", ""), (Odd, Odd), ("gone", 1L));
        // A second launch changes the first one's values: null removes "gone", "whole" becomes 2,
        // and the NaN is expected not to come back at all.
        Write(("gone", null), ("not a number", double.NaN), ("whole", 2L));

        using var save = new SaveFile(folder);

        Assert.Equal(SaveRecovery.NotNeeded, save.Recovery);
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["whole"] = 2L,
                ["real"] = 1.0,
                ["digits"] = "1",
                ["empty"] = "",
                [Odd] = Odd,
            },
            save.Store.Load());
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("scratched")]
    [InlineData("lost, and then its successor emptied")]
    public void ADamagedSaveIsKeptAndTheBackupTakesOver(string damage)
    {
        Write(("level", 3L));
        // The save now holds 4 and its backup 3, so reading 3 further down proves that the value
        // came from the backup.
        Write(("level", 4L));
        byte[] sound = File.ReadAllBytes(SavePath);
        if (damage.StartsWith("lost", StringComparison.Ordinal))
        {
            // A launch without a save starts afresh, and its empty save must not take the backup's place.
            File.Delete(SavePath);
            new SaveFile(folder).Dispose();
        }

        // "Cut short" keeps the first 5000 bytes, and the last case zeroes bytes 4096 to 4159
        // without changing the length. Both need a sound file longer than that, or the slices
        // throw.
        byte[] damaged = damage switch
        {
            "overwritten" => "This is not a database at all."u8.ToArray(),
            "emptied" or "lost, and then its successor emptied" => [],
            "cut short" => sound[..5000],
            _ => [.. sound[..4096], .. new byte[64], .. sound[(4096 + 64)..]],
        };
        File.WriteAllBytes(SavePath, damaged);

        using var save = new SaveFile(folder);

        Assert.Equal(SaveRecovery.FromBackup, save.Recovery);
        Assert.Equal(3L, save.Store.Load()["level"]);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, save.DamagedName!)));
    }

    [Fact]
    public void WithoutASoundBackupTheGameStartsFreshAndEveryDamagedFileIsKept()
    {
        File.WriteAllText(SavePath, "first wreck");
        // Opening the first wreck finds no backup, so it is set aside and a new save begun. The
        // second wreck and the wrecked backup must then get names of their own rather than replace
        // it.
        Write(("level", 1L));
        File.WriteAllText(SavePath, "second wreck");
        File.WriteAllText(Path.Combine(folder, SaveFile.BackupName), "wrecked backup");

        using var save = new SaveFile(folder);

        Assert.Equal(SaveRecovery.Fresh, save.Recovery);
        Assert.Empty(save.Store.Load());
        // The files are sorted by their content, so the test does not depend on how they are
        // named.
        Assert.Equal(
            ["first wreck", "second wreck", "wrecked backup"],
            Directory.GetFiles(folder, "*damaged*.db").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNotTakenForDamaged()
    {
        // A folder in the save's place makes opening fail without any damaged content. The error
        // must name the path, and nothing may be moved aside or created.
        Directory.CreateDirectory(SavePath);

        var error = Assert.Throws<IOException>(() => new SaveFile(folder));

        Assert.Contains(SavePath, error.Message);
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// The first jam holds the write lock from another connection. The second refuses only the key
    /// "hints", so "keys" may already be written when the commit fails and has to be rolled back
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER jam BEFORE INSERT ON prefs WHEN new.key = 'hints' BEGIN SELECT raise(ABORT, 'full'); END",
        "DROP TRIGGER jam")]
    public void AFrameThatCannotBeStoredIsStoredWholeLater(string jam, string clear)
    {
        using var save = new SaveFile(folder);
        using var game = new HeadlessRun(store: save.Store);
        // Without pooling, disposing really closes the file, which some systems require before the
        // folder can be deleted.
        using var other = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        other.Open();
        var failing = new List<bool>();
        game.Run.Preferences.FailureChanged += () => failing.Add(game.Run.Preferences.Failure is not null);

        Execute(jam);
        Prefs.SetInt("keys", 0);
        Prefs.SetInt("hints", 5);
        game.Seconds(3);
        Assert.Empty(save.Store.Load());

        Execute(clear);
        game.Seconds(3);
        Assert.Equal(2, save.Store.Load().Count);
        // Repeated failures in between raise no further notice: one when storing starts to fail,
        // one when it works again.
        Assert.Equal([true, false], failing);

        void Execute(string sql)
        {
            using var command = new SqliteCommand(sql, other);
            command.ExecuteNonQuery();
        }
    }

    void Write(params (string Key, object? Value)[] changes)
    {
        using var save = new SaveFile(folder);
        save.Store.Commit(changes.ToDictionary());
    }
}
