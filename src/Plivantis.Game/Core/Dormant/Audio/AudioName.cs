/*
 * Gives sounds their names as compile-time strings, and neither loads nor plays anything itself.
 * Code in another assembly copies these values when it is built, so it must be rebuilt after one
 * changes.
 */
namespace Plivantis.Game.Core;

/// <summary>Sounds by name. The game itself plays them by <see cref="NameMusic"/>.</summary>
public static class AudioName
{
    public const string bgMainHome = "Music_BG_MainHome";
    public const string bgGamePlay = "Music_BG_GamePlay";
    /// <summary>
    /// The value is the constant's own name, "winMusic", so renaming the constant changes the
    /// string too.
    /// </summary>
    public const string winMusic = nameof(winMusic);
    /// <summary>
    /// From here to bridgeMoveEndMusic the value drops the constant's ending: jumpEndMusic gives
    /// "jumpEnd".
    /// </summary>
    public const string spawnerPlayerMusic = "spawnerPlayer";
    public const string jumpMusic = "jump";
    public const string jumpEndMusic = "jumpEnd";
    public const string swapMusic = "swap";
    public const string pushRockMusic = "pushRock";
    public const string dieMusic = "die";
    public const string reviveMusic = "revive";
    public const string flyMusic = "fly";
    public const string collectCoinMusic = "collectCoin";
    public const string collectKeyMusic = "collectKey";
    public const string collectItemSound = "collectItem";
    public const string jumpOnWaterMusic = "jumpOnWater";
    public const string collisionDoorMusic = "collisionDoor";
    public const string doorOpenMusic = "doorOpen";
    public const string doorCloseMusic = "doorClose";
    public const string springMusic = "spring";
    public const string touchSwitchMusic = "touchSwitch";
    public const string bridgeMoveMusic = "bridgeMove";
    public const string bridgeMoveEndMusic = "bridgeMoveEnd";
    /// <summary>
    /// From here to releaseDiamond the value can't be worked out from the constant's name.
    /// </summary>
    public const string iceDropFall = "rock1";
    public const string iceDropExplosion = "bigrock";
    public const string activeDiamond = "crystalactive";
    public const string releaseDiamond = "crystalrelease";
    /// <summary>
    /// Renaming this also changes its string, now "buttonClick".
    /// </summary>
    public const string buttonClick = nameof(buttonClick);
}
