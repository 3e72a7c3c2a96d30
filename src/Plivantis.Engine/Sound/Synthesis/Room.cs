namespace Plivantis.Engine;

/// <summary>Reverberation: eight echoes that feed each other, and get duller with every round.</summary>
sealed class Room
{
    /// <summary>The seconds in which an echo falls by 60 dB.</summary>
    public const double TailSeconds = 1.6;

    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    /// <summary>Keeps a dying echo out of the tiny numbers with which processors are slow.</summary>
    const float Floor = 1e-12f;

    // The lengths, in samples, are primes, so that no two echoes keep falling together.
    readonly Echo[] diffusers = [new(241), new(383), new(601)];
    readonly Echo[] echoes = [new(1433), new(1777), new(2111), new(2539), new(2903), new(3331), new(3797), new(4271)];

    /// <summary>Adds the room's answer to <paramref name="samples"/>.</summary>
    public void Reverberate(Span<Vector2> samples, float amount)
    {
        foreach (ref var sample in samples)
        {
            float input = Diffuse((sample.X + sample.Y) / 4 + Floor), sum = 0;
            foreach (var echo in echoes)
            {
                echo.Heard += Brightness * (echo.Oldest * echo.Kept - echo.Heard);
                sum += echo.Heard;
            }

            // Taking this share of the sum from each echo mixes them all, and neither adds nor loses energy.
            float shared = sum * 2 / echoes.Length;
            foreach (var echo in echoes) echo.Push(input + echo.Heard - shared);

            sample += amount * new Vector2(
                echoes[0].Heard - echoes[2].Heard + echoes[5].Heard - echoes[7].Heard,
                echoes[1].Heard - echoes[3].Heard + echoes[4].Heard - echoes[6].Heard);
        }
    }

    /// <summary>Smears a sharp attack, which would otherwise come back as a rattle.</summary>
    float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            float fed = sample + Diffusion * diffuser.Oldest;
            sample = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        return sample;
    }

    sealed class Echo(int length)
    {
        readonly float[] line = new float[length];
        int position;

        /// <summary>The share of the sound that survives one round.</summary>
        public float Kept { get; } = (float)Math.Pow(0.001, length / (TailSeconds * Mixer.SampleRate));

        public float Heard { get; set; }

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length) position = 0;
        }
    }
}
