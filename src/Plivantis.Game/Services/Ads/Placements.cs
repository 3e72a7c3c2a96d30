namespace Plivantis.Game.Services;

/// <summary>The placements of rewarded videos. Pass them by <see cref="Placements.Placement"/>.</summary>
public enum ActionWatchVideo
{
    None,
    Skip_level,
    Return,
    BuyStand,
    BuyFind,
    ClaimSkin,
    BuyTurnMiniGame,
    ResetShop,
    BuyDial,
    Claimx3,
    AdsBalloon,
    OpenGift,
    AdsChallengeGameover,
    AdsChallengeComplete,
    AdsChallengeLevelOpen,

    /// <summary>The revive and the unlock of a level are reported as one placement, under this name.</summary>
    Unlock_Level = AdsChallengeGameover,
}

public static class Placements
{
    /// <summary>The placement's text. <c>ToString</c> may give either name of the value that has two.</summary>
    public static string Placement(this ActionWatchVideo action) =>
        action == ActionWatchVideo.Unlock_Level ? nameof(ActionWatchVideo.Unlock_Level) : action.ToString();
}

/// <summary>The actions that may show an interstitial through the hub's timed gate.</summary>
public enum EnumKeyShowInter
{
    Setting_Close,
    HomeUIController_SettingOnClick,
    HomeUIController_DailyRewardOnClick,
    HomeUIController_ShopOnClick,
    HomeUIController_HomeOnClick,
    HomeUIController_ChestOnClick,
    HomeUIController_ChallengeOnClick,
    Daily_ClaimOnClick,
    Daily_CloseOnClick,
    HomeScreen_NormalOnClick,
    HomeScreen_HardOnClick,
    PopupReplay_Close,
    PopupReplay_ReplayLevel,
    PopupReplay_ViewLevel,
    UIController_shopButton,
    ReceiveGift_NoThanksOnClick,
    ChallengeNotyPopup_OnNoButtonClick,
}

public static class KeyShowInter
{
    public static string GetKey(EnumKeyShowInter enumKeyShowInter) => $"show_inter_by_time_{enumKeyShowInter}";
}
