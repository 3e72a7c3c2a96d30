namespace Plivantis.Game.Play;

/// <summary>The window onto the page: one finger pans it, and two fingers or the wheel zoom it.</summary>
public sealed class PinchToZoomAndShrink : Component, IWheelHandler
{
    const float zoomSpeed = 0.3f;
    const float minZoom = 1;
    const float maxZoom = 2.5f;

    const float PinchPixelsPerNotch = 50;
    const float ResetSeconds = 1;

    // The screen's shape, and the page's width in units, that the fitting was tuned for.
    const float Aspect = (float)Screen.Width / Screen.Height;
    const float FittedTallness = 1.7f;
    const float FittedAspect = 0.56f;
    const float FittedWidth = 15.56f;
    const float ChallengeExtraHeight = 280;

    static readonly float StartZoom = Math.Max(1, 1 / Aspect / FittedTallness);
    static readonly Vector2 PageNudge = new(-Aspect / 0.45f, 0.15f * StartZoom);

    public readonly ScrollView rect;

    /// <summary>The middle of the window, which keeps its place on the page through a zoom.</summary>
    public readonly Node centerPos = new("Centre");

    /// <summary>What is panned and zoomed. Like the window, it has its pivot at the top left.</summary>
    public readonly Node imageToZoom = new Node("Picture").Pin(Anchor.TopLeft);

    public float currentZoom;

    float firstDist;
    float secondDist;
    Vector2 startPos;
    Vector2 startScale;
    float startCurrentZoom;

    /// <summary>Builds the window, laid out so that the fitting leaves a page in its middle and without a gap.</summary>
    public PinchToZoomAndShrink(Node levelParent, Node frame)
    {
        var (view, page) = (LevelLayout.PageView, PageFile.Size);
        var middle = new Vector2(page.X, -page.Y) / 2;
        imageToZoom.Size = page - new Vector2(0, GameData.IsChallenge ? ChallengeExtraHeight : 0);
        imageToZoom.With(
            frame.CentreOn(Anchor.TopLeft, middle.X, middle.Y),
            levelParent.CentreOn(Anchor.TopLeft, middle.X - PageNudge.X, middle.Y - PageNudge.Y));

        var centre = new Vector2(view.Width, -view.Height) / 2;
        var cornerOnceScaled = new Vector2((view.Width - page.X * StartZoom + page.X) / 2, 0);
        imageToZoom.Position = centre + (cornerOnceScaled - centre) / StartZoom;

        rect = new ScrollView(imageToZoom) { Horizontal = true, Elastic = false, ScrollsWithWheel = false, Enabled = false }
            .Sized(view.Width, view.Height).Pin(Anchor.TopLeft, 0, -LevelLayout.BarHeight).With(centerPos, this);
    }

    public static PinchToZoomAndShrink? instance => Sole<PinchToZoomAndShrink>.Instance;

    static GamePlayControll Game => GamePlayControll.Running;

    static bool IsInPlay => Game is { HasPage: true, currentLevel.isComplete: false };

    /// <summary>The zoom that a page opens with, and returns to when it is won.</summary>
    public float RestingZoom => StartZoom;

    /// <summary>Fits a page that has just been built.</summary>
    public void SetPositionAndScale()
    {
        Game.currentZoom = currentZoom = startCurrentZoom = StartZoom;
        Scale(startScale = new Vector2(StartZoom));
        Game.currentLevel.LocalPosition += PageNudge;

        var picture = Game.currentLevel.imgBg;
        float width = picture.Sprite!.Size.X / Screen.PixelsPerUnit;
        Log.Info($"{width}");
        float shift = ((FittedWidth - width) * StartZoom + picture.X + width) / 2 * Screen.PixelsPerUnit;
        var scaled = imageToZoom.LocalPosition;
        imageToZoom.LocalPosition = startPos = new Vector2(scaled.X - shift, Aspect / FittedAspect * scaled.Y);
        if (GameData.IsChallenge) imageToZoom.Height += ChallengeExtraHeight;
        rect.Enabled = true;
    }

    public void Scale(Vector2 newScale)
    {
        var centre = centerPos.WorldPosition;
        var onPage = imageToZoom.ToLocal(centre);
        imageToZoom.Scale = newScale;
        imageToZoom.WorldPosition += centre - imageToZoom.ToWorld(onPage);
    }

    /// <param name="zoomDelta">By how many hundred pixels the fingers have closed.</param>
    public void Zoom(float zoomDelta)
    {
        float zoom = Math.Clamp(Game.currentZoom - zoomSpeed * zoomDelta, minZoom, maxZoom);
        Scale(new Vector2(zoom));
        Game.currentZoom = zoom;
        rect.HoldWithinEdges();
    }

    public void ResetPos()
    {
        Game.currentZoom = startCurrentZoom;
        rect.StopMoving();
        imageToZoom.StopTweens();
        imageToZoom.MoveTo(startPos, ResetSeconds);
        imageToZoom.ScaleTo(startScale, ResetSeconds);
    }

    void IWheelHandler.OnWheel(PointerEvent pointer, float notches)
    {
        if (IsInPlay) Zoom(-notches * PinchPixelsPerNotch / Screen.PixelsPerUnit);
    }

    protected override void OnCreated() => Sole<PinchToZoomAndShrink>.Instance ??= this;

    protected override void OnFrame()
    {
        if (!IsInPlay) return;

        var touches = Input.Touches;
        rect.Enabled = touches.Count != 2;
        if (touches is not [var first, var second]) return;

        float distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began) firstDist = distance;
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved) return;

        secondDist = distance;
        Zoom((firstDist - secondDist) / Screen.PixelsPerUnit);
        firstDist = secondDist;
    }
}
