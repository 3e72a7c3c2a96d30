/*
 * Puts the player's settings, ad state and analytics counts behind properties, nearly all backed
 * by a static Saved field that goes to the preferences at each read and write. The three on/off
 * switches are instance properties whose setters also pass the choice to the device or the music
 * manager, while reading them changes nothing there. The rest are static and only store or forward
 * values, some with a floor of zero.
 */
namespace Plivantis.Game.Core;

/// <summary>The player's switches, what they have agreed to, and the counts that analytics reports.</summary>
public sealed partial class UseProfile : Component
{
    /// <summary>
    /// Master volume while music is on. OnSound sets that same volume to 1 or 0, so whichever
    /// setter ran last decides it.
    /// </summary>
    const float EffectVolumeWithMusic = 0.7f;

    static readonly RunLocal<int> numberOfAdsInPlay = new();

    static readonly Saved<bool> onVibration = new(StringHelper.ONOFF_VIBRATION, true);
    static readonly Saved<bool> onMusic = new(StringHelper.ONOFF_MUSIC, true);
    static readonly Saved<bool> onSound = new(StringHelper.ONOFF_SOUND, true);
    static readonly Saved<bool> isRemoveAds = new(StringHelper.REMOVE_ADS);
    static readonly Saved<bool> isTrackedPremission = new(StringHelper.IS_TRACKED_PREMISSION);
    static readonly Saved<bool> canShowRate = new(StringHelper.CAN_SHOW_RATE, true);
    static readonly Saved<int> numberOfAdsInDay = new(StringHelper.NUMBER_OF_ADS_IN_DAY);
    /// <summary>
    /// Reads as 1 until something is written, so a first increment stores 2.
    /// </summary>
    static readonly Saved<int> daysPlayed = new(StringHelper.DAYS_PLAYED, 1);
    /// <summary>
    /// The type decides how the value is stored: after a change to int, an amount saved as a real
    /// number would read as 0.
    /// </summary>
    static readonly Saved<float> revenueD0D1 = new(StringHelper.REVENUE_D0_D1);
    static readonly Saved<int> previousRevenueD0D1 = new(StringHelper.PREVIOUS_REVENUE_D0_D1);
    static readonly Saved<int> numberOfDisplayedInterstitialD0D1 =
        new(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D0_D1);

    /// <summary>Stored inverted: 0 while the player is new to them.</summary>
    static readonly Saved<int> newUserAds = new(StringHelper.NEW_USER_ADS);

    /// <summary>Behind both <see cref="RetentionD"/> and <see cref="PayingType"/>.</summary>
    static readonly Saved<int> retentionD = new(StringHelper.RETENTION_D);

    public bool OnVibration
    {
        get => onVibration.Value;
        set
        {
            // Saved first, so the choice is kept even if the call to the device fails.
            onVibration.Value = value;
            Device.HapticsEnabled = value;
        }
    }

    public bool OnMusic
    {
        get => onMusic.Value;
        set
        {
            onMusic.Value = value;
            GameController.Instance.musicManager.SetMasterVolume(value ? EffectVolumeWithMusic : 0);
            if (value) GameController.Instance.musicManager.Unmute();
        }
    }

    public bool OnSound
    {
        get => onSound.Value;
        set
        {
            // Stored before the controller is reached, so this setter needs a live GameController
            // but keeps the choice without one.
            onSound.Value = value;
            GameController.Instance.musicManager.SetMasterVolume(value ? 1 : 0);
        }
    }

    /// <summary>Stops every kind of ad but the rewarded videos.</summary>
    public static bool IsRemoveAds
    {
        get => isRemoveAds.Value;
        set => isRemoveAds.Value = value;
    }

    /// <summary>The result of the consent flow.</summary>
    public static bool IsTrackedPremission
    {
        get => isTrackedPremission.Value;
        set => isTrackedPremission.Value = value;
    }

    /// <summary>The player has not had a chance of an app-open ad yet. Stored inverted.</summary>
    public static bool NewUserAds
    {
        // An absent key reads as 0, so a fresh save counts as new without any write.
        get => newUserAds.Value == 0;
        set => newUserAds.Value = value ? 0 : 1;
    }

    public static bool IsFirstTimeInstall
    {
        get => GameData.IsFirstTimeInstall;
        set => GameData.IsFirstTimeInstall = value;
    }

    public static bool CanShowRate
    {
        get => canShowRate.Value;
        set => canShowRate.Value = value;
    }

    public static int NumberOfAdsInDay
    {
        get => numberOfAdsInDay.Value;
        // No date is checked here, so a new day starts from zero only when a caller writes 0.
        set => numberOfAdsInDay.Value = value;
    }

    /// <summary>Interstitials shown in this run; not saved.</summary>
    public static int NumberOfAdsInPlay
    {
        get => numberOfAdsInPlay.Value;
        set => numberOfAdsInPlay.Value = value;
    }

    public static int DaysPlayed
    {
        get => daysPlayed.Value;
        set => daysPlayed.Value = value;
    }

    /// <summary>Shares its key with <see cref="RetentionD"/>.</summary>
    public static int PayingType
    {
        get => retentionD.Value;
        set => retentionD.Value = value;
    }

    public static int RetentionD
    {
        get => retentionD.Value;
        // The floor works on writing, not on reading: assigning -3 stores 0, which PayingType then
        // reads as well.
        set => retentionD.Value = Math.Max(value, 0);
    }

    public static float RevenueD0_D1
    {
        get => revenueD0D1.Value;
        set => revenueD0D1.Value = Math.Max(value, 0);
    }

    public static int PreviousRevenueD0_D1
    {
        get => previousRevenueD0D1.Value;
        // Whole units only, unlike RevenueD0_D1, so a caller must convert first: 2.7 cast to int
        // is kept as 2.
        set => previousRevenueD0D1.Value = Math.Max(value, 0);
    }

    public static int NumberOfDisplayedInterstitialD0_D1
    {
        get => numberOfDisplayedInterstitialD0D1.Value;
        set => numberOfDisplayedInterstitialD0D1.Value = value;
    }
}
