/*
 * Sends icons one after another from around a point to a target. Both public methods start Burst
 * as a sequence and differ in the number of icons and in which of them carry the arrival action.
 * Burst spawns and times the icons, and the callback it is given aims them.
 */
namespace Plivantis.Game.Core;

// Dormant: bursts of icons that fly to a counter.
public sealed partial class MoneyEffectController
{
    const int SmallestBurst = 7;
    /// <summary>
    /// Included in the draw: the caller adds 1 because the upper end of the range is left out,
    /// which gives 7, 8 or 9.
    /// </summary>
    const int LargestBurst = 9;
    const float BurstScatter = 0.3f * Screen.PixelsPerUnit;
    const float BurstGapSeconds = 0.04f;

    /// <summary>
    /// The spawn methods below do not look at these three points; they fly to the posCome they are
    /// given.
    /// </summary>
    public Vector2 posDestination_Enegry { get; private set; }

    public Vector2 posDestination_Coin { get; private set; }

    public Vector2 posDestination_Gem { get; private set; }

    public void InitState(Vector2 posDestination_Enegry, Vector2 posDestination_Coin, Vector2 posDestination_Gem) =>
        (this.posDestination_Enegry, this.posDestination_Coin, this.posDestination_Gem) =
        (posDestination_Enegry, posDestination_Coin, posDestination_Gem);

    /// <summary>Seven to nine icons, of which every one runs <paramref name="actionCome"/> when it arrives.</summary>
    public void SpawnEffect_GoDestination(
        Vector2 posSpawn,
        GiftType itemType,
        int value,
        Action? actionCome,
        Vector2 posCome,
        bool isFollowObject = false,
        Node? objectFollow = null) =>
        StartSequence(Burst(posSpawn, Dice.Range(SmallestBurst, LargestBurst + 1), (icon, _) =>
            icon.SetUpMoveCome(posCome, itemType, value, actionCome, isFollowObject, objectFollow)));

    /// <summary>
    /// <paramref name="NumSpawn"/> icons, of which only the first runs <paramref name="actionCome"/>.
    /// </summary>
    public void SpawnEffect_GoDestination2(
        Vector2 posSpawn,
        GiftType itemType,
        int value,
        Action? actionCome,
        Vector2 posCome,
        bool isFollowObject,
        Node? objectFollow,
        int NumSpawn) =>
        StartSequence(Burst(posSpawn, NumSpawn, (icon, index) =>
            icon.SetUpMoveCome(
                posCome, itemType, value, index == 0 ? actionCome : null, isFollowObject, objectFollow)));

    /// <summary>
    /// Icon number i starts about i times 0.04 seconds after the first, so nine icons take some
    /// 0.32 seconds to leave. The gaps are in real time and go on while game time stands still. A
    /// count of 0 sends nothing.
    /// </summary>
    IEnumerator Burst(Vector2 from, int count, Action<MoneyEffect, int> send)
    {
        for (int i = 0; i < count; i++)
        {
            // The scatter is never negative, so icons spread from the point towards larger x and y
            // only.
            var scatter = new Vector2(Dice.Range(0, BurstScatter), Dice.Range(0, BurstScatter));
            send(Spawn(TypeMoveEffect.MoveToCome, from + scatter), i);
            yield return Wait.RealSeconds(BurstGapSeconds);
        }
    }
}
