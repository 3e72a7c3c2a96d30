namespace Plivantis.Game.Core;

/// <summary>Squashes its node while something touches the collider on or under it.</summary>
public sealed class InteractiveSquish : Component
{
    // Beyond 0 and 1, so that the easing reaches both instead of creeping up on them.
    const float PressedTarget = 1.1f;
    const float ReleasedTarget = -0.1f;

    SquishMaterial? mat;
    double lastTriggerStayTime = double.NegativeInfinity;

    public float squishSpeed { get; init; } = 5;

    /// <summary>Stays squashed for the whole of a touch, not only as it begins.</summary>
    public bool staySquished { get; init; } = true;

    /// <summary>How long a touch goes on pressing after it has ended.</summary>
    public float squishDuration { get; init; } = 0.1f;

    public float currentSquish { get; private set; }

    protected override void OnFirstFrame()
    {
        mat = new SquishMaterial(Node);
        if (Node.Find<Collider>() is not { } trigger) return;

        trigger.Entered += _ => lastTriggerStayTime = Time.Elapsed;
        trigger.Stayed += _ => lastTriggerStayTime = staySquished ? Time.Elapsed : lastTriggerStayTime;
    }

    protected override void OnFrame()
    {
        float target = Time.Elapsed <= lastTriggerStayTime + squishDuration ? PressedTarget : ReleasedTarget;
        float next = Math.Clamp(float.Lerp(currentSquish, target, Math.Clamp(Time.Delta * squishSpeed, 0, 1)), 0, 1);
        if (next != currentSquish) mat?.SetFloat(SquishMaterial.Fade, currentSquish = next);
    }

    /// <summary>Shows a squish by making a node lower and wider.</summary>
    sealed class SquishMaterial(Node node)
    {
        public const string Fade = "_SquishFade";

        static readonly Vector2 Flattest = new(1.2f, 0.7f);

        readonly Vector2 rest = node.Scale;

        public void SetFloat(string parameter, float value)
        {
            if (parameter == Fade) node.Scale = rest * Vector2.Lerp(Vector2.One, Flattest, value);
        }
    }
}
