namespace Plivantis.Game.Core;

/// <summary>
/// The player's progress, one preference to a value, and beside it the state of the run that is never saved.
/// </summary>
public static partial class GameData
{
    const string RemovePopupCountKey = KEY.COUNT_LEVEL_DONE + "_show_remove_popup";

    static readonly Saved<int> find = new(KEY.TOTAL_MAGNIFY, 1);
    static readonly Saved<int> dial = new(KEY.TOTAL_DIAL, 1);
    static readonly Saved<int> keysHeld = new(KEY.TOTAL_KEY);
    static readonly Saved<int> countLevelDone = new(KEY.COUNT_LEVEL_DONE);
    static readonly Saved<int> countLevelDoneToShowRemovePopup = new(RemovePopupCountKey);
    static readonly Saved<int> pieceCompleteAmount = new(KEY.PIECE_COMPLETE);
    static readonly Saved<bool> isFirstTimeInstall = new(StringHelper.FIRST_TIME_INSTALL, true);
    static readonly Saved<bool> isFirstOpen = new(KEY.IS_FIRST_OPEN);
    static readonly Saved<bool> isCanDirectToChesTab = new(KEY.IS_CAN_DIRECT_TO_CHEST_TAB, true);
    static readonly Saved<int> thresholdGiftBox = new(KEY.THRESHOLD_GIFT_BOX);
    static readonly Saved<int> currentPlayMode = new(KEY.PLAY_MODE, (int)PlayMode.Normal);
    static readonly Saved<int> owedRewardItem = new(KEY.OWED_REWARD_ITEM);
    static readonly Saved<int> owedRewardAmount = new(KEY.OWED_REWARD_AMOUNT);

    // The tutorial of each mode.
    static readonly Saved<bool> newUser = new(StringHelper.NEW_USER, true);
    static readonly Saved<bool> newUserHard = new($"hard_{StringHelper.NEW_USER}", true);
    static readonly Saved<bool> newUserChallenge = new($"challenge_{StringHelper.NEW_USER}", true);

    /// <summary>The mode of the level that was started last.</summary>
    public static PlayMode CurrentPlayMode
    {
        get => (PlayMode)currentPlayMode.Value is var mode && Enum.IsDefined(mode) ? mode : PlayMode.Normal;
        set => currentPlayMode.Value = (int)value;
    }

    /// <summary>Finders held.</summary>
    public static int Find
    {
        get => find.Value;
        set => find.Value = value;
    }

    /// <summary>Compasses held.</summary>
    public static int Dial
    {
        get => dial.Value;
        set => dial.Value = value;
    }

    /// <summary>Keys held.</summary>
    public static int Key
    {
        get => keysHeld.Value;
        set => keysHeld.Value = value;
    }

    /// <summary>
    /// What a won level still owes the player: saved with the win, and cleared in the frame it is paid. An item without
    /// a counter, or no amount, is nothing owed.
    /// </summary>
    public static (GiftType Item, int Amount)? OwedReward
    {
        get => (GiftType)owedRewardItem.Value is var item and (GiftType.Dial or GiftType.Find or GiftType.Key)
            && owedRewardAmount.Value > 0 ? (item, owedRewardAmount.Value) : null;
        set => (owedRewardItem.Value, owedRewardAmount.Value) =
            value is var (item, amount) ? ((int)item, amount) : ((int)GiftType.None, 0);
    }

    /// <summary>Wins that have not been spent on challenge pictures.</summary>
    public static int CountLevelDone
    {
        get => countLevelDone.Value;
        set => countLevelDone.Value = value;
    }

    /// <summary>Wins towards the next offer to remove the ads.</summary>
    public static int CountLevelDoneToShowRemovePopup
    {
        get => countLevelDoneToShowRemovePopup.Value;
        set => countLevelDoneToShowRemovePopup.Value = value;
    }

    /// <summary>Stickers placed towards the next gift box.</summary>
    public static int PieceCompleteAmount
    {
        get => pieceCompleteAmount.Value;
        set => pieceCompleteAmount.Value = value;
    }

    /// <summary>Gift boxes earned today, as an index into the hub's thresholds.</summary>
    public static int ThresholdGiftBox
    {
        get => thresholdGiftBox.Value;
        set => thresholdGiftBox.Value = Math.Min(value, GameController.Instance.ThresholdValueGiftBoxs.Length - 1);
    }

    public static bool IsFirstTimeInstall
    {
        get => isFirstTimeInstall.Value;
        set => isFirstTimeInstall.Value = value;
    }

    /// <summary>Set once a launch has gone straight into the first level.</summary>
    public static bool IsFirstOpen
    {
        get => isFirstOpen.Value;
        set => isFirstOpen.Value = value;
    }

    /// <summary>The tutorial of the stored play mode is still to come.</summary>
    public static bool NewUser
    {
        get => NewUserOfMode.Value;
        set => NewUserOfMode.Value = value;
    }

    /// <summary>A win with enough keys leads to the chests.</summary>
    public static bool IsCanDirectToChesTab
    {
        get => isCanDirectToChesTab.Value;
        set => isCanDirectToChesTab.Value = value;
    }

    public static string GetKeyNewUser() => NewUserOfMode.Key;

    static Saved<bool> NewUserOfMode => CurrentPlayMode switch
    {
        PlayMode.Challenge => newUserChallenge,
        PlayMode.Hard => newUserHard,
        _ => newUser,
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
