namespace Plivantis.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size. World positions are pixels of this screen, from its
/// lower left corner.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    static readonly RunLocal<Rect> safeArea = new(() => Bounds);

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => safeArea.Value;
        set => safeArea.Value = value;
    }
}

/// <summary>The view of the current scene, which can be zoomed about the middle of the screen.</summary>
public sealed class Camera
{
    const float RestingHalfHeight = Screen.Height / 2f / Screen.PixelsPerUnit;

    readonly Stage stage;

    internal Camera(Stage stage) => this.stage = stage;

    public static Camera Main => Run.Current.Stage.Camera;

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float HalfHeight
    {
        get => RestingHalfHeight / stage.SceneRoot.Scale.Y;
        set => stage.SceneRoot.Scale = new Vector2(RestingHalfHeight / value);
    }
}
