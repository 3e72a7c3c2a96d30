/*
 * Emits sprites from random points of the node's rectangle and simulates them on the CPU.
 * `OnFrame` turns `Rate` into calls of `Burst`, then ages, moves and compacts the particles and
 * asks for a repaint; `Draw` only reads the result. Both rely on the first `living` slots of one
 * array being the live ones. A particle added by a direct call to `Burst` counts in the paint
 * bounds only after the next `OnFrame` with a non-zero delta.
 */
namespace Plivantis.Engine;

/// <summary>Small sprites that are thrown out of the node's rectangle, tumble, and fade.</summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    /// <summary>The living particles come first, <see cref="living"/> of them.</summary>
    /// <remarks>A plain array: a list of this struct would compile its own generic code in the frame of the first burst.</remarks>
    Particle[] alive = [];
    int living;
    /// <summary>
    /// The fraction of a particle carried between frames: at a rate of 90 and 60 frames a second,
    /// each frame adds 1.5.
    /// </summary>
    float owed;
    Rect reach;

    /// <summary>Particles a second, besides those of a <see cref="Burst"/>.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Lifetime { get; init; } = (0.8f, 1.4f);

    public (float Min, float Max) Speed { get; init; } = (100, 400);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public (float Min, float Max) Diameter { get; init; } = (24, 48);

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle.</summary>
    public float Drag { get; init; } = 1;

    public Colour[] Colours { get; init; } = [Colour.White];

    public bool Unscaled { get; init; }

    protected internal override Rect PaintBounds => reach;

    public void Burst(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // `SinCosPi` takes half turns, so 90 degrees becomes 0.5 and points straight up.
            var (sin, cos) = float.SinCosPi(Pick(Direction) / 180);
            if (living == alive.Length) Grow();
            alive[living++] = new Particle
            {
                Sprite = Dice.Pick(sprites),
                Colour = Dice.Pick(Colours),
                Place = Rect.Min + Size * new Vector2(Dice.Range(0f, 1), Dice.Range(0f, 1)),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Scale = Pick(Diameter) / Diameter.Max,
                Spin = float.DegreesToRadians(Dice.Range(-Spin, Spin)),
                Lifetime = Pick(Lifetime),
            };
        }
    }

    protected override void OnFrame()
    {
        float delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        for (owed += Rate * delta; owed >= 1; owed--) Burst(1);
        // Comes after the emission, so that the first particle of a stream is moved in the same
        // frame.
        if (living == 0 || delta == 0) return;

        reach = Rect.Around(alive[0].Place, Vector2.Zero);
        int kept = 0;
        for (int i = 0; i < living; i++)
        {
            var particle = alive[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime) continue;

            // Exponential drag does not depend on the frame rate: at 1, a second leaves about 37%
            // of the speed, gravity aside.
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * MathF.Exp(-Drag * delta);
            particle.Place += particle.Velocity * delta;
            reach = new Rect(Vector2.Min(reach.Min, particle.Place), Vector2.Max(reach.Max, particle.Place));
            // `kept` never passes `i`, so no unread particle is overwritten, and the order of
            // drawing holds.
            alive[kept++] = particle;
        }

        // Drops the sprite references of the dead, which the array would otherwise keep alive.
        Array.Clear(alive, kept, living - kept);
        living = kept;
        reach = reach.Grown(Diameter.Max);
        // Reached also when the last particle has just died, so that it is wiped from the screen.
        Repaint();
    }

    protected override void OnDisabled()
    {
        Array.Clear(alive, 0, living);
        living = 0;
    }

    protected internal override void Draw(Painter painter)
    {
        for (int i = 0; i < living; i++)
        {
            ref readonly var particle = ref alive[i];
            float t = particle.Age / particle.Lifetime;
            // Grows in over the first eighth of the life.
            var pose = Matrix3x2.CreateScale(particle.Scale * Ease.OutQuad.At(t * 8))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Place);
            // Every particle is sized to the greatest diameter, and the pose shrinks it: a
            // diameter of 24 out of 48 has a scale of 0.5.
            var size = particle.Sprite.Size * (Diameter.Max / particle.Sprite.Size.X);
            // A square as wide as the sprite's diagonal holds it at any angle.
            if (!painter.Reaches(Rect.Around(particle.Place, new Vector2(size.Length())))) continue;

            // Full strength until two thirds of the life, then a linear fade: 0.3 at t = 0.9.
            var colour = (particle.Colour * Tint).Faded(Math.Min(1, 3 * (1 - t)));
            painter.DrawSprite(particle.Sprite, Rect.Around(Vector2.Zero, size), pose, colour);
        }
    }

    void Grow()
    {
        var larger = new Particle[Math.Max(16, 2 * alive.Length)];
        Array.Copy(alive, larger, living);
        alive = larger;
    }

    static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    record struct Particle(
        Sprite Sprite, Colour Colour, Vector2 Place, Vector2 Velocity, float Scale, float Spin, float Lifetime, float Age);
}
