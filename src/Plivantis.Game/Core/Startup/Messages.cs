/*
 * Holds the run's shared objects by type and carries messages to handlers by type. GameUtils looks
 * the MessageRouter up in ServiceRegistry on each call, so one must be registered before a message
 * is raised or a handler added; otherwise Resolve throws.
 */
namespace Plivantis.Game.Core;

public interface IService
{
    void Init();
}

/// <summary>The run's shared objects, one of each type.</summary>
public static class ServiceRegistry
{
    static readonly RunLocal<Dictionary<Type, object>> services = new(() => []);

    public static void Register<T>(T service) where T : class => services.Value[typeof(T)] = service;

    public static T Resolve<T>() where T : class => services.Value.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public static void Reset() => services.Value.Clear();
}

/// <summary>Carries each message to the handlers of its type.</summary>
public sealed class MessageRouter
{
    readonly Dictionary<Type, Delegate?> handlers = [];

    /// <summary>
    /// The lookup uses the message's exact runtime type, so a handler added for a base class or an
    /// interface is not called. With no handler the message is dropped.
    /// </summary>
    public void Raise(object message) => handlers.GetValueOrDefault(message.GetType())?.DynamicInvoke(message);

    public void AddHandler<T>(Action<T> handler) => handlers[typeof(T)] = HandlersOf<T>() + handler;

    /// <summary>
    /// Taking away the last handler leaves a null entry, which Raise skips.
    /// </summary>
    public void RemoveHandler<T>(Action<T> handler) => handlers[typeof(T)] = HandlersOf<T>() - handler;

    public void Reset() => handlers.Clear();

    Action<T>? HandlersOf<T>() => (Action<T>?)handlers.GetValueOrDefault(typeof(T));
}

/// <summary>The typed message bus. Its handlers last for one scene.</summary>
public static class GameUtils
{
    static MessageRouter Router => ServiceRegistry.Resolve<MessageRouter>();

    public static void RaiseMessage(object message) => Router.Raise(message);

    public static void AddHandler<T>(Action<T> handler) => Router.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.RemoveHandler(handler);

    public static IObservable<T> AsObservable<T>() => new MessageStream<T>();

    sealed class MessageStream<T> : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer)
        {
            AddHandler<T>(observer.OnNext);
            // This is a new delegate, but it equals the one added because target and method are
            // the same, so the removal finds it.
            return new Subscription(() => RemoveHandler<T>(observer.OnNext));
        }
    }
}

/// <summary>The messages of the bus.</summary>
public static class GameEvent
{
    /// <summary>A store pack has been granted.</summary>
    public sealed class OnIAPSucsses : Singleton<OnIAPSucsses>
    {
        public string googleItemID = "";
    }
}
