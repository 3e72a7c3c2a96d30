namespace Plivantis.Engine;

/// <summary>The value of every channel of every part of a rig, at one moment.</summary>
sealed class RigPose
{
    const int Channels = (int)RigChannel.Alpha + 1;

    readonly RigPart[] parts;
    readonly float[] values;

    public RigPose(RigPart[] parts)
    {
        this.parts = parts;
        values = new float[parts.Length * Channels];
        Reset();
    }

    public ref float this[int part, RigChannel channel] => ref values[part * Channels + (int)channel];

    /// <summary>Returns to the setup pose: every part as the file places it.</summary>
    public void Reset()
    {
        Array.Fill(values, 1);
        for (int i = 0; i < parts.Length; i++)
        {
            this[i, RigChannel.X] = this[i, RigChannel.Y] = this[i, RigChannel.Turn] = 0;
            this[i, RigChannel.Alpha] = parts[i].Source.Alpha;
        }
    }

    public bool Matches(RigPose other) => values.AsSpan().SequenceEqual(other.values);

    public void CopyFrom(RigPose other) => other.values.CopyTo(values, 0);

    public void MoveTowards(RigPose other, float share)
    {
        for (int i = 0; i < values.Length; i++) values[i] += (other.values[i] - values[i]) * share;
    }

    /// <summary>From a part's space to its parent's. Files count y down and turn clockwise, as drawings do.</summary>
    public Matrix3x2 MatrixOf(int part)
    {
        var setup = parts[part].Source;
        float stretch = this[part, RigChannel.Stretch];
        var scale = new Vector2(this[part, RigChannel.ScaleX] / stretch, this[part, RigChannel.ScaleY] * stretch);
        var matrix = Matrix3x2.CreateScale(scale * this[part, RigChannel.Scale])
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(setup.Turn + this[part, RigChannel.Turn]));
        matrix.Translation = new Vector2(setup.X + this[part, RigChannel.X], -setup.Y - this[part, RigChannel.Y]);
        return matrix * parts[part].Spread;
    }
}
