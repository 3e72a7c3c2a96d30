namespace Plivantis.Game.Core;

/// <summary>
/// The player's progress, one preference to a value, and beside it the state of the run that is never saved.
/// </summary>
public static partial class GameData
{
    const string RemovePopupCountKey = KEY.COUNT_LEVEL_DONE + "_show_remove_popup";

    /// <summary>The mode of the level that was started last.</summary>
    public static PlayMode CurrentPlayMode
    {
        get => (PlayMode)Prefs.GetInt(KEY.PLAY_MODE, (int)PlayMode.Normal) is var mode && Enum.IsDefined(mode)
            ? mode
            : PlayMode.Normal;
        set => Prefs.SetInt(KEY.PLAY_MODE, (int)value);
    }

    /// <summary>Finders held.</summary>
    public static int Find
    {
        get => Prefs.GetInt(KEY.TOTAL_MAGNIFY, 1);
        set => Prefs.SetInt(KEY.TOTAL_MAGNIFY, value);
    }

    /// <summary>Compasses held.</summary>
    public static int Dial
    {
        get => Prefs.GetInt(KEY.TOTAL_DIAL, 1);
        set => Prefs.SetInt(KEY.TOTAL_DIAL, value);
    }

    /// <summary>Keys held.</summary>
    public static int Key
    {
        get => Prefs.GetInt(KEY.TOTAL_KEY);
        set => Prefs.SetInt(KEY.TOTAL_KEY, value);
    }

    /// <summary>Wins that have not been spent on challenge pictures.</summary>
    public static int CountLevelDone
    {
        get => Prefs.GetInt(KEY.COUNT_LEVEL_DONE);
        set => Prefs.SetInt(KEY.COUNT_LEVEL_DONE, value);
    }

    /// <summary>Wins towards the next offer to remove the ads.</summary>
    public static int CountLevelDoneToShowRemovePopup
    {
        get => Prefs.GetInt(RemovePopupCountKey);
        set => Prefs.SetInt(RemovePopupCountKey, value);
    }

    /// <summary>Stickers placed towards the next gift box.</summary>
    public static int PieceCompleteAmount
    {
        get => Prefs.GetInt(KEY.PIECE_COMPLETE);
        set => Prefs.SetInt(KEY.PIECE_COMPLETE, value);
    }

    /// <summary>Gift boxes earned today, as an index into the hub's thresholds.</summary>
    public static int ThresholdGiftBox
    {
        get => Prefs.GetInt(KEY.THRESHOLD_GIFT_BOX);
        set => Prefs.SetInt(
            KEY.THRESHOLD_GIFT_BOX, Math.Min(value, GameController.Instance.ThresholdValueGiftBoxs.Length - 1));
    }

    public static bool IsFirstTimeInstall
    {
        get => Prefs.GetFlag(StringHelper.FIRST_TIME_INSTALL, true);
        set => Prefs.SetFlag(StringHelper.FIRST_TIME_INSTALL, value);
    }

    /// <summary>Set once a launch has gone straight into the first level.</summary>
    public static bool IsFirstOpen
    {
        get => Prefs.GetFlag(KEY.IS_FIRST_OPEN);
        set => Prefs.SetFlag(KEY.IS_FIRST_OPEN, value);
    }

    /// <summary>The tutorial of the stored play mode is still to come.</summary>
    public static bool NewUser
    {
        get => Prefs.GetFlag(GetKeyNewUser(), true);
        set => Prefs.SetFlag(GetKeyNewUser(), value);
    }

    /// <summary>A win with enough keys leads to the chests.</summary>
    public static bool IsCanDirectToChesTab
    {
        get => Prefs.GetFlag(KEY.IS_CAN_DIRECT_TO_CHEST_TAB, true);
        set => Prefs.SetFlag(KEY.IS_CAN_DIRECT_TO_CHEST_TAB, value);
    }

    public static string GetKeyNewUser() => CurrentPlayMode switch
    {
        PlayMode.Challenge => $"challenge_{StringHelper.NEW_USER}",
        PlayMode.Hard => $"hard_{StringHelper.NEW_USER}",
        _ => StringHelper.NEW_USER,
    };

    /// <summary>Whether a home tab still wears its mark.</summary>
    public static bool IsScreenFeatureNew(ScreenType screenType) =>
        Prefs.GetFlag($"{KEY.SCREEN_FEATURE_NEW}_{screenType}", true);

    /// <summary>Takes the mark off a home tab.</summary>
    public static void SetScreenFeatureNew(ScreenType screenType) =>
        Prefs.SetFlag($"{KEY.SCREEN_FEATURE_NEW}_{screenType}", false);

    public static int GetCountUsedItem(GiftType giftType) => Prefs.GetInt($"{KEY.COUNT_USED_ITEM}_{giftType}");

    public static void SetCountUsedItem(GiftType giftType, int value) =>
        Prefs.SetInt($"{KEY.COUNT_USED_ITEM}_{giftType}", value);

    public static int GetThresholdValueItemUsed(GiftType giftType) =>
        Prefs.GetInt($"{KEY.THRESHOLD_VALUE_USED_ITEM}_{giftType}");

    public static void SetThresholdValueItemUsed(GiftType giftType, int value) =>
        Prefs.SetInt($"{KEY.THRESHOLD_VALUE_USED_ITEM}_{giftType}", value);
}
