/*
 * Gives typed access to stored skins, shop offers and item counts. A property passes its reads and
 * writes straight to one static Saved field, which is bound to its own key, and adds no check or
 * limit. Because the fields are static, the instance properties give the same values on whichever
 * UseProfile they are called. The item counts differ from the rest in having a starting value,
 * which Stock fetches from the remote configuration.
 */
using static Plivantis.Game.Core.FirebaseConfig;
using static Plivantis.Game.Core.StringHelper;

namespace Plivantis.Game.Core;

// Dormant: skins and item stocks that a stored profile may hold, and that the game has no use for.
public sealed partial class UseProfile
{
    /// <summary>
    /// Made from a key alone, so Saved decides what is read before anything was stored. The key
    /// ties the field to existing profiles: under another key, their values would no longer be
    /// found.
    /// </summary>
    static readonly Saved<string> currentRandomSetSkin = new(CURRENT_RANDOM_SET_SKIN);
    /// <summary>
    /// The current branch and theme are whole numbers, while the current bird is text. What is
    /// owned or on offer is text for all three.
    /// </summary>
    static readonly Saved<int> currentBranchSkin = new(CURRENT_BRANCH_SKIN);
    static readonly Saved<int> currentTheme = new(CURRENT_THEME);
    static readonly Saved<int> currentRandomBranch = new(CURRENT_RANDOM_BRANCH_SKIN);
    static readonly Saved<int> currentRandomTheme = new(CURRENT_RANDOM_THEME);
    static readonly Saved<string> currentBirdSkin = new(CURRENT_BIRD_SKIN);
    static readonly Saved<string> ownedBirdSkin = new(OWNED_BIRD_SKIN);
    static readonly Saved<string> randomBirdSkinInShop = new(RANDOM_BIRD_SKIN_IN_SHOP);
    static readonly Saved<string> randomBirdSkinSaleWeekend1 = new(RANDOM_BIRD_SKIN_SALE_WEEKEND_1);
    static readonly Saved<string> randomBranchSaleWeekend2 = new(RANDOM_BRANCH_SALE_WEEKEND_2);
    static readonly Saved<string> randomThemeSaleWeekend2 = new(RANDOM_THEME_SALE_WEEKEND_2);
    static readonly Saved<string> ownedBranchSkin = new(OWNED_BRANCH_SKIN);
    static readonly Saved<string> randomBranchInShop = new(RANDOM_BRANCH_IN_SHOP);
    static readonly Saved<string> ownedThemeSkin = new(OWNED_THEME);
    static readonly Saved<string> randomThemeInShop = new(RANDOM_THEME_IN_SHOP);
    static readonly Saved<string> currentRandomBird = new(CURRENT_RANDOM_BIRD_SKIN);

    // Stocks of items, which start from the remote values.
    static readonly Saved<int> currentNumReturn = Stock(CURRENT_NUM_RETURN, DEFAULT_NUM_RETURN, 2);
    /// <summary>
    /// Stored under a key that says stand, while the remote key and the property say branch; all of
    /// them concern this one count.
    /// </summary>
    static readonly Saved<int> currentNumAddBranch = Stock(CURRENT_NUM_ADD_STAND, DEFAULT_NUM_ADD_BRANCH, 1);
    /// <summary>
    /// From here on the fallback is 0, so these stocks start empty unless the remote configuration
    /// says otherwise.
    /// </summary>
    static readonly Saved<int> currentNumRemoveBomb = Stock(CURRENT_NUM_REMOVE_BOMB, DEFAULT_NUM_REMOVE_BOMB, 0);
    static readonly Saved<int> currentNumRemoveCage = Stock(CURRENT_NUM_REMOVE_CAGE, DEFAULT_NUM_REMOVE_CAGE, 0);
    static readonly Saved<int> currentNumRemoveEgg = Stock(CURRENT_NUM_REMOVE_EGG, DEFAULT_NUM_REMOVE_EGG, 0);
    static readonly Saved<int> currentNumRemoveSleep = Stock(CURRENT_NUM_REMOVE_SLEEP, DEFAULT_NUM_REMOVE_SLEEP, 0);
    static readonly Saved<int> currentNumRemoveJail = Stock(CURRENT_NUM_REMOVE_JAIL, DEFAULT_NUM_REMOVE_JAIL, 0);

    /// <summary>
    /// Static, unlike the other properties here, so it can be used without a profile at hand.
    /// </summary>
    public static string CurrentRandomSetSkin
    {
        get => currentRandomSetSkin.Value;
        set => currentRandomSetSkin.Value = value;
    }

