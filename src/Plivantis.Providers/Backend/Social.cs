namespace Plivantis.Providers;

public interface ISocial
{
    bool IsInitialised { get; }

    /// <param name="done">Runs on the frame loop; <see cref="IsInitialised"/> then tells how it went.</param>
    /// <param name="gameHidden">Told when a screen of the provider covers the game, and when it has gone.</param>
    void Initialise(Action done, Action<bool> gameHidden);

    void ReportActivation();
}

/// <summary>Notes each activation among the attribution records. It has no screen that could hide the game.</summary>
public sealed class LocalSocial(EventJournal journal) : ISocial
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool> gameHidden) => Run.Current.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ReportActivation() => journal.Write("app_activated");
}
