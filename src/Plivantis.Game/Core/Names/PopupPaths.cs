/*
 * Names each popup view by a path that links two places in the code. A popup class puts the path
 * in the View attribute of its static Build method, and its Setup passes the same constant to
 * Obtain, which creates the view on first need. The entries must stay const, because C# accepts
 * only compile-time constants as attribute arguments. The paths lie partly under "UI/Popups/" and
 * partly straight under "UI/", so the folder cannot be worked out from the name.
 */
namespace Plivantis.Game.Core;

/// <summary>The resource paths of the popups' views.</summary>
public static class PopupPaths
{
    /// <summary>
    /// Used by PopupRewardBase, both to register its Build and to obtain the popup.
    /// </summary>
    public const string POPUP_REWARD_BASE = "UI/Popups/PopupRewardBase";
    public const string CONFIRM_POPUP = "UI/Popups/ConfirmBox";
    public const string WAITING_BOX = "UI/Popups/WaitingBox";
    /// <summary>
    /// Has a path of its own although RewardIAPBox derives from PopupRewardBase, so each class is
    /// created through its own Build.
    /// </summary>
    public const string REWARD_IAP_BOX = "UI/Popups/RewardIAPBox";
    /// <summary>
    /// Differs from POPUP_SHOP, which leads to "UI/ShopCanvas". Despite the ending "Box", it has no
    /// "Popups" folder in its path.
    /// </summary>
    public const string SHOP_BOX = "UI/ShopBox";
    public const string RATE_GAME_BOX = "UI/Popups/RateGameBox";
    public const string SETTING_BOX = "UI/Popups/SettingBox";
    public const string REWARD_CONGRATULATION_BOX = "UI/Popups/RewardCongratulationBox";
    public const string POPUP_DELAY_INTER = "UI/PopupDelayInter";
    /// <summary>
    /// The text is "UI/PopupRewardItem", so a search for the constant's wording will not find the
    /// path.
    /// </summary>
    public const string POPUP_REWAR_ITEM_ADS = "UI/PopupRewardItem";
    public const string POPUP_REPLAY = "UI/PopupReplay";
    /// <summary>
    /// A different view from SETTING_BOX: this one is "UI/SettingCanvas", the other
    /// "UI/Popups/SettingBox".
    /// </summary>
    public const string POPUP_SETTING = "UI/SettingCanvas";
    public const string POPUP_DAILY_REWARD = "UI/DailyRewardPopup";
    /// <summary>
    /// Easily confused with POPUP_DAILY_REWARD, whose path is "UI/DailyRewardPopup".
    /// </summary>
    public const string POPUP_DAILY = "UI/DailyCanvas";
    public const string POPUP_OPEN_CHEST = "UI/OpenChestBox";
    public const string POPUP_RECEIVE_GIFT = "UI/ReceiveGift";
    public const string POPUP_SHOP = "UI/ShopCanvas";
    public const string POPUP_CLAIM_ITEM_POPUP = "UI/ClaimItemPopup";
    public const string POPUP_CHALLENGE_GAMEOVER = "UI/ChallengeGameOverPopup";
    public const string POPUP_CHALLENGE_COMPLETE = "UI/ChallengeCompletePopup";
    public const string POPUP_CHALLENGE_NOTY = "UI/ChallengeNotyPopup";
    public const string POPUP_MAIN_MODE_COMPLETE = "UI/MainModeCompletePopup";
    public const string POPUP_REMOVE_ADS_PLUS = "UI/PopupRemoveAdsPlus";
    public const string POPUP_BACK_ADVENTURER = "UI/PopupBackAdventurer";
    public const string BOX_GIFT_POPUP = "UI/BoxGiftPopup";

    // Reserved: no popup has these paths.
    public const string WIN_BOX = "UI/Popups/WinBox";
    public const string LOSE_BOX = "UI/Popups/LoseBox";
    public const string SHOP_GAME_BOX = "UI/Popups/ShopGameBox";
    public const string CONGRATULATION_BOX = "UI/Popups/CongratulationBox";
    public const string STARTER_PACK_BOX = "UI/Popups/PackBoxes/StarterPackBox";
    public const string THREE_SKIN_BIRD_PACK_BOX = "UI/Popups/PackBoxes/ThreeSkinBirdPackBox";
    public const string TWO_BRANCH_THEME_PACK_BOX = "UI/Popups/PackBoxes/TwoBranchThemePackBox";
    public const string SET_SKIN_PACK_BOX = "UI/Popups/PackBoxes/SetSkinPackBox";
    public const string BIG_REMOVE_ADS_PACK_BOX = "UI/Popups/PackBoxes/BigRemoveAdsPackBox";
    public const string SALE_WEEKEND_1_PACK_BOX = "UI/Popups/PackBoxes/SaleWeekend1PackBox";
    public const string SALE_WEEKEND_2_PACK_BOX = "UI/Popups/PackBoxes/SaleWeekend2PackBox";
    public const string SALE_WEEKEND_3_PACK_BOX = "UI/Popups/PackBoxes/SaleWeekend3PackBox";
    public const string HALLOWEEN_SALE_PACK_1_BOX = "UI/Popups/PackBoxes/HalloweenSalePack1Box";
    public const string HALLOWEEN_SALE_PACK_2_BOX = "UI/Popups/PackBoxes/HalloweenSalePack2Box";
    public const string BLACK_FRIDAY_SALE_PACK_1_BOX = "UI/Popups/PackBoxes/BlackFridaySalePack1Box";
    public const string BLACK_FRIDAY_SALE_PACK_2_BOX = "UI/Popups/PackBoxes/BlackFridaySalePack2Box";
    public const string MINI_GAME_CONNECT_BIRD_BOX = "UI/Popups/MiniGameConnectBirdBox";
    public const string MINI_GAME_TRIPLE_BIRD_BOX = "UI/Popups/MiniGameTripleBirdBox";
    public const string CONNECT_BIRD_MINI_GAME_SHOP_BOX = "UI/Popups/ConnectBirdMiniGameShopBox";
    public const string TRIPLE_BIRD_MINI_GAME_SHOP_BOX = "UI/Popups/TripleBirdMiniGameShopBox";
    public const string REWARD_CONNECT_BIRD_MN_BOX = "UI/Popups/RewardConnectBirdMNBox";
    public const string REWARD_TRIPLE_BIRD_MN_BOX = "UI/Popups/RewardTripleBirdMNBox";
    public const string POPUP_COMPLETE_LEVEL = "UI/PopupCompleteLevel";
}
