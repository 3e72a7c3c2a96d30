namespace Plivantis.Game.Core;

// The timed gate that buttons pass on their way to an interstitial, and what else screens share about ads and links.
public sealed partial class GameController
{
    const float DefaultGateSeconds = 15;

    /// <summary>The seconds for which the gate stays shut.</summary>
    public float ShowInterTime { get; private set; } = DefaultGateSeconds;

    public float ShowInterTimeCountDown { get; private set; }

    /// <summary>Without it, the gate never opens.</summary>
    public bool IsShowInterByTime { get; private set; }

    /// <summary>The gate is open.</summary>
    public bool IsReadyShowInterByTime { get; private set; }

    /// <summary>
    /// Asks for an interstitial if the gate is open. With an ad or without, the gate's wait starts again and
    /// <paramref name="actiontClose"/> runs.
    /// </summary>
    /// <param name="isInGame">Makes no difference: an ad through this gate is always announced first.</param>
    public void ShowInterByTime(string eventLogShow, Action? actiontClose, bool isInGame = false)
    {
        if (IsReadyShowInterByTime) admobAds.ShowInterstitialClick(false, eventLogShow, Close, isInGame: true);
        else Close();

        void Close()
        {
            (IsReadyShowInterByTime, ShowInterTimeCountDown) = (false, ShowInterTime);
            actiontClose?.Invoke();
        }
    }

    /// <summary>Tells the player, at the control that asked for one, that no rewarded video is ready.</summary>
    public void ShowFail(Node transform) => moneyEffectController.SpawnEffectText_FlyUp(
        transform.WorldPosition, Localization.Get("Video is not avaiable"), Colour.Red);

    /// <summary>Opens a link for a control, and says so there when the machine cannot open it.</summary>
    public void OpenLink(Node at, string address)
    {
        if (Device.OpenLink(address)) return;

        moneyEffectController.SpawnEffectText_FlyUp(
            at.WorldPosition, Localization.Get("This link won't open"), Colour.Red);
    }

    /// <summary>Grants the remove-ads pack, and takes its button off the home screen.</summary>
    public void BuyRemoveAds(Action? action)
    {
        musicManager.PlayButtonSound(1);
        Packs.Buy(TypePackIAP.RemoveAdsPack, () =>
        {
            action?.Invoke();
            ClaimItemPopup.Setup(Packs.Get(TypePackIAP.RemoveAdsPack).itemsResult).Show();
            HomeController.Instance?.uiController.HideRemoveAdsButton();
        });
    }

    void SetUpTimedGate()
    {
        ShowInterTime = RemoteConfigController.GetFloatConfig(FirebaseConfig.INTER_SHOW_TIME, DefaultGateSeconds);
        IsShowInterByTime = RemoteConfigController.GetBoolConfig(FirebaseConfig.IS_SHOW_INTER_BY_TIME, true);
        if (IsShowInterByTime) ShowInterTimeCountDown = ShowInterTime;
    }

    void CountDownTimedGate()
    {
        if (!IsShowInterByTime || IsReadyShowInterByTime) return;

        ShowInterTimeCountDown -= Time.Delta;
        IsReadyShowInterByTime = ShowInterTimeCountDown <= 0;
    }
}
