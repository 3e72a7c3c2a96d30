/*
 * Fixed strings for tags and keys, held without state or logic.
 */
namespace Plivantis.Game.Core;

public static class GameStringHelper
{
    public const string STICKER_TAG = "Sticker";
    public const string SLOT_TAG = "Slot";
    public const string OPEN_CHEST_TIME = "open_chest_time";
}

public static class KeyPref
{
    /// <summary>
    /// Takes its text from its own name, so renaming the constant changes the key too.
    /// </summary>
    public const string SERVER_INDEX = nameof(SERVER_INDEX);
}
