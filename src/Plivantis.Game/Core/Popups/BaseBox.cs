namespace Plivantis.Game.Core;

/// <summary>The base of every popup. Whenever it is shown it joins the stack and springs open.</summary>
public class BaseBox : Node
{
    protected const float AppearSeconds = 0.5f;

    /// <summary>As long as a double tap may take: a second tap, or one after a tap on the backdrop, meant the popup.</summary>
    const float TapThroughSeconds = 0.5f;

    /// <summary>The panel that the opening animation scales.</summary>
    public Node? mainPanel;

    /// <summary>When set, a box that is no popup comes in front of its siblings at every re-sort.</summary>
    public Node? contentPanel;

    public bool isNotStack;

    /// <summary>A popup is sorted by its place on the stack; any other box is a panel among its siblings.</summary>
    public bool isPopup;

    public bool isAnim = true;

    /// <summary>What stops taking touches while a box that is no popup is open.</summary>
    public Node? canvasGroupPanel;

    /// <summary>Runs once when the box is next hidden, by whatever means.</summary>
    public Action? OnCloseBox;

    public Action<int>? OnChangeLayer;

    protected bool isBoxSave;
    protected string iDPopup = "";
    protected Action? actionOpenSaveBox;

    /// <summary>The node that carries the popup's sorting order.</summary>
    public Node popupCanvas => this;

    public string GetIDPopup() => iDPopup;

    public virtual void Show() => Active = true;

    public virtual void Close()
    {
        LeaveStack();
        DoClose();
    }

    public virtual void CloseToPoint(Vector2 point)
    {
        LeaveStack();
        DoCloseToPoint(point);
    }

    public virtual bool IsActive() => true;

    public virtual T? SetupBase<T>(bool isSaveBox = false, Action? actionOpenBoxSave = null) where T : BaseBox
    {
        InitBoxSave(isSaveBox, actionOpenBoxSave);
        return null;
    }

    public void InitBoxSave(bool isBoxSave, Action? actionOpenSaveBox) =>
        (this.isBoxSave, this.actionOpenSaveBox) = (isBoxSave, actionOpenSaveBox);

    public virtual void SaveBox()
    {
        if (isBoxSave) BoxController.Instance?.AddBoxSave(iDPopup, actionOpenSaveBox);
    }

    public virtual void RemoveSaveBox() => BoxController.Instance?.RemoveBoxSave(iDPopup);

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        Destroy();
    }

    /// <summary>Takes this box's place in a re-sort, and leaves room above it for its own layers.</summary>
    public void ChangeLayerHandle(ref int indexInStack)
    {
        if (isPopup)
        {
            Sorting = new Sorting(SortingLayer.Popup, BoxController.BASE_INDEX_LAYER + indexInStack);
            OnChangeLayer?.Invoke((int)SortingLayer.Popup);
            indexInStack += BoxController.OrdersPerPopup;
        }
        else if (contentPanel is not null)
        {
            BringToFront();
        }
    }

    /// <summary>The one box of a class in this scene, made from the view at a path when there is none yet.</summary>
    protected static T Obtain<T>(string path) where T : BaseBox => Sole<T>.Instance ??= Views.Create<T>(path);

    protected virtual void SetIDPopup() => iDPopup = GetType().Name;

    /// <summary>Runs once, when the box is made. Popups wire their buttons here.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Runs at every opening, after the animation has started.</summary>
    protected virtual void OnStart() { }

    protected virtual void DoAppear()
    {
        if (!isAnim || mainPanel is null) return;

        mainPanel.StopTweens();
        mainPanel.Scaled(0).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected virtual void DoClose()
    {
        Active = false;
        if (!isPopup) canvasGroupPanel?.IgnoresPointer = false;
    }

    protected virtual void DoCloseToPoint(Vector2 point) => DoClose();

    protected override void OnCreated()
    {
        if (isPopup) Sorting = new Sorting(SortingLayer.Popup);
        OnAwake();
    }

    protected override void OnEnabled()
    {
        if (!isNotStack)
        {
            if (!isPopup) canvasGroupPanel?.IgnoresPointer = true;
            BoxController.Instance?.AddNewBackObj(this);
        }

        SetIDPopup();
        DoAppear();
        OnStart();
    }

    protected override void OnDisabled()
    {
        // The popup goes at once, and whatever lay under it must not take a tap that was meant for it.
        if (isPopup) Input.HoldPressesAfterATouch(TapThroughSeconds);
        LeaveStack();
        var closed = OnCloseBox;
        OnCloseBox = null;
        closed?.Invoke();
        BoxController.Instance?.actionOnClosedOneBox?.Invoke();
    }

    void LeaveStack() => BoxController.Instance?.Remove(this);
}
