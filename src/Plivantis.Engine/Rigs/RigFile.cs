/*
 * Gives the shape of a rig's file as plain data; each RigPart keeps its Part as Source, which
 * RigPose reads again for every pose.
 */
namespace Plivantis.Engine;

/// <summary>A rig as it is written in <c>content/rigs</c>, whose README explains the fields.</summary>
sealed record RigFile(
    float Width,
    float Height,
    RigFile.Part[] Parts,
    OrderedDictionary<string, RigFile.Animation> Animations,
    OrderedDictionary<string, Dictionary<string, string>>? Skins = null)
{
    /// <summary>
    /// Without a Width, a drawing keeps its own size. Pivot counts across and down in fractions of
    /// the drawing, so [0, 0] puts the joint at its top left; null means the centre.
    /// </summary>
    public sealed record Part(
        string Name,
        string? Art = null,
        float? Width = null,
        float[]? Pivot = null,
        float X = 0,
        float Y = 0,
        float Turn = 0,
        float Alpha = 1,
        string[]? Tints = null,
        Copies? Copies = null,
        Part[]? Parts = null);

    public sealed record Copies(int Count, float Fan = 0, float Lag = 0, float Vary = 0, float[][]? Places = null);

    /// <summary>
    /// With a Blend of 0, the animation takes over at once, since Rig blends only while blend time
    /// is left.
    /// </summary>
    public sealed record Animation(float Seconds, Dictionary<string, string> Keys, float Blend = 0);
}
