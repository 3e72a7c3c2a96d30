namespace Plivantis.Game.Play;

/// <summary>Announces the full gift box, and shows its random item after an interstitial, or without one.</summary>
public sealed class BoxGiftPopup : BaseBox
{
    const float AnnounceSeconds = 2;
    const float RaysSide = 500;

    public int GiftAmount;
    public GiftType GiftType;

    GlowTag glow = null!;
    Rig present = null!;

    public static BoxGiftPopup? Instance => Sole<BoxGiftPopup>.Instance;

    public static BoxGiftPopup Setup()
    {
        var popup = Obtain<BoxGiftPopup>(PopupPaths.BOX_GIFT_POPUP);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        GiftType = Utils.RamdomGiftType();

        // The box has just been emptied, and its prize is stored in the same frame: a quit or a crash before the ad
        // is over cannot lose it. The counters show it when the popup closes.
        AddPrize(1);
        if (UseProfile.IsRemoveAds)
        {
            Close();
            return;
        }

        Show();
        glow.Init();
        present.Play("idle_pre_open", loop: true);
        Delay.CallUnscaled(
            AnnounceSeconds, () => GameController.Instance.admobAds.ShowInterstitialClick(true, "in_game", Close), this);
    }

    public static void PrepareArt() => Glows.PrepareRays(RaysSide);

    public void AddPrize(int amount)
    {
        GiftAmount = Rewards.BoxAmount(GiftType, amount);
        Rewards.Grant(GiftType, GiftAmount);
    }

    public override void Close()
    {
        base.Close();
        if (GamePlayControll.Instance is { } level)
        {
            (level.IsPlayingGame, level.IsPauseTime) = (true, false);
            level.uiController.UpdateItemAmount();
            level.uiController.SetBoxInfo();
        }

        Rewards.FlyUp(WorldPosition, GiftType, GiftAmount, Colour.White);
    }

    [View(PopupPaths.BOX_GIFT_POPUP)]
    static BoxGiftPopup Build() => Popup.Card<BoxGiftPopup>("Gift box full!", box => new Column
    {
        new Node { Glows.Rays(RaysSide, out box.glow), (box.present = new Rig("gift") { Skin = "pink" }.Scaled(2)) }.Sized(420),
        Labels.Body("Your gift comes right after a short break."),
    });
}
