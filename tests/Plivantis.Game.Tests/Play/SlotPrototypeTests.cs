/*
 * Drives a spawner and two slots through a headless run, without a level: a first drag ends on no
 * slot and a second ends on the sticker's own.
 */
namespace Plivantis.Game.Tests.Play;

public sealed class SlotPrototypeTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStickerSticksOnlyOnItsOwnSlotAndElseGoesBack()
    {
        var (own, neighbour) = (Slot(1, 300), Slot(2, 780));
        var spawner = game.Add(new StickerSpawner { SpawnerID = 1 }).At(540, -700);
        var spawners = game.Add(new Node()).Add(new SpawnerController());
        spawners.SetupSpawner(spawner, own);
        // The neighbour has no spawner in this test, so it is called directly.
        neighbour.OnCreatingSticker();
        var sticker = spawner.sticker!;
        var home = sticker.WorldPosition;

        game.Press(home);
        Assert.True(spawner.Thumbnail.IsShown);
        game.MoveTo(new Vector2(540, 200));
        game.Release();
        // Dropped between the slots, the sticker must be back at its start with the thumbnail
        // hidden again.
        Assert.Equal((home, false), (sticker.WorldPosition, spawner.Thumbnail.IsShown));

        game.Press(home);
        game.MoveTo(own.WorldPosition);
        game.MoveTo(neighbour.WorldPosition); // brushing past its neighbour
        game.MoveTo(own.WorldPosition);
        game.Release();

        Assert.False(sticker.IsShown);
        // Only the slot that took the sticker loses its collider; the one brushed on the way keeps
        // its own.
        Assert.Equal((false, true), (own.boxCollider2D.Enabled, neighbour.boxCollider2D.Enabled));
    }

    Slot Slot(int id, float x)
    {
        // Positions here are offsets from a middle at x 540, so 300 and 780 become -240 and 240.
        var slot = game.Add(new Slot(Sprite.Load("ui/key")) { slotId = id }.At(x - 540, 500));
        slot.Init();
        return slot;
    }
}
