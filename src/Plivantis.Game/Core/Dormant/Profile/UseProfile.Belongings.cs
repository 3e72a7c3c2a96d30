namespace Plivantis.Game.Core;

// Dormant: skins and item stocks that a stored profile may hold, and that the game has no use for.
public sealed partial class UseProfile
{
    public static string CurrentRandomSetSkin
    {
        get => Prefs.GetString(StringHelper.CURRENT_RANDOM_SET_SKIN);
        set => Prefs.SetString(StringHelper.CURRENT_RANDOM_SET_SKIN, value);
    }

    public int CurrentBranchSkin
    {
        get => Prefs.GetInt(StringHelper.CURRENT_BRANCH_SKIN);
        set => Prefs.SetInt(StringHelper.CURRENT_BRANCH_SKIN, value);
    }

    public int CurrentTheme
    {
        get => Prefs.GetInt(StringHelper.CURRENT_THEME);
        set => Prefs.SetInt(StringHelper.CURRENT_THEME, value);
    }

    public int CurrentRandomBranch
    {
        get => Prefs.GetInt(StringHelper.CURRENT_RANDOM_BRANCH_SKIN);
        set => Prefs.SetInt(StringHelper.CURRENT_RANDOM_BRANCH_SKIN, value);
    }

    public int CurrentRandomTheme
    {
        get => Prefs.GetInt(StringHelper.CURRENT_RANDOM_THEME);
        set => Prefs.SetInt(StringHelper.CURRENT_RANDOM_THEME, value);
    }

    public string CurrentBirdSkin
    {
        get => Prefs.GetString(StringHelper.CURRENT_BIRD_SKIN);
        set => Prefs.SetString(StringHelper.CURRENT_BIRD_SKIN, value);
    }

    public string OwnedBirdSkin
    {
        get => Prefs.GetString(StringHelper.OWNED_BIRD_SKIN);
        set => Prefs.SetString(StringHelper.OWNED_BIRD_SKIN, value);
    }

    public string RandomBirdSkinInShop
    {
        get => Prefs.GetString(StringHelper.RANDOM_BIRD_SKIN_IN_SHOP);
        set => Prefs.SetString(StringHelper.RANDOM_BIRD_SKIN_IN_SHOP, value);
    }

    public string RandomBirdSkinSaleWeekend1
    {
        get => Prefs.GetString(StringHelper.RANDOM_BIRD_SKIN_SALE_WEEKEND_1);
        set => Prefs.SetString(StringHelper.RANDOM_BIRD_SKIN_SALE_WEEKEND_1, value);
    }

    public string RandomBranchSaleWeekend2
    {
        get => Prefs.GetString(StringHelper.RANDOM_BRANCH_SALE_WEEKEND_2);
        set => Prefs.SetString(StringHelper.RANDOM_BRANCH_SALE_WEEKEND_2, value);
    }

    public string RandomThemeSaleWeekend2
    {
        get => Prefs.GetString(StringHelper.RANDOM_THEME_SALE_WEEKEND_2);
        set => Prefs.SetString(StringHelper.RANDOM_THEME_SALE_WEEKEND_2, value);
    }

    public string OwnedBranchSkin
    {
        get => Prefs.GetString(StringHelper.OWNED_BRANCH_SKIN);
        set => Prefs.SetString(StringHelper.OWNED_BRANCH_SKIN, value);
    }

    public string RandomBranchInShop
    {
        get => Prefs.GetString(StringHelper.RANDOM_BRANCH_IN_SHOP);
        set => Prefs.SetString(StringHelper.RANDOM_BRANCH_IN_SHOP, value);
    }

    public string OwnedThemeSkin
    {
        get => Prefs.GetString(StringHelper.OWNED_THEME);
        set => Prefs.SetString(StringHelper.OWNED_THEME, value);
    }

    public string RandomThemeInShop
    {
        get => Prefs.GetString(StringHelper.RANDOM_THEME_IN_SHOP);
        set => Prefs.SetString(StringHelper.RANDOM_THEME_IN_SHOP, value);
    }

    public string CurrentRandomBird
    {
        get => Prefs.GetString(StringHelper.CURRENT_RANDOM_BIRD_SKIN);
        set => Prefs.SetString(StringHelper.CURRENT_RANDOM_BIRD_SKIN, value);
    }

    public int CurrentNumReturn
    {
        get => Stock(StringHelper.CURRENT_NUM_RETURN, FirebaseConfig.DEFAULT_NUM_RETURN, 2);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_RETURN, value);
    }

    public int CurrentNumAddBranch
    {
        get => Stock(StringHelper.CURRENT_NUM_ADD_STAND, FirebaseConfig.DEFAULT_NUM_ADD_BRANCH, 1);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_ADD_STAND, value);
    }

    public int CurrentNumRemoveBomb
    {
        get => Stock(StringHelper.CURRENT_NUM_REMOVE_BOMB, FirebaseConfig.DEFAULT_NUM_REMOVE_BOMB, 0);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_REMOVE_BOMB, value);
    }

    public int CurrentNumRemoveCage
    {
        get => Stock(StringHelper.CURRENT_NUM_REMOVE_CAGE, FirebaseConfig.DEFAULT_NUM_REMOVE_CAGE, 0);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_REMOVE_CAGE, value);
    }

    public int CurrentNumRemoveEgg
    {
        get => Stock(StringHelper.CURRENT_NUM_REMOVE_EGG, FirebaseConfig.DEFAULT_NUM_REMOVE_EGG, 0);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_REMOVE_EGG, value);
    }

    public int CurrentNumRemoveSleep
    {
        get => Stock(StringHelper.CURRENT_NUM_REMOVE_SLEEP, FirebaseConfig.DEFAULT_NUM_REMOVE_SLEEP, 0);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_REMOVE_SLEEP, value);
    }

    public int CurrentNumRemoveJail
    {
        get => Stock(StringHelper.CURRENT_NUM_REMOVE_JAIL, FirebaseConfig.DEFAULT_NUM_REMOVE_JAIL, 0);
        set => Prefs.SetInt(StringHelper.CURRENT_NUM_REMOVE_JAIL, value);
    }

    static int Stock(string key, string remoteKey, int fallback) =>
        Prefs.GetInt(key, RemoteConfigController.GetIntConfig(remoteKey, fallback));
}
