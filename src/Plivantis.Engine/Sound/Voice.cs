namespace Plivantis.Engine;

/// <summary>One playing of a clip. The main thread steers it, and the audio thread reads it out.</summary>
sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>Volumes slide and never jump, because a jump clicks.</summary>
    const float FadeSeconds = 0.04f;

    const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    volatile float target = volume;
    volatile bool isStopped;
    float gain = volume;
    int position;

    public void FadeTo(float level) => target = level;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>, and says whether any more will come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (clip.Samples is not { } samples) return !isStopped;

        float goal = isStopped ? 0 : target;
        for (int i = 0; i < output.Length; i += Mixer.Channels)
        {
            if (position == samples.Length)
            {
                if (!loops || position == 0) return false;
                position = 0;
            }

            if (gain != goal) gain = Math.Clamp(goal, gain - GainStep, gain + GainStep);
            float scale = gain / short.MaxValue;
            output[i] += samples[position++] * scale;
            output[i + 1] += samples[position++] * scale;
        }

        return !isStopped || gain > 0;
    }
}
