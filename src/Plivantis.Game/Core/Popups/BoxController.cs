namespace Plivantis.Game.Core;

/// <summary>The stack of open boxes: the game's one modal layer. Every scene that opens popups holds one.</summary>
public class BoxController() : Node(nameof(BoxController))
{
    public const int BASE_INDEX_LAYER = 20;
    public const int OrdersPerPopup = 40;

    public bool isLoadingShow = true;
    public bool isLockEscape;
    public Action? actionStackEmty;
    public Action? actionOnClosedOneBox;

    readonly List<BaseBox> boxStack = [];
    readonly Dictionary<string, Action?> lstActionSaveBox = [];

    public static BoxController? Instance => Sole<BoxController>.Instance;

    /// <summary>The root of the scene, looked up when first needed.</summary>
    public BaseScene? currentScene => field is { IsDestroyed: false } ? field : field = Scenes.Find<BaseScene>();

    /// <summary>The box in front, if any is open.</summary>
    public BaseBox? Top => boxStack.LastOrDefault();

    public bool IsShowingPopup() => boxStack.Exists(box => box.isPopup);

    public bool IsEmptyStackBox() => boxStack.Count == 0;

    public void AddNewBackObj(BaseBox obj)
    {
        boxStack.Add(obj);
        SettingOderLayerPopup();
    }

    /// <summary>Takes the top box off the stack.</summary>
    public void Remove()
    {
        if (Top is { } top) Remove(top);
    }

    /// <summary>Takes a box off the stack wherever it lies; a box that is not on it changes nothing.</summary>
    public void Remove(BaseBox box)
    {
        if (!boxStack.Remove(box)) return;

        if (IsEmptyStackBox()) OnStackEmpty();
        SettingOderLayerPopup();
    }

    public void SettingOderLayerPopup()
    {
        int order = 0;
        foreach (var box in boxStack.ToArray()) box.ChangeLayerHandle(ref order);
    }

    public void OnStackEmpty() => actionStackEmty?.Invoke();

    public void AddBoxSave(string idPopup, Action? actionOpen) => lstActionSaveBox.TryAdd(idPopup, actionOpen);

    public void RemoveBoxSave(string idPopup) => lstActionSaveBox.Remove(idPopup);

    /// <summary>Reopens the saved boxes, and tells whether there were any.</summary>
    public bool OpenBoxSave()
    {
        var reopeners = lstActionSaveBox.Values.OfType<Action>().ToList();
        reopeners.ForEach(reopen => reopen());
        return reopeners.Count > 0;
    }

    /// <summary>Hands over a box that exists, or makes it outside the caller's frame.</summary>
    public IEnumerator GetBoxAsync(
        BaseBox? instance, Action<BaseBox> OnLoadedFirst, Action<BaseBox> OnLoaded, string resourcePath)
    {
        if (instance is null or { IsDestroyed: true })
        {
            yield return null;
            instance = Views.Create<BaseBox>(resourcePath);
            OnLoadedFirst(instance);
        }

        OnLoaded(instance);
    }

    public virtual void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape) return;

        if (Top is { } top) top.Close();
        else if (!OpenBoxSave()) OnPressEscapeStackEmpty();
    }

    public void DebugStack() => boxStack.ForEach(box => Log.Info($" =============== {box.Name} ==============="));

    protected virtual void OnPressEscapeStackEmpty() => currentScene?.OnEscapeWhenStackBoxEmpty();

    protected override void OnCreated()
    {
        Sole<BoxController>.Instance = this;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        if (Input.WentDown(KeyboardKey.Space)) DebugStack();
    }

    // The boxes of the last scene went with it; one that the new scene has opened already keeps its place.
    void OnSceneLoaded(string name)
    {
        boxStack.RemoveAll(box => !box.IsShown);
        OpenBoxSave();
    }
}
