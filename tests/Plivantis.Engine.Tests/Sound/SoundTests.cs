/*
 * Checks that sources play and stop on time, and that what the mixer produces has the right pitch,
 * no clicks and no clipping. WithTune writes a one-track tune into a temporary folder, Play
 * connects the mixer and starts a clip, and Listen mixes the next stretch of samples by hand. Each
 * call of Listen goes on where the last one ended, so the order and length of the calls decide
 * what is heard.
 */
namespace Plivantis.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plivantis-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The second Play replaces the looping music, so the source is over when the short clip is,
    /// just after its length. The history keeps both, each with the volume it was started at.
    /// </summary>
    [Fact]
    public void ASourcePlaysOneClipAtATimeAndKnowsWhenItIsOver()
    {
        using var game = new HeadlessRun();
        var source = new AudioSource { Clip = AudioClip.Load("music"), Loop = true };
        source.Play();
        (source.Clip, source.Loop, source.Volume) = (AudioClip.Load("wrong"), false, 0.5f);
        source.Play();

        game.Seconds(source.Clip.Seconds - 0.1);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal([new("music", 1), new("wrong", 0.5f)], Mixer.Current.History);
    }

    [Fact]
    public void ANoteHasItsPitchAndFadesOutWithoutAClick()
    {
        using var game = WithTune("pad", "A4:8");
        var source = Play(game, "tune");
        // This second is passed over so that the start of the note stays out of the measurement.
        Listen(1);

        float[] held = Listen(1);
        // Each pair from below zero to zero or above marks one wave, and A4 has 440 of them in a
        // second.
        Assert.InRange(held.Zip(held.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 439, 442);

        source.Stop();
        // The last held sample is put in front so that a jump at the very moment of stopping
        // counts too.
        float[] stopping = [held[^1], .. Listen(0.1)];
        Assert.True(Steepest(stopping) <= Steepest(held) * 1.1f);
        Assert.Equal(0, stopping[^1]);
    }

    [Fact]
    public void TheMusicLoopsWithoutASeamBelowEffectsThatNeverClip()
    {
        using var game = new HeadlessRun();
        var source = Play(game, "music", loop: true);
        Assert.True(source.Clip!.Seconds >= 45);
        // Hearing the whole clip puts the next samples just past the seam. The step across it may
        // be at most 1.5 times the steepest among the last 500 samples.
        float[] music = Listen(source.Clip.Seconds);
        Assert.True(Steepest([music[^1], .. Listen(0.0001)]) <= Steepest(music[^500..]) * 1.5f);

        // The muted music gets a tenth of a second to die away, so that each effect is then heard
        // alone. Effects must be at least as loud as the music's peak, at most 0.8, and nearly
        // silent in their first and last 4 samples, where a click would arise.
        source.Volume = 0;
        Listen(0.1);
        Assert.All(ContentFolder.Shipped.Names("sounds", ".json").Except(["music"]), name =>
        {
            float[] effect = Listen(Play(game, name).Clip!.Seconds);
            Assert.InRange(effect.Max(Math.Abs), music.Max(Math.Abs), 0.8f);
            Assert.InRange(effect[..4].Concat(effect[^4..]).Max(Math.Abs), 0, 0.005f);
        });
    }

    /// <summary>
    /// Each case has one fault that the error must name. In the fourth, the bar of E4:3 has 3 beats
    /// instead of 4, and "-:4" in the last is only a rest.
    /// </summary>
    [Theory]
    [InlineData("kazoo", "C4", "kazoo")]
    [InlineData("bell", "C4 H4", "H4")]
    [InlineData("bell", "C4:0", "C4:0")]
    [InlineData("bell", "C4:2 D4 | E4:3 |", "4 beats")]
    [InlineData("bell", "-:4", "no notes")]
    public void AMistakeInTheNotesIsNamedWithItsFile(string instrument, string notes, string named)
    {
        using var game = WithTune(instrument, notes);

        var error = Assert.Throws<ContentException>(() => AudioClip.Load("tune"));

        Assert.Equal("sounds/tune.json", error.File);
        Assert.Contains(named, error.Problem);
    }

    HeadlessRun WithTune(string instrument, string notes)
    {
        Directory.CreateDirectory(Path.Combine(folder, "sounds"));
        File.WriteAllText(
            Path.Combine(folder, "sounds", "tune.json"),
            $$"""{ "tempo": 60, "tracks": [{ "instrument": "{{instrument}}", "notes": ["{{notes}}"] }] }""");
        return new HeadlessRun(content: new ContentFolder(folder));
    }

    static AudioSource Play(HeadlessRun game, string name, bool loop = false)
    {
        Mixer.Current.Connect();
        var source = new AudioSource { Clip = AudioClip.Load(name), Loop = loop };
        source.Play();
        game.Frames();
        return source;
    }

    /// <summary>What the left ear hears next.</summary>
    static float[] Listen(double seconds)
    {
        // Rounding comes before the multiplication, so the buffer holds whole groups of channels;
        // every group's first sample is then kept.
        float[] samples = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Mix(samples);
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }

    /// <summary>
    /// A click shows as a large step between neighbouring samples. The wave needs at least two, as
    /// Max throws on an empty sequence.
    /// </summary>
    static float Steepest(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => Math.Abs(b - a)).Max();
}
