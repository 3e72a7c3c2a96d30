namespace Plivantis.Engine;

/// <summary>What all rigs of one name share: parts, skins and animations. Immutable, and safe on any thread.</summary>
public sealed class RigData
{
    internal RigData(
        string name,
        Vector2 size,
        RigPart[] parts,
        OrderedDictionary<string, Sprite?[]> skins,
        OrderedDictionary<string, RigAnimation> animations) =>
        (Name, Size, Parts, SkinArt, Clips) = (name, size, parts, skins, animations);

    public string Name { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<string> Skins => SkinArt.Keys;

    public IReadOnlyList<string> Animations => Clips.Keys;

    /// <summary>In drawing order, which puts every part after its parent.</summary>
    internal RigPart[] Parts { get; }

    OrderedDictionary<string, Sprite?[]> SkinArt { get; }

    OrderedDictionary<string, RigAnimation> Clips { get; }

    /// <summary>Reads <c>rigs/&lt;name&gt;.json</c> and its drawings, once for the whole process.</summary>
    /// <exception cref="ContentException">The rig has a mistake.</exception>
    public static RigData Load(ContentFolder content, string name) =>
        content.Cached(name, () => new RigReader(content, name).Read());

    /// <summary>The drawing that a skin gives to each part, if any.</summary>
    internal Sprite?[] Skin(string skin) => SkinArt.TryGetValue(skin, out var art)
        ? art
        : throw new ArgumentException($"The rig {Name} has no skin \"{skin}\".", nameof(skin));

    internal RigAnimation Animation(string animation) => Clips.TryGetValue(animation, out var clip)
        ? clip
        : throw new ArgumentException($"The rig {Name} has no animation \"{animation}\".", nameof(animation));
}

/// <summary>One joint of a rig, with or without a drawing.</summary>
/// <param name="Parent">The index of the part that carries it; negative at the top of the tree.</param>
/// <param name="Spread">What sets this copy of a part apart from the others.</param>
/// <param name="Lag">The seconds by which it trails its keys.</param>
sealed record RigPart(RigFile.Part Source, int Parent, Sprite? Art, Colour Tint, Matrix3x2 Spread, float Lag)
{
    public string Name => Source.Name;

    /// <summary>Where a drawing lies around the joint, y up.</summary>
    public Rect RectOf(Sprite sprite)
    {
        var size = sprite.Size * (Source.Width / sprite.Size.X ?? 1);
        var pivot = Source.Pivot is [var across, var down] ? new Vector2(across, 1 - down) : new Vector2(0.5f);
        return new Rect(-pivot * size, size - pivot * size);
    }
}
