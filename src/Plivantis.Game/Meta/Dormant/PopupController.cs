namespace Plivantis.Game.Meta;

/// <summary>Makes each of some buttons hide the node that it sits in.</summary>
public sealed class PopupController : Component
{
    public List<Button> closeButtons { get; init; } = [];

    public void Init()
    {
        foreach (var button in closeButtons) button.Clicked += () => button.Parent?.Active = false;
    }
}
