namespace Plivantis.Game.Core;

/// <summary>Keeps a shine moving: rays that turn behind a reward, or a gleam that slides across a button.</summary>
public sealed class GlowTag : Component
{
    const float HalfTurn = 180;

    /// <summary>The seconds of one pass; 0 keeps the shine still.</summary>
    public float duration { get; set; }

    /// <summary>How far it slides.</summary>
    public float moveValue { get; set; }

    /// <summary>Turns instead of sliding.</summary>
    public bool isRotate { get; set; }

    public bool IsGetDefault { get; private set; }

    public float PositionXDefault { get; private set; }

    /// <summary>Starts the shine again from where it rests.</summary>
    public void Init()
    {
        if (!IsGetDefault) (PositionXDefault, IsGetDefault) = (Node.X, true);

        Node.StopTweens();
        (Node.X, Node.Rotation) = (PositionXDefault, 0);
        if (duration == 0) return;

        var pass = isRotate ? Node.RotateTo(HalfTurn, duration) : Node.MoveX(Node.X + moveValue, duration);
        pass.Eased(Ease.Linear).Looping();
    }

    protected override void OnDisabled()
    {
        Log.Info($"KillAll name: {Node.Name}");
        Node.StopTweens();
    }
}
