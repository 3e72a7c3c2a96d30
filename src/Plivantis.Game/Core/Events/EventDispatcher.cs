/*
 * Keeps one combined delegate for each event id, which RegisterListener extends, RemoveListener
 * shrinks and PostEvent invokes. Scene objects come in through the extension methods, which go to
 * Instance and so make a bus if there is none. OnCreated gives the shared slot to the first bus,
 * and has a later one destroyed.
 */
namespace Plivantis.Game.Core;

/// <summary>The event bus. It lives in the current scene, so a listener needs no removing.</summary>
public sealed class EventDispatcher : Component
{
    readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    /// <summary>The bus of the current scene, made on first use.</summary>
    public static EventDispatcher Instance =>
        s_instance ?? Scenes.Root.Add(new Node("Singleton - EventDispatcher")).Add(new EventDispatcher());

    /// <summary>
    /// Asks without making a bus, as Instance would.
    /// </summary>
    public static bool HasInstance => s_instance is not null;

    static EventDispatcher? s_instance => Sole<EventDispatcher>.Instance;

    /// <summary>
    /// A missing or null entry is a valid start, as null + action is action. An action added twice
    /// runs twice.
    /// </summary>
    public void RegisterListener(EventID id, Action<object?> action) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) + action;

    /// <summary>Calls the event's listeners at once, in the order in which they came.</summary>
    public void PostEvent(EventID id, object? param = null)
    {
        if (!_listeners.TryGetValue(id, out var listeners))
        {
            Log.Info($"No listeners for this event : {id}");
        }
        else if (listeners is null)
        {
            Log.Info($"PostEvent {id}but no listener remain, Remove this key");
            _listeners.Remove(id);
        }
        else
        {
            // Delegates are immutable, so a listener that registers or removes during this call
            // affects only later posts. One that throws keeps those after it from running.
            listeners(param);
        }
    }

    public void RemoveListener(EventID id, Action<object?> action)
    {
        // Takes off the last match only. When no listener is left, the key stays with null, until
        // the next PostEvent drops it.
        if (_listeners.TryGetValue(id, out var listeners)) _listeners[id] = listeners - action;
        else Log.Info($"RemoveListener, not found key : {id}");
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreated()
    {
        if (s_instance is not { } first)
        {
            Sole<EventDispatcher>.Instance = this;
            return;
        }

        Log.Info(
            $"An instance of EventDispatcher already exist : {first.Node.Name} So destroy this instance : {Node.Name}");
        Node.DestroyAtEndOfFrame();
    }

    protected override void OnDestroyed() => ClearAllListener();
}

/// <summary>Lets anything in a scene write <c>this.PostEvent(id)</c>.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this SceneObject _, EventID id, Action<object?> action) =>
        EventDispatcher.Instance.RegisterListener(id, action);

    public static void PostEvent(this SceneObject _, EventID id, object? param = null) =>
        EventDispatcher.Instance.PostEvent(id, param);

    public static void RemoveListener(this SceneObject _, EventID id, Action<object?> action) =>
        EventDispatcher.Instance.RemoveListener(id, action);
}
