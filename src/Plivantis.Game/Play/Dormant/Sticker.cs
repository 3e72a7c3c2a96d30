/*
 * Matches dragged stickers to slots by id, through collider overlaps. A press lifts the sticker, a
 * drag moves it, and the collider's enter and exit events keep isTriggerRightSlot current. Release
 * reads that flag and either hides the sticker and turns off the slot's collider, or sends the
 * sticker back. The spawner must be set before the first press, since lifting and returning both
 * use it.
 */
namespace Plivantis.Game.Play;

/// <summary>A sticker's place in the slot prototype.</summary>
public sealed class Slot : Node
{
    public readonly Collider boxCollider2D = new() { Tag = GameStringHelper.SLOT_TAG };
    public int slotId;

    /// <summary>The tint of the finished slot.</summary>
    public Colour spriteMaterial = Colour.White;

    public Slot(Sprite sprite) => this.With(SpriteRenderer = new Image(sprite), boxCollider2D);

    public Image SpriteRenderer { get; }

    /// <summary>
    /// The collider takes the drawn size but stays off until OnCreatingSticker, when a sticker for
    /// this slot exists.
    /// </summary>
    public void Init() => (boxCollider2D.Size, boxCollider2D.Enabled) = (SpriteRenderer.WorldBounds.Size, false);

    public void OnCreatingSticker() => boxCollider2D.Enabled = true;

    public void OnTrigger() => boxCollider2D.Enabled = false;

    public void OnCompleteEffect() => SpriteRenderer.SortedAt(SortingLayer.Default, 2).Tint = spriteMaterial;
}

/// <summary>Dragged onto its slot, it sticks; dropped elsewhere, it goes back to its spawner.</summary>
public sealed class Sticker : Node, IPressHandler, IDragHandler
{
    public readonly Collider boxCollider2D = new();
    public int stickerId;
    public StickerSpawner spawnerSpawnIt = null!;
    public bool isTriggerRightSlot;
    public Slot? isTriggering;

    /// <summary>The depth of its slot.</summary>
    public Sorting? zPosition;

    public Sticker()
    {
        TakesPointer = true;
        this.With(SpriteRenderer, boxCollider2D);
        boxCollider2D.Entered += OnOverlapBegan;
        boxCollider2D.Exited += OnOverlapEnded;
    }

    public Image SpriteRenderer { get; } = new();

    /// <summary>
    /// Call it after the sprite is assigned: node, collider and image all take their size from it,
    /// and without a sprite that size is zero.
    /// </summary>
    public void Init() => Size = boxCollider2D.Size = SpriteRenderer.Size = SpriteRenderer.Sprite?.Size ?? default;

    public void OnPointerDown(PointerEvent pointer) => SetLifted(true);

    public void OnDrag(PointerEvent pointer) => (WorldPosition, Sorting) = (pointer.Position, zPosition);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isTriggerRightSlot)
        {
            isTriggering?.OnTrigger();
            Active = false;
            return;
        }

        WorldPosition = spawnerSpawnIt.WorldPosition;
        SetLifted(false);
    }

    void SetLifted(bool isLifted)
    {
        spawnerSpawnIt.Thumbnail.Active = isLifted;
        GamePlayControll.Instance?.isDraggingSticker = isLifted;
    }

    // Brushing a neighbour must not make the sticker forget that it lies on its own slot.
    void OnOverlapBegan(Collider other)
    {
        if (isTriggerRightSlot) return;
        isTriggering = other.Above<Slot>();
        // Sticker 3 over slot 5 records that slot but leaves the flag false, so reaching slot 3
        // can still replace it.
        isTriggerRightSlot = IsOwnSlot(other);
    }

    void OnOverlapEnded(Collider other)
    {
        // Leaving a foreign slot changes nothing; only leaving its own ends the match.
        if (IsOwnSlot(other)) (isTriggerRightSlot, isTriggering) = (false, null);
    }

    /// <summary>
    /// The tag is checked first; with no Slot above the collider, the null id equals no stickerId.
    /// </summary>
    bool IsOwnSlot(Collider other) => other.Tag == GameStringHelper.SLOT_TAG && other.Above<Slot>()?.slotId == stickerId;
}

public sealed class StickerItem : Component, IPressHandler
{
    public GoalsPostNewChallenge? GoalsPostNewChallenge;

    public void Init(GoalsPostNewChallenge goal) => GoalsPostNewChallenge = goal;

    public void OnPointerDown(PointerEvent pointer) => Log.Info($"OnPointerDown name: {Node.Name}");
}
