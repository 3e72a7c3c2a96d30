/*
 * Judges bursts of particles by screenshots, which are black where nothing is drawn.
 */
using SkiaSharp;

namespace Plivantis.Engine.Tests;

public sealed class ParticlesTests
{
    [Fact]
    public void BurstsShowUntilTheirParticlesHaveLivedAndThenLeaveNothing()
    {
        using var game = new HeadlessRun();
        var particles = game.Add(new Particles(Sprite.Load("ui/sparkle")) { Lifetime = (0.4f, 0.4f), Speed = (0, 50) }.Fill());
        particles.Burst(20);
        game.Seconds(0.2);
        particles.Burst(30); // more than the first burst made room for, while it still lives
        game.Seconds(0.3);
        // At 0.5 s the first burst has outlived its 0.4 s, and the second is 0.3 s old; at 0.7 s
        // both are over.
        Assert.Contains(game.Screenshot().Pixels, pixel => pixel != SKColors.Black);

        game.Seconds(0.2);
        Assert.DoesNotContain(game.Screenshot().Pixels, pixel => pixel != SKColors.Black);
    }
}
