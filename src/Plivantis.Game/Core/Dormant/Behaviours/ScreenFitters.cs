namespace Plivantis.Game.Core;

/// <summary>Lowers the top edge of a stretched node by the share of the screen that a notch takes.</summary>
public sealed class SafeAreaTop : Component
{
    public Node Panel => Node;

    protected override void OnCreated() =>
        Panel.Margins =
            Panel.Margins with { Top = Panel.Height * (Screen.Height - Screen.SafeArea.Top) / Screen.Height };
}

/// <summary>Zooms the camera until the view has a given width.</summary>
public sealed class MatchWidth : Component
{
    /// <summary>World units.</summary>
    public float sceneWidth { get; init; } = 10;

    public void Init()
    {
        float halfHeight = sceneWidth / Screen.Width * Screen.Height / 2;
        Camera.Main.HalfHeight = halfHeight;
        Log.Info($"desiredHalfHeight {halfHeight}");
    }
}
