namespace Plivantis.Game.Core;

/// <summary>The layer above the popups on which gained items fly up and toasts appear.</summary>
public sealed partial class MoneyEffectController : Node
{
    public MoneyEffectController()
    {
        IgnoresPointer = true;
        this.Fill().SortedAt(SortingLayer.Effect);
    }

    /// <summary>Every effect that has been made; a hidden one is free to be used again.</summary>
    public List<MoneyEffect> poolEffect { get; } = [];

    public Node parentPool => this;

    /// <summary>Shows an item's icon with "+N".</summary>
    /// <param name="isSpawnItemPlayer">The short variant, which rises less and is gone sooner.</param>
    public void SpawnEffect_FlyUp(
        Vector2 posSpawn,
        GiftType itemType,
        int value,
        Colour colorText,
        bool isSpawnItemPlayer = false,
        bool isFollowObject = false,
        Node? objectFollow = null)
    {
        var effect = Spawn(TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer) effect.SetMoveFlyUpCoinPlayer(itemType, value, colorText, isFollowObject, objectFollow);
        else effect.SetMoveFlyUp(itemType, value, colorText, isFollowObject, objectFollow);
    }

    /// <summary>Shows a toast.</summary>
    /// <param name="isSpawnItemPlayer">The short variant, which rises less and is gone sooner.</param>
    public void SpawnEffectText_FlyUp(
        Vector2 posSpawn,
        string value,
        Colour colorText,
        bool isSpawnItemPlayer = false,
        bool isFollowObject = false,
        Node? objectFollow = null)
    {
        var effect = Spawn(TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer) effect.SetMoveTextFlyUpTypePlayer(value, colorText, isFollowObject, objectFollow);
        else effect.SetMoveTextFlyUp(value, colorText, isFollowObject, objectFollow);
    }

    public MoneyEffect GetPool(TypeMoveEffect type)
    {
        if (poolEffect.Find(effect => effect.typeMoveEffect == type && !effect.Active) is { } free) return free;

        poolEffect.Add(parentPool.Add(new MoneyEffect { typeMoveEffect = type }));
        return poolEffect[^1];
    }

    MoneyEffect Spawn(TypeMoveEffect type, Vector2 position)
    {
        var effect = GetPool(type);
        (effect.Active, effect.WorldPosition) = (true, position);
        effect.BringToFront();
        return effect;
    }
}
