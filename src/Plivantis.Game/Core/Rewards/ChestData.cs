namespace Plivantis.Game.Core;

public enum TypeChest { Normal, Premium, Golden, Platium, Diamon, Daily_Day7 }

/// <summary>The chests of the chest screen: the one that only keys open, and the timed ones.</summary>
public sealed record ChestData(
    TypeChest TypeChest, int NormalChess_KeyAmount, Dictionary<GiftType, int> GiftResults, OtherChess[] OtherChests);

/// <summary>A timed chest.</summary>
/// <param name="ChessName">Also part of the name of its video's placement.</param>
/// <param name="KeyAmount">The keys that open it at once.</param>
/// <param name="AdsAmount">The videos that open it instead.</param>
public readonly record struct OtherChess(
    TypeChest TypeChest,
    string ChessName,
    int KeyAmount,
    int AdsAmount,
    Sprite IconBoxSprite,
    Dictionary<GiftType, int> GiftResults);
