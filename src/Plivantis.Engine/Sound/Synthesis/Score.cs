namespace Plivantis.Engine;

/// <summary>One pitch of one instrument, timed in seconds, with its level in each ear.</summary>
sealed record Note(Instrument Instrument, Pitch Pitch, double Start, double Length, Vector2 Level)
{
    public double End => Start + Length + Instrument.Release;
}

/// <summary>A sound as it is written in the content folder.</summary>
sealed record Score
{
    /// <summary>Beats a minute.</summary>
    public required double Tempo { get; init; }

    public double Volume { get; init; } = 1;

    public double Reverb { get; init; }

    /// <summary>A loop ends with its last beat, and what still rings then is heard over its beginning.</summary>
    public bool Loop { get; init; }

    public required Track[] Tracks { get; init; }

    /// <exception cref="FormatException">The score has a mistake.</exception>
    public Arrangement Arrange()
    {
        Require(Tempo, "tempo", 20, 1000);
        Require(Volume, "volume", 0, 1);
        Require(Reverb, "reverb", 0, 1);

        double beat = 60 / Tempo, writtenSeconds = 0;
        var notes = new List<Note>();
        foreach (var track in Tracks)
        {
            if (!Instrument.ByName.TryGetValue(track.Instrument, out var instrument))
                throw new FormatException($"there is no instrument \"{track.Instrument}\"");
            Require(track.Volume, "volume", 0, 1);
            Require(track.Pan, "pan", -1, 1);
            Require(track.Strum, "strum", 0, 1);

            foreach (var chord in Notation.Read(track.Notes))
            {
                writtenSeconds = Math.Max(writtenSeconds, (chord.Beat + chord.Beats) * beat);
                var level = track.Balance * (float)(Volume * track.Volume * chord.Strength);
                for (int i = 0; i < chord.Pitches.Length; i++)
                {
                    double start = (chord.Beat + i * track.Strum) * beat;
                    notes.Add(new Note(instrument, chord.Pitches[i], start, chord.Beats * beat, level));
                }
            }
        }

        if (notes.Count == 0) throw new FormatException("there are no notes");

        notes.Sort((a, b) => a.Start.CompareTo(b.Start));
        return new Arrangement(notes, (float)Reverb, Loop ? writtenSeconds : null);
    }

    static void Require(double value, string field, double min, double max)
    {
        if (value < min || value > max) throw new FormatException($"\"{field}\" must be from {min} to {max}");
    }

    internal sealed record Track
    {
        public required string Instrument { get; init; }

        public double Volume { get; init; } = 1;

        /// <summary>From -1, left, to 1, right.</summary>
        public double Pan { get; init; }

        /// <summary>The beats between the notes of a chord.</summary>
        public double Strum { get; init; }

        public required string[] Notes { get; init; }

        /// <summary>The share of each ear, which keeps the loudness the same at every pan.</summary>
        internal Vector2 Balance => new((float)Math.Sqrt((1 - Pan) / 2), (float)Math.Sqrt((1 + Pan) / 2));
    }
}

/// <summary>The notes of a score in the order in which they start, ready for the synthesiser.</summary>
sealed record Arrangement(List<Note> Notes, float Reverb, double? LoopSeconds)
{
    /// <summary>When the last note and its echo have died away.</summary>
    public double SilentAt { get; } = Notes.Max(note => note.End) + (Reverb > 0 ? Room.TailSeconds : 0);

    public double Seconds => LoopSeconds ?? SilentAt;
}
