/*
 * Supplies stickers for slots and keeps the spawners lined up. SetupSpawner creates the slot's
 * sticker, prepares a black thumbnail that shows while the sticker is lifted, and turns on the
 * slot's collider. SwapSpawner reuses the positions recorded by SpawnerController.Init, which
 * needs at least three spawners in the list.
 */
namespace Plivantis.Game.Play;

/// <summary>Holds one sticker of the slot prototype below the picture.</summary>
public sealed class StickerSpawner : Node
{
    public Func<Sticker> stickerTemplate = () => new Sticker();
    public Slot? slotToSpawn;
    public Sticker? sticker;
    public bool isFree = true;

    public StickerSpawner() => Add(Thumbnail);

    public int SpawnerID { get; init; }

    public Image Thumbnail { get; } = new();

    public void SpawnSticker(Slot slot)
    {
        (isFree, slotToSpawn, sticker) = (false, slot, Add(stickerTemplate()));
        (sticker.spawnerSpawnIt, sticker.stickerId) = (this, slot.slotId);
        // The sticker keeps the slot's depth in zPosition because OnDrag applies it again on each
        // move.
        sticker.Sorting = sticker.zPosition = slot.Sorting;
        sticker.SpriteRenderer.Sprite = slot.SpriteRenderer.Sprite;
        // Comes after the sprite, from which Init takes the sizes.
        sticker.Init();
    }

    public void SetThumbnail(Sprite? sprite)
    {
        (Thumbnail.Sprite, Thumbnail.Size) = (sprite, sprite?.Size ?? default);
        Thumbnail.Hidden().Tint = Colour.Black;
    }
}

/// <summary>Keeps three spawners in a row, the free ones last.</summary>
public sealed class SpawnerController : Component
{
    readonly Vector2[] defaultPosition = new Vector2[3];

    public int nextSlotID;

    public List<StickerSpawner> Spawners { get; private set; } = [];

    public void Init()
    {
        for (int k = 0; k < defaultPosition.Length; k++) defaultPosition[k] = Spawners[k].WorldPosition;
    }

    public void SetupSpawner(StickerSpawner spawner, Slot slot)
    {
        spawner.SpawnSticker(slot);
        spawner.SetThumbnail(slot.SpriteRenderer.Sprite);
        slot.OnCreatingSticker();
    }

    public void SwapSpawner()
    {
        // False sorts before true and OrderBy is stable, so free flags of true, false, false put
        // the second spawner first, the third next and the first last.
        Spawners = [.. Spawners.OrderBy(spawner => spawner.isFree)];
        foreach (var (k, spawner) in Spawners.Index()) spawner.WorldPosition = defaultPosition[k];
    }

    public void SpawnNewSticker() { }
}

public sealed class PieceGeneratorController : Component
{
    public Camera? camera;

    public void Init() => camera = Camera.Main;
}
