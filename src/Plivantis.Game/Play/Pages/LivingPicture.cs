namespace Plivantis.Game.Play;

/// <summary>The things of a finished picture, each doing its own motion.</summary>
public sealed class LivingPicture : Node
{
    /// <summary>Motion sets in gently, so that the picture first lies exactly over the stickers that it replaces.</summary>
    const float WakeSeconds = 2.5f;

    /// <summary>An array, which the reveal's first frame walks without compiling list code for this struct.</summary>
    readonly Actor[] actors;
    float time;

    public LivingPicture(IReadOnlyList<PageThing> things)
    {
        List<Actor> moving = [];
        foreach (var (index, thing) in things.Index())
        {
            var hinge = new Vector2(0, HingeOf(thing.Motion) * thing.Art.InkSize.Y / 2);
            var image = Add(new Image(thing.Art.Coloured())
            {
                Pivot = new Vector2(0.5f) + hinge / thing.Art.Size,
                Position = thing.Position + hinge,
                SubPixel = thing.Motion != Motion.None,
            });

            // Neighbours differ in pace and phase, or the picture would tick like one machine.
            float scatter = index * 0.618f % 1;
            if (thing.Motion != Motion.None)
                moving.Add(new Actor(image, thing.Motion, image.Position, 0.88f + 0.24f * scatter, 7 * scatter));
        }

        actors = [.. moving];
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        float awake = Ease.InOutSine.At(time / WakeSeconds);
        foreach (var (image, motion, home, pace, head) in actors)
        {
            var pose = PoseOf(motion, time * pace + head);
            image.Position = home + pose.Shift * awake;
            image.Scale = Vector2.One + pose.Swell * awake;
            image.Rotation = motion == Motion.Spin ? -18 * pace * time * awake : pose.Lean * awake;
        }
    }

    /// <summary>Where a motion holds its thing: -1 at the foot, 1 at the top.</summary>
    static float HingeOf(Motion motion) => motion switch
    {
        Motion.Sway or Motion.Hop or Motion.Breathe or Motion.Flicker or Motion.Wobble => -1,
        Motion.Swing => 1,
        _ => 0,
    };

    static Pose PoseOf(Motion motion, float t)
    {
        return motion switch
        {
            Motion.Sway => new(Lean: 2.6f * Wave(3.6f) + 0.6f * Wave(1.3f)),
            Motion.Swing => new(Lean: 6 * Wave(2.4f)),
            Motion.Bob => new(new(0, 8 * Wave(2.8f)), 2 * Wave(3.7f)),
            Motion.Drift => new(new(24 * Wave(9), 3 * Wave(5))),
            Motion.Swim => new(new(22 * Wave(5.5f), 4 * Wave(1.9f)), 3 * Wave(1.1f)),
            Motion.Fly => new(new(24 * Wave(4.4f), 13 * Wave(2.2f)), 5 * Wave(2.2f, ahead: 0.25f)),
            Motion.Hop => Hop(t % 2.8f / 0.16f),
            Motion.Breathe => new(Swell: new Vector2(0.012f, 0.032f) * (1 + Wave(3)) / 2),
            Motion.Flicker => new(Lean: 1.5f * Wave(0.7f), Swell: new(-0.03f * Wave(0.47f), 0.05f * Wave(0.47f) + 0.03f * Wave(0.29f))),
            Motion.Wobble => new(Lean: 4.5f * Wave(0.17f) * Arch(t % 3.2f / 0.8f)),
            _ => default,
        };

        float Wave(float period, float ahead = 0) => float.SinPi(2 * (t / period + ahead));
    }

    /// <summary>One beat to crouch, three in the air, one to land.</summary>
    static Pose Hop(float beat)
    {
        float air = Arch((beat - 1) / 3);
        float squash = Arch(beat) + Arch(beat - 4) - 0.4f * air;
        return new Pose(new Vector2(0, 30 * air), Swell: new Vector2(0.06f, -0.09f) * squash);
    }

    /// <summary>Rises from 0 to 1 and falls again while <paramref name="t"/> goes from 0 to 1; flat elsewhere.</summary>
    static float Arch(float t) => float.SinPi(Math.Clamp(t, 0, 1));

    readonly record struct Pose(Vector2 Shift = default, float Lean = 0, Vector2 Swell = default);

    readonly record struct Actor(Image Image, Motion Motion, Vector2 Home, float Pace, float Head);
}
