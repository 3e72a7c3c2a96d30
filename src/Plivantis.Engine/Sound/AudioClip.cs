namespace Plivantis.Engine;

/// <summary>A sound, made from the notes in <c>content/sounds</c>.</summary>
public sealed class AudioClip
{
    readonly Arrangement arrangement;
    volatile short[]? samples;
    bool hasStartedSynthesis;

    AudioClip(string name, Arrangement arrangement) => (Name, this.arrangement) = (name, arrangement);

    public string Name { get; }

    public double Seconds => arrangement.Seconds;

    /// <summary>Null until they have been synthesised.</summary>
    internal short[]? Samples => samples;

    /// <summary>Reads a sound's notes. Its samples are made off the main thread, if they can be heard.</summary>
    /// <exception cref="ContentException">The file is missing or has a mistake.</exception>
    public static AudioClip Load(string name)
    {
        var content = ContentFolder.Current;
        var clip = content.Cached(name, () => new AudioClip(name, Read(content, $"sounds/{name}.json")));
        if (Run.CurrentOrNull is not null) Mixer.Current.Prepare(clip);
        return clip;
    }

    public override string ToString() => Name;

    internal void StartSynthesis()
    {
        if (Interlocked.Exchange(ref hasStartedSynthesis, true)) return;

        Background.Do(() => { samples = Synthesiser.Render(arrangement); });
    }

    static Arrangement Read(ContentFolder content, string file)
    {
        try
        {
            return content.ReadJson<Score>(file).Arrange();
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
