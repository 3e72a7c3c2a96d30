namespace Plivantis.Game.Core;

/// <summary>Events are told apart by value alone: two names with one value are the same event.</summary>
public enum EventID
{
    MOVE_COMPLETED = 0,
    CAT_MOVE_ON_BOARD_BEGIN = 1,
    CAT_MOVE_ON_BOARD_COMPLETED = 2,
    NONE = 3,
    PLAYER_DEAD = CAT_MOVE_ON_BOARD_BEGIN,
    PLAYER_RESPAWN = CAT_MOVE_ON_BOARD_COMPLETED,
    DISABLE_OUTLINE_BIRD = NONE,
    BUY_PRODUCT_SUCCESS_FIRST = 4,
    BUY_PRODUCT_SUCCESS = 5,
    CHANGE_LANGUAGE = 6,
    REMOVE_ADS = 7,
    FLY_OUT_RANDOM = 8,
    MINI_GAME_CONNECT_BIRD_EGG = 9,
    MINI_GAME_TRIPLE_BIRD_EGG = 10,
}
