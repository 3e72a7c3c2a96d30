namespace Plivantis.Game.Core;

/// <summary>Plays the music and the sounds, one clip at a time on each of three sources.</summary>
public sealed class MusicManager : Component
{
    public const string MASTER_KEY = "MASTER_KEY";
    public const float FullMasterVolume = 100;

    static readonly Saved<float> masterVolume = new(MASTER_KEY, FullMasterVolume);

    public enum SourceAudio { Music, Effect, UI }

    public Dictionary<NameMusic, MusicData> clips { get; } = new MusicData[]
    {
        new(NameMusic.Background, "music"),
        new(NameMusic.Button, "button-0", "button-1", "button-2", "button-3"),
        new(NameMusic.Win, "win"),
        new(NameMusic.Correct, "correct-0", "correct-1", "correct-2"),
        new(NameMusic.OpenChest, "chest-appear", "chest-open"),
        new(NameMusic.PickUp, "pick-up"),
        new(NameMusic.Wrong, "wrong"),
    }.ToDictionary(group => group.name);

    public AudioSource effectSource { get; } = new();

    public AudioSource musicSource { get; } = new() { Loop = true };

    public AudioSource soundUISource { get; } = new();

    /// <summary>A gate rather than a level: while it is 0, no request starts a clip.</summary>
    public float MasterVolume
    {
        get => masterVolume.Value;
        set => masterVolume.Value = value;
    }

    /// <summary>Sets every source by the player's music switch.</summary>
    public void Init() => musicSource.Volume = effectSource.Volume = soundUISource.Volume =
        GameController.Instance.useProfile.OnMusic ? 1 : 0;

    /// <summary>Brings back the two sources that the master volume does not reach, after a silent start.</summary>
    public void Unmute() => musicSource.Volume = soundUISource.Volume = 1;

    /// <summary>Sets the gate, and the level of the effects.</summary>
    public void SetMasterVolume(float volume) => effectSource.Volume = MasterVolume = volume;

    public void PlaySound(AudioClip? clip, SourceAudio source = SourceAudio.Effect)
    {
        if (clip is not null && MasterVolume != 0 && SourceOf(source) is { } chosen) PlayOneShot(clip, chosen);
    }

    /// <summary>Plays a random clip of a group.</summary>
    public void PlaySound(NameMusic name, SourceAudio source = SourceAudio.Effect)
    {
        Log.Info($"MasterVolume: {MasterVolume}");
        if (MasterVolume == 0 || RandomClip(name) is not { } clip) return;

        if (source == SourceAudio.Music) Log.Info($"musicSource.clip: {clip.Name}");
        PlaySound(clip, source);
    }

    /// <summary>Plays on the caller's own source, whatever the master volume is.</summary>
    public void PlayOneShot(AudioClip? audioClip, AudioSource audioSource)
    {
        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    public void PlayButtonSound() => PlaySound(RandomClip(NameMusic.Button), SourceAudio.UI);

    public void PlayButtonSound(int track) => PlaySound(Track(NameMusic.Button, track), SourceAudio.UI);

    public void PlayCorrectSound(int track) => PlaySound(Track(NameMusic.Correct, track), SourceAudio.UI);

    public void PlayWrongSound() => PlaySound(RandomClip(NameMusic.Wrong), SourceAudio.UI);

    public void PlayPickupSound() => PlaySound(RandomClip(NameMusic.PickUp));

    public void PlayCompleteSound() => PlaySound(RandomClip(NameMusic.Win));

    public AudioClip? GetClipInList(MusicData data) => GetClipInList(data, Dice.Range(0, data.audioClip.Count));

    /// <summary>A track outside the group gives the nearest one; an empty group gives none.</summary>
    public AudioClip? GetClipInList(MusicData data, int track) =>
        data.audioClip.Count == 0 ? null : data.audioClip[Math.Clamp(track, 0, data.audioClip.Count - 1)];

    public void ClipDelayHandle()
    {
        foreach (var group in clips.Values)
        {
            if (group.isActiving && (group.timmer -= Time.Delta) < 0) (group.timmer, group.isActiving) = (0, false);
        }
    }

    protected override void OnFrame() => ClipDelayHandle();

    AudioClip? RandomClip(NameMusic name) => clips.TryGetValue(name, out var group) ? GetClipInList(group) : null;

    AudioClip? Track(NameMusic name, int track) =>
        clips.TryGetValue(name, out var group) ? GetClipInList(group, track) : null;

    AudioSource? SourceOf(SourceAudio source) => source switch
    {
        SourceAudio.Music => musicSource,
        SourceAudio.Effect => effectSource,
        SourceAudio.UI => soundUISource,
        _ => null,
    };
}
