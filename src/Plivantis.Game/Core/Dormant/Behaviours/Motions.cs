namespace Plivantis.Game.Core;

/// <summary>Bobs its node up and down for as long as it is shown.</summary>
public sealed class MoveTopDown : Component
{
    const float Height = 10;
    const float HalfCycleSeconds = 0.5f;

    public void Move() => Node.MoveY(Node.Y + Height, HalfCycleSeconds)
        .Then(() => Node.MoveY(Node.Y - Height, HalfCycleSeconds).Then(Move));

    protected override void OnEnabled() => Move();

    protected override void OnDisabled() => Node.StopTweens();
}

/// <summary>Spins its node, except while time stands still.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a frame, not a second.</summary>
    public float speed { get; set; } = 1;

    /// <summary>Holds the spin.</summary>
    public bool wasRoate { get; set; }

    protected override void OnEnabled() => wasRoate = false;

    protected override void OnDisabled() => wasRoate = true;

    protected override void OnFrame()
    {
        if (!wasRoate && Time.Scale != 0) Node.Rotation += speed;
    }
}

/// <summary>Moves its node through the places that other nodes have on its first frame.</summary>
public sealed class ObjectMovePathAnimation : Component
{
    const int PathResolution = 10;

    public List<Node> pointTransforms { get; init; } = [];

    public PathKind pathType { get; init; } = PathKind.CatmullRom;

    /// <summary>The screen is flat, so both modes take the same way.</summary>
    public PathMode pathMode { get; init; } = PathMode.Full3D;

    public float delay { get; init; }

    public float duration { get; init; } = 1;

    public Ease ease { get; init; } = Ease.Linear;

    /// <summary>The number of passes, or <see cref="Tween.Forever"/>.</summary>
    public int loop { get; init; } = 1;

    public LoopKind loopType { get; init; } = LoopKind.Restart;

    public Vector2[] wayPoints { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        wayPoints = [.. pointTransforms.Select(point => point.WorldPosition)];
        Node.FollowPath(wayPoints, duration, pathType, PathResolution).Eased(ease)
            .Looping(loopType, loop).Delayed(delay);
    }
}

public enum PathMode { Full3D, Flat }
