namespace Plivantis.Engine;

/// <summary>A clip that was started, and how loudly.</summary>
public readonly record struct PlayedSound(string Name, float Volume);

/// <summary>
/// Sums the sounds of a run for the host's audio device. Until a host calls <see cref="Connect"/>, it only notes what
/// is played, and no sample is ever synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Samples come in pairs: left, then right.</summary>
    public const int Channels = 2;

    const int HistoryLength = 256;

    /// <summary>A sum above this level is rounded off, so that sounds which pile up never clip.</summary>
    const float Knee = 0.8f;

    static readonly RunLocal<Mixer> current = new(() => new Mixer());

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<PlayedSound> history = [];
    bool isConnected;

    public static Mixer Current => current.Value;

    /// <summary>The latest sounds that were started, oldest first.</summary>
    public IReadOnlyList<PlayedSound> History => history;

    /// <summary>Promises that <see cref="Mix"/> will be called from now on.</summary>
    public void Connect() => isConnected = true;

    /// <summary>Fills <paramref name="output"/> with the next samples, from -1 to 1. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Has the clip's samples made, if anybody is going to hear them.</summary>
    internal void Prepare(AudioClip clip)
    {
        if (isConnected) clip.StartSynthesis();
    }

    internal Voice? Start(AudioClip clip, float volume, bool loops)
    {
        if (history.Count == HistoryLength) history.RemoveAt(0);
        history.Add(new PlayedSound(clip.Name, volume));
        if (!isConnected) return null;

        clip.StartSynthesis();
        var voice = new Voice(clip, volume, loops);
        lock (gate) voices.Add(voice);
        return voice;
    }
}
