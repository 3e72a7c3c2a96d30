/*
 * Looks once at how the save was opened, then listens for changes in whether preferences can be
 * written. What the player should know goes through Tell to both places, while the text of an
 * underlying error goes to standard error alone.
 */
using Plivantis.Game;

namespace Plivantis.Desktop;

/// <summary>Tells the player, in the game and on standard error, when something is wrong with the save.</summary>
static class SaveNotices
{
    /// <summary>
    /// Call this once per run: a second call would add a second handler and repeat the notices.
    /// </summary>
    public static void Watch(SaveFile save, PreferenceCache preferences)
    {
        string kept = $"The damaged file is kept as {save.DamagedName}.";
        if (save.Recovery == SaveRecovery.FromBackup)
            Tell("Save restored", $"Your save was damaged, so the game goes on from its backup. {kept}");
        if (save.Recovery == SaveRecovery.Fresh)
            Tell("A fresh start", $"Your save was damaged and there is no backup, so the game starts anew. {kept}");
        if (save.BackupFailure is { } error) Terminal.Complain($"The save could not be backed up: {error.Message}");

        preferences.FailureChanged += () =>
        {
            // The event brings no value, so the state is read here.
            if (preferences.Failure is { } failure)
            {
                Tell("Cannot save", "Your progress cannot be saved just now. Is the disk full? The game keeps trying.");
                Terminal.Complain(failure.Message);
            }
            else
            {
                Tell("Saved", "Saving works again, and nothing was lost.");
            }
        };
    }

    static void Tell(string title, string message)
    {
        Terminal.Complain(message);
        Launcher.Tell(title, message);
    }
}
