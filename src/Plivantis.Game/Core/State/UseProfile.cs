namespace Plivantis.Game.Core;

/// <summary>The player's switches, what they have agreed to, and the counts that analytics reports.</summary>
public sealed partial class UseProfile : Component
{
    const float EffectVolumeWithMusic = 0.7f;

    static readonly RunLocal<int> numberOfAdsInPlay = new();

    public bool OnVibration
    {
        get => Prefs.GetFlag(StringHelper.ONOFF_VIBRATION, true);
        set
        {
            Prefs.SetFlag(StringHelper.ONOFF_VIBRATION, value);
            Device.HapticsEnabled = value;
        }
    }

    public bool OnMusic
    {
        get => Prefs.GetFlag(StringHelper.ONOFF_MUSIC, true);
        set
        {
            Prefs.SetFlag(StringHelper.ONOFF_MUSIC, value);
            GameController.Instance.musicManager.SetMasterVolume(value ? EffectVolumeWithMusic : 0);
            if (value) GameController.Instance.musicManager.Unmute();
        }
    }

    public bool OnSound
    {
        get => Prefs.GetFlag(StringHelper.ONOFF_SOUND, true);
        set
        {
            Prefs.SetFlag(StringHelper.ONOFF_SOUND, value);
            GameController.Instance.musicManager.SetMasterVolume(value ? 1 : 0);
        }
    }

    /// <summary>Stops every kind of ad but the rewarded videos.</summary>
    public static bool IsRemoveAds
    {
        get => Prefs.GetFlag(StringHelper.REMOVE_ADS);
        set => Prefs.SetFlag(StringHelper.REMOVE_ADS, value);
    }

    /// <summary>The result of the consent flow.</summary>
    public static bool IsTrackedPremission
    {
        get => Prefs.GetFlag(StringHelper.IS_TRACKED_PREMISSION);
        set => Prefs.SetFlag(StringHelper.IS_TRACKED_PREMISSION, value);
    }

    /// <summary>The player has not had a chance of an app-open ad yet. Stored inverted.</summary>
    public static bool NewUserAds
    {
        get => Prefs.GetInt(StringHelper.NEW_USER_ADS) == 0;
        set => Prefs.SetFlag(StringHelper.NEW_USER_ADS, !value);
    }

    public static bool IsFirstTimeInstall
    {
        get => GameData.IsFirstTimeInstall;
        set => GameData.IsFirstTimeInstall = value;
    }

    public static bool CanShowRate
    {
        get => Prefs.GetFlag(StringHelper.CAN_SHOW_RATE, true);
        set => Prefs.SetFlag(StringHelper.CAN_SHOW_RATE, value);
    }

    public static int NumberOfAdsInDay
    {
        get => Prefs.GetInt(StringHelper.NUMBER_OF_ADS_IN_DAY);
        set => Prefs.SetInt(StringHelper.NUMBER_OF_ADS_IN_DAY, value);
    }

    /// <summary>Interstitials shown in this run; not saved.</summary>
    public static int NumberOfAdsInPlay
    {
        get => numberOfAdsInPlay.Value;
        set => numberOfAdsInPlay.Value = value;
    }

    public static int RetentionD
    {
        get => Prefs.GetInt(StringHelper.RETENTION_D);
        set => Prefs.SetInt(StringHelper.RETENTION_D, Math.Max(value, 0));
    }

    /// <summary>Shares its key with <see cref="RetentionD"/>.</summary>
    public static int PayingType
    {
        get => Prefs.GetInt(StringHelper.PAYING_TYPE);
        set => Prefs.SetInt(StringHelper.PAYING_TYPE, value);
    }

    public static int DaysPlayed
    {
        get => Prefs.GetInt(StringHelper.DAYS_PLAYED, 1);
        set => Prefs.SetInt(StringHelper.DAYS_PLAYED, value);
    }

    public static float RevenueD0_D1
    {
        get => Prefs.GetFloat(StringHelper.REVENUE_D0_D1);
        set => Prefs.SetFloat(StringHelper.REVENUE_D0_D1, Math.Max(value, 0));
    }

    public static int PreviousRevenueD0_D1
    {
        get => Prefs.GetInt(StringHelper.PREVIOUS_REVENUE_D0_D1);
        set => Prefs.SetInt(StringHelper.PREVIOUS_REVENUE_D0_D1, Math.Max(value, 0));
    }

    public static int NumberOfDisplayedInterstitialD0_D1
    {
        get => Prefs.GetInt(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D0_D1);
        set => Prefs.SetInt(StringHelper.NUMBER_OF_DISPLAYED_INTERSTITIAL_D0_D1, value);
    }
}
