namespace Plivantis.Game.Play;

/// <summary>The bonus gift that pops up beside a sticker, and opens for a video.</summary>
public sealed class GiftOpenProgress : Button
{
    const float AppearSeconds = 0.7f;
    const float WaitsSeconds = 15;
    const float LidSeconds = 1.5f;
    const float FlyUpRise = 1.5f * Screen.PixelsPerUnit;

    public readonly Rig giftOpen = new("gift");
    public readonly Node iconAds = new Image("ui/video").Sized(64).CentreOn(Anchor.BottomRight, -10, 20);
    public readonly string[] nameSkin = ["pink", "blue"];
    public GiftType giftType;
    public int number;
    public bool ads;

    /// <summary>A tap has been accepted, and its video has not been turned down.</summary>
    public bool isOpen;

    bool isPaid;
    bool hasTimedOut;

    public GiftOpenProgress()
    {
        Tag = LevelTags.Shield;
        this.Sized(160).With(giftOpen, iconAds).OnClick(ClickGift);
    }

    public static GiftOpenProgress Build() => new();

    public void InitGift(bool ads, GiftType giftType, int number)
    {
        (this.ads, this.giftType, this.number, isOpen) = (ads, giftType, number, false);
        giftOpen.Skin = nameSkin[Dice.Range(0, 2)];
        giftOpen.ResetToSetupPose();
        (Active, iconAds.Active) = (true, ads);
        StartSequence(WaitForTap());
    }

    public void ClickGift()
    {
        Log.Warning("click gift");
        if (isOpen) return;

        isOpen = true;
        GamePlayControll.Instance?.isShowGift = false;
        if (!ads)
        {
            Open();
            return;
        }

        var hub = GameController.Instance;
        string placement = $"{ActionWatchVideo.OpenGift}{giftType}";
        hub.admobAds.ShowVideoReward(Open, OnNoVideo, OnVideoOver, placement, $"{GameData.LevelCurrent}");

        void OnNoVideo()
        {
            hub.ShowFail(this);
            OnVideoOver();
        }
    }

    // The box can go before its lid is off, with its level or its sticker; what was earned is paid all the same.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (isPaid) PayAndTell();
    }

    protected override void OnQuit() => OnDisabled();

    IEnumerator WaitForTap()
    {
        giftOpen.Play("appear");
        yield return Wait.Seconds(AppearSeconds);
        giftOpen.Play("idle_pre_open", loop: true);
        yield return Wait.Seconds(WaitsSeconds - AppearSeconds);

        hasTimedOut = true;
        Active = isOpen;
    }

    void OnVideoOver()
    {
        if (isPaid) return;

        isOpen = false;
        if (hasTimedOut) Active = false;
    }

    void Open()
    {
        isPaid = true;
        StopSequences();
        if (IsShown) StartSequence(Opening());
        else PayAndTell();
    }

    IEnumerator Opening()
    {
        giftOpen.Play("open");
        yield return Wait.Seconds(LidSeconds);
        Rewards.FlyUp(WorldPosition + new Vector2(0, FlyUpRise), giftType, number, Colour.Green);
        Pay();
        iconAds.Active = false;
        yield return Wait.Seconds(0.5f);
        UIController.Instance?.UpdateItemAmount();
        giftOpen.Play("idle_opened", loop: true);
        yield return Wait.Seconds(1);
        yield return giftOpen.FadeTo(0, 1);
        Active = false;
    }

    void Pay()
    {
        if (giftType is GiftType.Dial or GiftType.Find) Rewards.Grant(giftType, number);
        number = 0;
    }

    /// <summary>Pays a gift that cannot open on the screen, and shows its item in the counters at once.</summary>
    void PayAndTell()
    {
        if (number == 0) return;

        Pay();
        UIController.Instance?.UpdateItemAmount();
    }
}
