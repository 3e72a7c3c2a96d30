namespace Plivantis.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,
}

public static class Eases
{
    /// <summary>Gives a curve that overshoots by a tenth.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is at <paramref name="t"/>, from 0 to 1, of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InBounce => Reversed(Ease.OutBounce, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        _ => t,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A fall, and three rebounds that each last half as long as the one before.</summary>
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peakAt, reach) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (time - peakAt) * (time - peakAt);
    }
}
