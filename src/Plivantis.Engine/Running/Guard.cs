namespace Plivantis.Engine;

/// <summary>Calls into game code, so that a fault in one object is reported and does not end the frame.</summary>
static class Guard
{
    public static void Call(Action? action)
    {
        if (action is not null) Call(action, static call => call());
    }

    public static void Call<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Run.Current.Host.Report(error);
        }
    }
}
