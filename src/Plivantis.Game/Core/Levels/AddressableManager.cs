namespace Plivantis.Game.Core;

/// <summary>The outcome of loading a page: the page, or what went wrong.</summary>
public sealed record LoadHandle(PageFile? Result, Exception? Error = null);

/// <summary>Loads pages beside the frame loop, and keeps each until it is released. A failure is not kept.</summary>
public sealed class AddressableManager : Component
{
    readonly Dictionary<string, LoadHandle> HandleObjectDict = [];
    readonly Signal initializationTaskSource = new();

    public bool IsInitializeAsyncComplete => initializationTaskSource.IsComplete;

    /// <summary>Looks through the pages' folder once. Loads that are asked for meanwhile wait for that.</summary>
    public void Init()
    {
        var content = ContentFolder.Current;
        Background.Do(() => PageFile.Keys(content).Count(), _ => Started(), _ => Started());

        void Started()
        {
            Log.Info("InitializeAsync");
            initializationTaskSource.Complete();
        }
    }

    /// <summary>Hands over the page of a key: at once when it is kept, otherwise in a later frame.</summary>
    public Task LoadObject(string key, Action<LoadHandle>? onComplelte = null)
    {
        var (content, served) = (ContentFolder.Current, new TaskCompletionSource());
        Utils.AnDebugLog($"LoadObject key {key}, HandleObjectDict.ContainsKey(key) {GetAssetKeyDone(key)}");
        if (HandleObjectDict.TryGetValue(key, out var kept)) Serve(kept);
        else initializationTaskSource.Then(() => Background.Do(() => PageFile.Load(content, key), Loaded, Failed));
        return served.Task;

        // Of two loads that overlap, the first to finish serves both callers.
        void Loaded(PageFile page)
        {
            Utils.AnDebugLog($"AsyncOperationHandle_Completed{true}");
            HandleObjectDict.TryAdd(key, new LoadHandle(page));
            Serve(HandleObjectDict[key]);
        }

        void Failed(Exception error)
        {
            Log.Error(error.Message);
            Serve(HandleObjectDict.GetValueOrDefault(key) ?? new LoadHandle(null, error));
        }

        void Serve(LoadHandle handle)
        {
            onComplelte?.Invoke(handle);
            served.SetResult();
        }
    }

    public bool GetAssetKeyDone(string key) => HandleObjectDict.ContainsKey(key);

    public void ReleaseHandleObject(string key) => HandleObjectDict.Remove(key);

    /// <summary>Something that happens once. Unlike a task's, its followers stay on the main thread.</summary>
    sealed class Signal
    {
        Action? waiting;

        public bool IsComplete { get; private set; }

        public void Then(Action action)
        {
            if (IsComplete) action();
            else waiting += action;
        }

        public void Complete()
        {
            IsComplete = true;
            waiting?.Invoke();
            waiting = null;
        }
    }
}
