using System.Runtime.CompilerServices;

namespace Plivantis.Game.Core;

/// <summary>Animations that give way to each other by priority, and mixed skins, on a rig's second track.</summary>
public static class RigExtensions
{
    const int Track = 1;

    static readonly string[] TintedPrefixes = ["body", "head"];

    /// <summary>What each rig is playing. An entry goes with its rig.</summary>
    static readonly ConditionalWeakTable<Rig, AnimInfo> animDic = [];

    /// <summary>A rig is ready from its making; overriding puts it back to how it was then.</summary>
    public static void Initialize(this Rig Anim, bool isOverride)
    {
        if (!isOverride) return;

        animDic.Remove(Anim);
        Anim.ClearTracks();
        Anim.SetAnimation([.. Anim.Skins.Take(1)]);
    }

    /// <summary>
    /// Plays an animation, unless that or one of a higher priority is playing. Returns the one that plays.
    /// </summary>
    public static AnimInfo SetAnimation(
        this Rig anim, string nameAnim, bool loop, Action? onComplete = null, int priority = 0)
    {
        if (animDic.TryGetValue(anim, out var playing) && (playing.animName == nameAnim || priority < playing.priority))
            return playing;

        var info = new AnimInfo(nameAnim, loop, priority, anim.Duration(nameAnim));
        animDic.AddOrUpdate(anim, info);
        Action forget = () => animDic.Remove(anim);
        anim.Play(nameAnim, loop, forget + onComplete, Track);
        return info;
    }

    public static void SetAnimation(this Rig anim, string nameAnim, List<string> skinMix, bool loop, Action? onComplete)
    {
        anim.SetAnimation(skinMix);
        animDic.Remove(anim); // the animation that is replaced will never complete
        anim.Play(nameAnim, loop, onComplete, Track);
    }

    public static void SetAnimation(
        this Rig anim, string nameAnim, List<string> skinMix, Colour color, bool loop, Action? onComplete)
    {
        anim.SetAnimation(nameAnim, skinMix, loop, onComplete);
        anim.SetColor(color);
    }

    /// <summary>Wears several skins at once, in the setup pose.</summary>
    public static void SetAnimation(this Rig anim, List<string> skinMix)
    {
        anim.MixSkins(skinMix);
        anim.ResetToSetupPose();
    }

    public static void SetAnimation(this Rig anim, List<string> skinMix, Colour color)
    {
        anim.SetAnimation(skinMix);
        anim.SetColor(color);
    }

    /// <summary>Tints the parts of a figure's body and head.</summary>
    public static void SetColor(this Rig anim, Colour color)
    {
        foreach (string prefix in TintedPrefixes) anim.TintParts(prefix, color);
    }

    public sealed record AnimInfo(string animName, bool loop, int priority, float duration);
}
