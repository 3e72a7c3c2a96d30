namespace Plivantis.Game.Play;

/// <summary>Shows the way to the next goal: the first-time hand, the finder's pan and the compass.</summary>
public sealed class TurtorialController : Node
{
    const float StartDelay = 1;
    const float PanSeconds = 1;
    const float HandSeconds = 2;
    const float HandFadeSeconds = 0.25f;

    /// <summary>How near the window's edge, in units of the page, a goal may be before the page is panned.</summary>
    const float PanMargin = 3;

    public readonly Compass compass = new();

    /// <summary>Has its pivot at the fingertip.</summary>
    public readonly Image hand = new Image("ui/hand") { Pivot = new Vector2(0.4f, 0.95f) }.Sized(190).Hidden();

    readonly Node picTure;
    readonly ScrollView scrollView;
    readonly Node centerPos;

    public TurtorialController(PinchToZoomAndShrink window)
    {
        (picTure, scrollView, centerPos) = (window.imageToZoom, window.rect, window.centerPos);
        this.With(compass.Card, hand.SortedAt(SortingLayer.Interface, LevelLayout.OverControls + 1));
    }

    static GamePlayControll Game => GamePlayControll.Running;

    static BaseGoalsPost? NextGoal => Game.HasPage ? Game.GetNextGoal() : null;

    /// <summary>The finder: makes the next goal blink, and pans it into view.</summary>
    public void MoveImageToCenterOnClick()
    {
        if (NextGoal is not { } goal) return;

        goal.ShowHint();
        var to = CalculateFourthPointCoordinates2(picTure.WorldPosition, centerPos.WorldPosition, goal.HintTarget.WorldPosition);
        scrollView.StopMoving();
        picTure.MoveToWorld(to, PanSeconds);
    }

    /// <summary>Where a picture at <paramref name="A"/> must go to bring <paramref name="C"/> near <paramref name="B"/>.</summary>
    public Vector2 CalculateFourthPointCoordinates2(Vector2 A, Vector2 B, Vector2 C)
    {
        var window = Rect.Around(B, new Vector2(Screen.Width, scrollView.Height));
        var band = window.Grown(-PanMargin * Screen.PixelsPerUnit * Game.currentZoom);
        bool isWithinX = band.Left < C.X && C.X < band.Right;
        if (isWithinX && band.Bottom < C.Y && C.Y < band.Top) return A;

        // A goal beside the band horizontally may still lie above or below it, and the other way round.
        var corner = picTure.Parent!.WorldPosition;
        float x = isWithinX ? A.X : A.X - (C.X - (C.X >= band.Right ? band.Right : band.Left));
        float y = C.Y >= band.Top ? Math.Max(A.Y - (C.Y - band.Top), corner.Y)
            : C.Y < band.Bottom ? Math.Max(A.Y - (C.Y - band.Bottom), corner.Y)
            : A.Y;
        return new Vector2(Math.Min(x, corner.X), y);
    }

    public void StartCompass()
    {
        Log.Info("start ");
        compass.OnStart(centerPos);
    }

    public IEnumerator SuggestTutorail()
    {
        Game.usingItemFind = true;
        yield return Wait.Seconds(StartDelay);

        var goal = NextGoal;
        hand.Active = goal is GoalsPostNew;
        MoveImageToCenterOnClick();
        if (goal is GoalsPostNew) StartSequence(MoveHand(goal));
    }

    /// <summary>Leads from a goal's piece to the goal, over and over, until the piece is placed.</summary>
    public IEnumerator MoveHand(BaseGoalsPost baseGoalsPost)
    {
        var piece = Game.gameScene.BasePieces[baseGoalsPost.ID - 1];
        hand.WorldPosition = piece.WorldPosition;
        hand.Alpha = 0;
        var appearing = new Tween(hand, PanSeconds, null);
        yield return Wait.Until(() => !appearing.IsAlive || baseGoalsPost.IsDonePiece);

        // One looping sweep instead of a tween a pass: a hint left showing costs the frames nothing.
        var sweep = new Tween(hand, HandSeconds, () => t =>
                hand.WorldPosition = Vector2.Lerp(piece.WorldPosition, baseGoalsPost.Sticker.WorldPosition, t))
            .Eased(Ease.InOutCubic)
            .Looping();
        yield return Wait.Until(() => baseGoalsPost.IsDonePiece);

        sweep.Stop();
        hand.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (GameData.NewUser) StartSequence(SuggestTutorail());
    }

    /// <summary>The hand fades in, and steps aside while a piece is carried, since it would cover the sticker.</summary>
    protected override void OnFrame()
    {
        if (!hand.Active) return;

        float alpha = Math.Clamp(hand.Alpha + (IsCarrying() ? -1 : 1) * Time.Delta / HandFadeSeconds, 0, 1);
        if (alpha != hand.Alpha) hand.Alpha = alpha;
    }

    static bool IsCarrying()
    {
        foreach (var piece in Game.gameScene.BasePieces)
        {
            if (piece is Piece { isDragging: true }) return true;
        }

        return false;
    }
}