    public int CurrentBranchSkin
    {
        get => currentBranchSkin.Value;
        set => currentBranchSkin.Value = value;
    }

    public int CurrentTheme
    {
        get => currentTheme.Value;
        set => currentTheme.Value = value;
    }

    /// <summary>
    /// Has its own key beside CurrentBranchSkin, so setting one leaves the other alone.
    /// </summary>
    public int CurrentRandomBranch
    {
        get => currentRandomBranch.Value;
        set => currentRandomBranch.Value = value;
    }

    public int CurrentRandomTheme
    {
        get => currentRandomTheme.Value;
        set => currentRandomTheme.Value = value;
    }

    public string CurrentBirdSkin
    {
        get => currentBirdSkin.Value;
        set => currentBirdSkin.Value = value;
    }

    /// <summary>
    /// Kept as one piece of text. Nothing here splits or checks it, so its readers and writers must
    /// agree on the form.
    /// </summary>
    public string OwnedBirdSkin
    {
        get => ownedBirdSkin.Value;
        set => ownedBirdSkin.Value = value;
    }

    public string RandomBirdSkinInShop
    {
        get => randomBirdSkinInShop.Value;
        set => randomBirdSkinInShop.Value = value;
    }

    /// <summary>
    /// The weekend offers are three separate entries, this one for birds and the next two for
    /// branches and themes; changing one does not renew the others.
    /// </summary>
    public string RandomBirdSkinSaleWeekend1
    {
        get => randomBirdSkinSaleWeekend1.Value;
        set => randomBirdSkinSaleWeekend1.Value = value;
    }

    public string RandomBranchSaleWeekend2
    {
        get => randomBranchSaleWeekend2.Value;
        set => randomBranchSaleWeekend2.Value = value;
    }

    public string RandomThemeSaleWeekend2
    {
        get => randomThemeSaleWeekend2.Value;
        set => randomThemeSaleWeekend2.Value = value;
    }

    public string OwnedBranchSkin
    {
        get => ownedBranchSkin.Value;
        set => ownedBranchSkin.Value = value;
    }

    public string RandomBranchInShop
    {
        get => randomBranchInShop.Value;
        set => randomBranchInShop.Value = value;
    }

    /// <summary>
    /// Says what is owned, not what is in use: assigning it does not touch CurrentTheme, nor the
    /// other way round.
    /// </summary>
    public string OwnedThemeSkin
    {
        get => ownedThemeSkin.Value;
        set => ownedThemeSkin.Value = value;
    }

    public string RandomThemeInShop
    {
        get => randomThemeInShop.Value;
        set => randomThemeInShop.Value = value;
    }

    public string CurrentRandomBird
    {
        get => currentRandomBird.Value;
        set => currentRandomBird.Value = value;
    }

    /// <summary>
    /// The setter replaces the count and does not add to it. To use one up, a caller checks that
    /// some are left, then writes the count less one: 2 becomes 1.
    /// </summary>
    public int CurrentNumReturn
    {
        get => currentNumReturn.Value;
        set => currentNumReturn.Value = value;
    }

    public int CurrentNumAddBranch
    {
        get => currentNumAddBranch.Value;
        set => currentNumAddBranch.Value = value;
    }

    /// <summary>
    /// Takes whatever number it is given, as the other counts do, so keeping it at zero or above is
    /// up to the caller.
    /// </summary>
    public int CurrentNumRemoveBomb
    {
        get => currentNumRemoveBomb.Value;
        set => currentNumRemoveBomb.Value = value;
    }

    public int CurrentNumRemoveCage
    {
        get => currentNumRemoveCage.Value;
        set => currentNumRemoveCage.Value = value;
    }

    public int CurrentNumRemoveEgg
    {
        get => currentNumRemoveEgg.Value;
        set => currentNumRemoveEgg.Value = value;
    }

    public int CurrentNumRemoveSleep
    {
        get => currentNumRemoveSleep.Value;
        set => currentNumRemoveSleep.Value = value;
    }

    public int CurrentNumRemoveJail
    {
        get => currentNumRemoveJail.Value;
        set => currentNumRemoveJail.Value = value;
    }

    /// <summary>
    /// The lambda puts off the remote lookup until Saved asks for a starting value, instead of
    /// making it while the static fields are being set up. For currentNumReturn it asks for
    /// DEFAULT_NUM_RETURN with 2 as the fallback.
    /// </summary>
    static Saved<int> Stock(string key, string remoteKey, int fallback) =>
        new(key, () => RemoteConfigController.GetIntConfig(remoteKey, fallback));
}
