namespace Plivantis.Providers;

public interface IPushMessages
{
    /// <summary>Hands over this installation's registration token soon, and any that replaces it later.</summary>
    void ListenForTokens(Action<string> listener);

    void ListenForMessages(Action<string> listener);
}

/// <summary>Gives the installation a token of its own, which lasts as long as the save.</summary>
public sealed class LocalPushMessages : IPushMessages
{
    const string TokenKey = "push_token";

    public void ListenForTokens(Action<string> listener)
    {
        if (Prefs.GetString(TokenKey) == "") Prefs.SetString(TokenKey, Guid.NewGuid().ToString("N"));
        Run.Current.Post(() => listener(Prefs.GetString(TokenKey)));
    }

    /// <summary>Without a server nobody can send one.</summary>
    public void ListenForMessages(Action<string> listener) { }
}
