namespace Plivantis.Engine;

/// <summary>A note while it sounds.</summary>
sealed class Tone
{
    /// <summary>For so many samples the pitch is held, and the envelope is a straight line.</summary>
    const int Stretch = 32;

    const double Tick = 1.0 / Mixer.SampleRate;
    const double HighestHertz = 16000;
    const double Inaudible = 1e-5;

    /// <summary>The width of the band of noise, as a share of its pitch.</summary>
    const double NoiseWidth = 0.7;

    readonly Note note;

    // An overtone is a point that circles the origin and spirals in; its height is the wave.
    readonly Complex[] points;
    readonly Complex[] turns;
    double hertz, noiseBand, noiseLow, noiseSoft;
    uint noiseState = 0x9E3779B9;
    int played;

    public Tone(Note note)
    {
        this.note = note;
        points = Array.ConvertAll(note.Instrument.Overtones, overtone => new Complex(overtone.Level, 0));
        turns = new Complex[points.Length];
    }

    public bool IsOver => played * Tick >= note.Length + note.Instrument.Release;

    /// <summary>Adds the note's next samples to <paramref name="output"/>, as pairs of left and right.</summary>
    public void AddTo(Span<Vector2> output)
    {
        Span<float> buffer = stackalloc float[Stretch];
        for (int start = 0; start < output.Length && !IsOver; start += Stretch)
        {
            var wave = buffer[..Math.Min(Stretch, output.Length - start)];
            wave.Clear();
            Tune();
            AddOvertones(wave);
            if (note.Instrument.Noise > 0) AddNoise(wave);

            float level = Envelope(played * Tick);
            played += wave.Length;
            float slope = (Envelope(played * Tick) - level) / wave.Length;
            for (int i = 0; i < wave.Length; i++) output[start + i] += note.Level * (wave[i] * (level + slope * i));
        }
    }

    float Envelope(double seconds)
    {
        double swell = Math.Min(seconds / note.Instrument.Attack, 1);
        double left = 1 - Math.Clamp((seconds - note.Length) / note.Instrument.Release, 0, 1);
        return (float)(swell * swell * (3 - 2 * swell) * left * left);
    }

    void Tune()
    {
        var (from, to) = note.Pitch;
        double now = from == to ? from : from * Math.Pow(to / from, Math.Min(played * Tick / note.Length, 1));
        if (now == hertz) return;

        hertz = now;
        for (int i = 0; i < turns.Length; i++)
        {
            var (ratio, _, decay) = note.Instrument.Overtones[i];
            turns[i] = Complex.FromPolarCoordinates(Math.Exp(-Tick / decay), Math.Tau * hertz * ratio * Tick);
            if (hertz * ratio > HighestHertz) points[i] = Complex.Zero;
        }
    }

    void AddOvertones(Span<float> wave)
    {
        for (int overtone = 0; overtone < points.Length; overtone++)
        {
            var (x, y) = (points[overtone].Real, points[overtone].Imaginary);
            if (Math.Abs(x) + Math.Abs(y) < Inaudible) continue;

            var (cos, sin) = (turns[overtone].Real, turns[overtone].Imaginary);
            for (int i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }

            points[overtone] = new Complex(x, y);
        }
    }

    /// <summary>White noise through a band-pass filter at the note's pitch, with the hiss above it taken off.</summary>
    void AddNoise(Span<float> wave)
    {
        double tuning = Math.Min(Math.Tau * hertz * Tick, 1);
        for (int i = 0; i < wave.Length; i++)
        {
            noiseState = noiseState * 1664525 + 1013904223;
            double white = (int)noiseState / (double)int.MaxValue;
            noiseLow += tuning * noiseBand;
            noiseBand += tuning * (white - noiseLow - NoiseWidth * noiseBand);
            noiseSoft += tuning * (noiseBand - noiseSoft);
            wave[i] += (float)(noiseSoft * note.Instrument.Noise);
        }
    }
}
