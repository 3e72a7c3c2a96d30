namespace Plivantis.Engine;

/// <summary>A rectangle that can be tapped. Its look is its children.</summary>
public class Button : Node, IPressHandler
{
    public Button() => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for the look to follow.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisabled() => IsPressed = false;

    void ChangeState(ref bool state, bool value)
    {
        if (state == value) return;

        state = value;
        StateChanged?.Invoke();
    }
}

/// <summary>A button that every tap switches on or off.</summary>
public class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (Change(ref field, value)) Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}

public static class ButtonExtensions
{
    /// <summary>Binds a handler inside a view.</summary>
    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }
}
