namespace Plivantis.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale is.</summary>
public sealed class AudioSource
{
    float volume = 1;
    Voice? voice;
    double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A change also reaches the clip that is playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            voice?.FadeTo(volume);
        }
    }

    /// <summary>Follows the run's clock, so it says the same with and without an audio device.</summary>
    public bool IsPlaying => Time.UnscaledElapsed < endsAt;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;

        voice = Mixer.Current.Start(Clip, volume, Loop);
        endsAt = Loop ? double.PositiveInfinity : Time.UnscaledElapsed + Clip.Seconds;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endsAt = 0;
    }
}
