namespace Plivantis.Game.Core;

/// <summary>What a reward can be. Part of preference keys and of ad placements by name.</summary>
public enum GiftType
{
    None,

    /// <summary>The compass.</summary>
    Dial,

    /// <summary>The finder.</summary>
    Find,
    Key,
    RemoveAds,
}

/// <summary>Why an item is granted.</summary>
public enum Reason
{
    none,
    play_with_item,
    watch_video_claim_item_main_home,
    daily_login,
    lucky_spin,
    unlock_skin_in_special_gift,
    reward_accumulate,
}

/// <summary>One line of a reward popup.</summary>
public sealed class GiftRewardShow
{
    public GiftType type { get; set; }

    public int amount { get; set; }

    /// <summary>Takes the place of the catalogue's icon.</summary>
    public Sprite? icon { get; set; }

    /// <summary>Takes the place of the catalogue's animation.</summary>
    public Func<Node>? rewardAnim { get; set; }
}
