namespace Plivantis.Engine;

/// <summary>
/// An animated picture from <c>content/rigs</c>. It starts in its setup pose and first skin, at its own size, and is
/// fitted into any other size that it is given. Its parts may fly beyond its rectangle.
/// </summary>
public sealed partial class Rig : Graphic
{
    readonly RigData data;
    readonly Slot[] slots;
    string? skin;
    Rect reach;

    public Rig(string name)
    {
        data = RigData.Load(ContentFolder.Current, name);
        (Name, Size) = (name, data.Size);
        slots = [.. data.Parts.Select(part => new Slot { Art = part.Art, Tint = Colour.White })];
        (pose, nextPose, leftPose) = (new RigPose(data.Parts), new RigPose(data.Parts), new RigPose(data.Parts));
        if (Skins is [var first, ..]) Skin = first;
        else PlaceParts();
    }

    public IReadOnlyList<string> Skins => data.Skins;

    /// <summary>The skin that is worn, or the first of a mix; empty for a rig without skins.</summary>
    public string Skin
    {
        get => skin ?? "";
        set => MixSkins(value);
    }

    protected internal override Rect PaintBounds => new(Rect.Centre + reach.Min * Fit, Rect.Centre + reach.Max * Fit);

    float Fit => Math.Min(Width / data.Size.X, Height / data.Size.Y);

    /// <summary>Wears several skins at once. Where two dress the same part, the later one shows.</summary>
    public void MixSkins(params IEnumerable<string> skins)
    {
        string[] names = [.. skins];
        var layers = Array.ConvertAll(names, data.Skin);
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Art = data.Parts[i].Art;
            foreach (var layer in layers) slots[i].Art = layer[i] ?? slots[i].Art;
        }

        skin = names.FirstOrDefault();
        PlaceParts();
    }

    /// <summary>Multiplies the colours of every part whose name starts with <paramref name="prefix"/>.</summary>
    public void TintParts(string prefix, Colour tint)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (data.Parts[i].Name.StartsWith(prefix, StringComparison.Ordinal)) slots[i].Tint = tint;
        }

        Repaint();
    }

    protected internal override void Draw(Painter painter)
    {
        var (fit, centre) = (Fit, Rect.Centre);
        for (int i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            if (!slot.IsVisible) continue;

            var (rect, pose) = slot.Posed(fit, centre);
            if (!painter.Reaches(rect.Transformed(pose))) continue;

            painter.DrawSprite(slot.Art!, rect, pose, (data.Parts[i].Tint * slot.Tint * Tint).Faded(slot.Alpha));
        }
    }

    /// <summary>
    /// Rasterises every part beside the frame loop, at its size and in its colour, ahead of the frame in which the
    /// animation first shows it: a burst of sparks in many colours would otherwise make all their rasters in its frame.
    /// </summary>
    void PrepareParts()
    {
        var scale = Fit * Vector2.Abs(WorldScale);
        if (scale.X <= 0 || scale.Y <= 0) return;

        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].Art is not { } art) continue;

            var tint = data.Parts[i].Tint * slots[i].Tint * Tint;
            Run.Current.Renderer.Prepare(Painter.MovingPart(art, tint), data.Parts[i].RectOf(art).Size * scale);
        }
    }

    void PlaceParts()
    {
        Rect? union = null;
        for (int i = 0; i < slots.Length; i++)
        {
            var part = data.Parts[i];
            ref var slot = ref slots[i];
            slot.Matrix = pose.MatrixOf(i);
            slot.Alpha = Math.Clamp(pose[i, RigChannel.Alpha], 0, 1);
            if (part.Parent >= 0)
            {
                slot.Matrix *= slots[part.Parent].Matrix;
                slot.Alpha *= slots[part.Parent].Alpha;
            }

            if (!slot.IsVisible) continue;

            slot.Rect = part.RectOf(slot.Art!);
            var own = slot.Rect.Transformed(slot.Matrix);
            union = union is { } rest ? new Rect(Vector2.Min(rest.Min, own.Min), Vector2.Max(rest.Max, own.Max)) : own;
        }

        reach = union ?? default;
        Repaint();
        poses++;
    }

    /// <summary>How one part of this rig looks now.</summary>
    record struct Slot(Sprite? Art, Colour Tint, Rect Rect, Matrix3x2 Matrix, float Alpha)
    {
        public readonly bool IsVisible => Art is not null && Alpha > 0 && Matrix.GetDeterminant() != 0;

        /// <summary>The part's rectangle and pose in the rig's space, for a rig fitted by a scale about a centre.</summary>
        public readonly (Rect Rect, Matrix3x2 Pose) Posed(float fit, Vector2 centre) =>
            // The fit goes into the rectangle, not the pose, so that the drawing is rasterised at its real size.
            (new Rect(Rect.Min * fit, Rect.Max * fit), Matrix with { Translation = centre + Matrix.Translation * fit });
    }
}
