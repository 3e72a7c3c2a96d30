namespace Plivantis.Engine;

/// <summary>Turns notes into samples, a block at a time, so that it needs no more memory than its result.</summary>
static class Synthesiser
{
    const int BlockLength = 1024;

    public static short[] Render(Arrangement arrangement)
    {
        var samples = new short[Position(arrangement.Seconds) * Mixer.Channels];
        var waiting = new Queue<Note>(arrangement.Notes);
        var sounding = new List<Tone>();
        var room = new Room();
        var buffer = new Vector2[BlockLength];
        int end = Position(arrangement.SilentAt);
        for (int now = 0; now < end;)
        {
            while (waiting.TryPeek(out var due) && Position(due.Start) <= now)
                sounding.Add(new Tone(waiting.Dequeue()));

            int until = waiting.TryPeek(out var next) ? Position(next.Start) : end;
            var block = buffer.AsSpan(0, Math.Min(BlockLength, until - now));
            block.Clear();
            foreach (var tone in sounding) tone.AddTo(block);
            sounding.RemoveAll(tone => tone.IsOver);
            if (arrangement.Reverb > 0) room.Reverberate(block, arrangement.Reverb);

            Store(block, samples, now * Mixer.Channels);
            now += block.Length;
        }

        return samples;
    }

    static int Position(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>What rings on past the end of a loop is added to its beginning, which leaves no seam.</summary>
    static void Store(ReadOnlySpan<Vector2> block, short[] samples, int index)
    {
        foreach (var pair in block)
        {
            if (index >= samples.Length) index %= samples.Length;
            Add(ref samples[index++], pair.X);
            Add(ref samples[index++], pair.Y);
        }
    }

    static void Add(ref short sample, float value) =>
        sample = (short)Math.Clamp(MathF.Round(sample + value * short.MaxValue), -short.MaxValue, short.MaxValue);
}
