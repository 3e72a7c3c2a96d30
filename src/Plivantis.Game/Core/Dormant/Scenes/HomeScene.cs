namespace Plivantis.Game.Core;

/// <summary>A scene root with two play buttons, neither of which leads anywhere.</summary>
public sealed class HomeScene : BaseScene
{
    public required Button playPVEBtn { get; init; }

    public required Button playPVPBtn { get; init; }

    public void Init()
    {
        playPVEBtn.Clicked += OnClickPlayPVE;
        playPVPBtn.Clicked += OnClickPlayPVP;
    }

    public void OnClickPlayPVE() { }

    public void OnClickPlayPVP() { }

    public override void OnEscapeWhenStackBoxEmpty() { }
}

/// <summary>A scene's place for a player figure, which this game does not have.</summary>
public sealed class PlayerContain : Component
{
    public void Init() { }
}
