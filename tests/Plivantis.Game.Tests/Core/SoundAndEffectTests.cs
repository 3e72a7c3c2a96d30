/*
 * Exercises the music manager and the effect controller of a bare hub, one with the services but
 * no level in play. Each test starts its own game, triggers sounds or effects, advances time and
 * reads the audio sources or the effect pool. Pool entries are addressed by index in the order
 * they were first needed, so the order of the spawn calls matters.
 */
using static Plivantis.Game.Tests.Core.BareHub;

namespace Plivantis.Game.Tests.Core;

public class SoundAndEffectTests
{
    /// <summary>
    /// Read through the hub on each access, not held, so a test that restarts the game does not go
    /// on asking the old manager.
    /// </summary>
    static MusicManager Music => Hub.musicManager;

    static MoneyEffectController Effects => Hub.moneyEffectController;

    [Fact]
    public void SwitchingTheMusicOnAfterASilentStartBringsBackEverySource()
    {
        using var game = Start();
        Hub.useProfile.OnMusic = false;
        Music.PlayWrongSound();
        Assert.False(Music.soundUISource.IsPlaying);
        // The restart makes the game come up with music already off, so the sources begin at
        // volume 0 and the switch has to restore each one's own level, not just unmute it.
        game.RestartBare();
        Assert.Equal((0, 0, 0), Volumes());

        Hub.useProfile.OnMusic = true;

        Assert.Equal((1, 0.7f, 1), Volumes());
        Assert.True(Music.musicSource.IsPlaying);

        static (float, float, float) Volumes() =>
            (Music.musicSource.Volume, Music.effectSource.Volume, Music.soundUISource.Volume);
    }

    /// <summary>
    /// The track is clamped to the group: -1 becomes 0, 9 becomes the last, 3, and 2 stays as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(-1, "button-0")]
    [InlineData(2, "button-2")]
    [InlineData(9, "button-3")]
    public void ATrackOutsideItsGroupPlaysTheNearest(int track, string clip)
    {
        using var game = Start();

        Music.PlayButtonSound(track);

        Assert.Equal(clip, Music.soundUISource.Clip?.Name);
    }

    [Fact]
    public void FlyUpsFinishWhileTimeStandsStillAndAreUsedAgain()
    {
        using var game = Start();
        // With the scale at 0 scaled time never advances, so the effects can only finish if they
        // run on unscaled time.
        Time.Scale = 0;

        Effects.SpawnEffect_FlyUp(Screen.Bounds.Centre, GiftType.Key, 0, Colour.White);
        Effects.SpawnEffect_FlyUp(Screen.Bounds.Centre, GiftType.None, -3, Colour.White, isSpawnItemPlayer: true);
        Assert.Equal(
            [("+0", true), ("-3", false)],
            Effects.poolEffect.Select(effect => (effect.addValueTxt.Text, effect.iconItem.IsShown)));
        // The one spawned for the player's item is the shorter and is gone by 1.4 s; the other
        // needs part of the next 2 s.
        game.Seconds(1.4);
        Assert.Equal([true, false], Effects.poolEffect.Select(effect => effect.IsShown));
        game.Seconds(2);
        // The failure toast must take the freed first entry: the pool still holds two, and the
        // entry's faded opacity and its old "+0" have to be reset.
        Hub.ShowFail(Scenes.Root);
        game.Seconds(0.2);

        Assert.Equal([true, false], Effects.poolEffect.Select(effect => effect.IsShown));
        Assert.Equal(1, Effects.poolEffect[0].Opacity, 0.01);
        Assert.Contains("Video is not available", game.Texts);
        Assert.DoesNotContain("+0", game.Texts);
    }

    [Fact]
    public void AnAmountFadesAsItRisesWhileAToastStaysReadable()
    {
        using var game = Start();

        Effects.SpawnEffect_FlyUp(Screen.Bounds.Centre, GiftType.Key, 2, Colour.White);
        game.Seconds(0.3 + 1.5);
        // The amount is still in flight here, so the toast gets the second pool entry. At the
        // check the amount has been up for 2.6 s and the toast for 0.8 s.
        Effects.SpawnEffectText_FlyUp(Screen.Bounds.Centre, "You need 10 keys to open chest!", Colour.White);
        game.Seconds(0.2 + 0.6);

        var (amount, toast) = (Effects.poolEffect[0], Effects.poolEffect[1]);
        Assert.True(amount.Opacity < 0.2f, $"an amount that has risen for 2.1 s of 3 is still at {amount.Opacity:0.00}");
        Assert.True(toast.Opacity > 0.8f, $"a toast halfway through its fade is already at {toast.Opacity:0.00}");
    }

    [Fact]
    public void AToastAtTheEdgeStaysOnScreen()
    {
        using var game = Start();

        // The spawn point lies on the right edge itself, so a text this long has to be moved
        // inwards to fit.
        Effects.SpawnEffectText_FlyUp(new Vector2(Screen.Width, 0), "You need 10 keys to open chest!", Colour.White);
        game.Seconds(0.4);

        Assert.True(Screen.Bounds.Contains(Effects.poolEffect[0].textContent.WorldBounds));
    }

    [Fact]
    public void ABurstReportsEveryArrivalOrOnlyTheFirst()
    {
        using var game = Start();
        var (every, first) = (0, 0);

        Effects.SpawnEffect_GoDestination(default, GiftType.Key, 1, () => every++, Screen.Size);
        Effects.SpawnEffect_GoDestination2(
            default, GiftType.Key, 1, () => first++, Screen.Size, false, null, NumSpawn: 4);
        game.Seconds(2);

        Assert.InRange(every, 7, 9);
        // Both bursts are in the air together, so none can reuse another's entry: the first burst
        // takes one for each arrival and the second its 4. With 8 arrivals the pool holds 12.
        Assert.Equal((1, every + 4), (first, Effects.poolEffect.Count));
    }

    [Fact]
    public void AShineThatIsStartedAgainSlidesFromItsFirstPlace()
    {
        using var game = new HeadlessRun();
        var shine = game.Add(new Node().At(-50, 0)).Add(new GlowTag { duration = 1, moveValue = 100 });

        shine.Init();
        game.Seconds(0.7);
        shine.Init();
        // From -50 the shine covers 100 a second and loops, so 1.25 s is one full pass plus 25, at
        // -25. Had the second start taken the place reached after 0.7 s, about 20, as its origin,
        // it would be near 45.
        game.Seconds(1.25);

        Assert.Equal(-25, shine.Node.X, 2f);
    }
}
