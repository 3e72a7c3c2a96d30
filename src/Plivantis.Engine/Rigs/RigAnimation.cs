namespace Plivantis.Engine;

/// <summary>What an animation can change about a part.</summary>
enum RigChannel { X, Y, Turn, Scale, ScaleX, ScaleY, Stretch, Alpha }

/// <param name="Ease">How the value is approached from the key before.</param>
readonly record struct RigKey(float Time, float Value, Ease Ease);

/// <summary>One channel of one part through time.</summary>
sealed record RigCurve(int Part, RigChannel Channel, float Lag, RigKey[] Keys)
{
    public float At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;
        if (next == Keys.Length) return Keys[^1].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}

/// <param name="Blend">The seconds over which it takes over from the pose that it finds.</param>
sealed record RigAnimation(float Seconds, float Blend, RigCurve[] Curves)
{
    /// <param name="isRepeat">A loop has been round once, so that trailing parts are still in the last lap.</param>
    public void Apply(RigPose pose, float time, bool isRepeat)
    {
        foreach (var curve in Curves)
        {
            float own = time - curve.Lag;
            if (isRepeat) own -= Seconds * MathF.Floor(own / Seconds);
            pose[curve.Part, curve.Channel] = curve.At(own);
        }
    }
}
