/*
 * Connects the mixer to an SDL audio stream. SDL calls Feed when the stream runs short, and Feed
 * mixes into a buffer on the stack and puts that in the stream. If no stream could be opened, it
 * stays null, and pausing and disposal pass over it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>The default audio device, which pulls samples from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 2048;
    const int BytesPerPair = Mixer.Channels * sizeof(float);

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    /// <summary>Without a device the speaker is silent, and the mixer is spared its work.</summary>
    public Speaker(Mixer mixer)
    {
        handle = new GCHandle<Mixer>(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null) return;

        mixer.Connect();
        // SDL opens the device paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is null) return;

        if (isPaused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks up the mixer through the handle freed next.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* buffer = stackalloc float[SamplesAtOnce];
        // Rounds up to whole pairs: at 8 bytes a pair, 20 bytes make 3.
        int pairs = (bytesNeeded + BytesPerPair - 1) / BytesPerPair;
        for (int left = pairs * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            // 5000 samples go as 2048, 2048 and 904.
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
