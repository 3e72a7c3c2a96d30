namespace Plivantis.Game.Core;

public enum NameMusic { None, Background, Button, Win, Correct, OpenChest, PickUp, Wrong }

/// <summary>A group of sounds, of which a request plays one.</summary>
public sealed class MusicData(NameMusic group, params string[] clipNames)
{
    public NameMusic name => group;

    /// <summary>The seconds that are left of the group's countdown.</summary>
    public float timmer { get; set; }

    /// <summary>The countdown is running.</summary>
    public bool isActiving { get; set; }

    public List<AudioClip> audioClip { get; } = [.. clipNames.Select(AudioClip.Load)];
}
