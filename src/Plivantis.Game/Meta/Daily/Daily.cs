/*
 * Runs the daily calendar from two saved numbers: how many days of the week are claimed, and the
 * day of the last claim. Setup calls Init, which restarts a finished week, fills the cells and
 * offers today's claim if it is open. Both claim buttons end in Claim, which grants the pack,
 * advances the count, shows what was won and withdraws the offer. The double offer is there at
 * once, while the plain button comes in after a delay.
 */
namespace Plivantis.Game.Meta;

/// <summary>The seven-day calendar: one pack a day, doubled for a video.</summary>
public sealed partial class Daily : BaseBox
{
    const int Week = 7;
    const float ClaimDelaySeconds = 3;

    public List<DailyGift> dailyRewards = [];
    public Button doubleButton = null!;
    public Tween DoubleTweenAnim = null!;
    public Tween LightDoubleTweenAnim = null!;
    public Button claimButton = null!;
    public Button close = null!;
    public List<IAPPack> dailyPack = [];
    public Button CheatGetReward = null!;

    Node doubleGlow = null!;
    /// <summary>
    /// The wait for the plain claim button, kept so that OfferClaim can stop it; null when no claim
    /// is open.
    /// </summary>
    Tween? claimDelay;

    public static Daily? Instance => Sole<Daily>.Instance;

    /// <summary>Today is another day than that of the last claim.</summary>
    public static bool IsNewDay => Clock.Now.DayOfYear != GameData.SavedDay;

    static MusicManager Music => GameController.Instance.musicManager;

    public static Daily Setup()
    {
        var calendar = Obtain<Daily>(PopupPaths.POPUP_DAILY);
        calendar.Init();
        return calendar;
    }

    public void Init()
    {
        dailyPack = Packs.Controller.inappDatabase.lstPacksNotInapp.FindAll(pack => pack.category == Category.DailyPack);
        // A full week starts over on a new day, not straight after the seventh claim, so the
        // finished calendar still shows for the rest of that day.
        if (IsNewDay && GameData.DailyRewardedDay is >= Week or < 0) GameData.DailyRewardedDay = 0;

        foreach (var (day, cell) in dailyRewards.Index())
        {
            // Cells and packs are matched by order, so there must be a pack for every cell or the
            // index throws.
            cell.pack = dailyPack[day];
            cell.Init(day + 1);
            // With 3 days claimed, indexes 0 to 2 are marked as done and index 3 is the next to
            // claim.
            if (day < GameData.DailyRewardedDay) cell.AwardDoneEffect();
        }

        OpenReward(IsNewDay);
        OfferClaim(LockGetReward());
        Show();
    }

    public void OpenReward(bool isDayPassed)
    {
        // The count is a valid index here because Init has already set a full week back to 0 on a
        // new day.
        if (isDayPassed) dailyRewards[GameData.DailyRewardedDay].AwardEffect(true);
    }

    /// <summary>True while today's claim is still open.</summary>
    public bool LockGetReward() => IsNewDay && GameData.DailyRewardedDay < Week;

    /// <summary>Brings in the plain claim button.</summary>
    public void ClaimDaily()
    {
        claimButton.Active = true;
        claimButton.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutSine);
    }

    /// <summary>
    /// Uses the count as the index of today's cell, so it must run before GetReward moves the count
    /// on.
    /// </summary>
    public void AddPrize(int timeReward) => Rewards.Grant(dailyRewards[GameData.DailyRewardedDay].pack.itemsResult, timeReward);

    public void GetReward(int amount)
    {
        // Takes today's cell and then raises the count: at 2 it picks the third day and leaves 3.
        var cell = dailyRewards[GameData.DailyRewardedDay++];
        cell.AwardDoneEffect();
        // Makes IsNewDay false, which closes the claim for the rest of the day.
        GameData.SavedDay = Clock.Now.DayOfYear;
        // The count is already raised, so days 1 to 6 show the reward popup, and the seventh,
        // which brings it to 7, shows the chest.
        if (GameData.DailyRewardedDay < Week) DailyRewardPopup.Setup(cell.pack, amount, this).Show();
        else OpenChestBox.Setup().Show(TypeChest.Daily_Day7, Granted(cell.pack, amount));
        HomeController.Instance?.uiController.UpdateNotyDaily();
    }

    /// <summary>What a claim gave: the pack, once or twice over.</summary>
    static Dictionary<GiftType, int> Granted(IAPPack pack, int times) =>
        pack.itemsResult.ToDictionary(item => item.Key, item => item.Value * times);

    protected override void OnAwake()
    {
        // Both pulses are made once and loop without end; OfferClaim pauses and resumes them.
        DoubleTweenAnim = doubleButton.ScaleTo(1.05f, 0.6f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        LightDoubleTweenAnim = doubleGlow.FadeTo(0.4f, 0.6f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        CheatGetReward.Active = Settings.Current.Cheats;
        CheatGetReward.Clicked += () =>
            OpenChestBox.Setup().Show(TypeChest.Normal, new Dictionary<GiftType, int> { [GiftType.Dial] = 10 });
        claimButton.Clicked += () => Rewards.BehindGate(EnumKeyShowInter.Daily_ClaimOnClick, () =>
        {
            Music.PlayButtonSound(2);
            Claim(times: 1);
        });
        doubleButton.Clicked += () =>
        {
            Music.PlayButtonSound(2);
            // The count starts at 0, so with 2 days claimed the placement names day 3.
            string placement = $"claimx2_item_day{GameData.DailyRewardedDay + 1}_daily";
            Rewards.ForVideo(placement, this, () => Claim(times: 2), Utils.GetLevelCurrent(PlayMode.Normal));
        };
        close.Clicked += () => Rewards.BehindGate(EnumKeyShowInter.Daily_CloseOnClick, Close);
    }

    void Claim(int times)
    {
        // Checked again at the moment of granting, since a click or a video can finish after
        // today's claim was used. The first claim saves the day, so a second one ends here.
        if (!LockGetReward()) return;

        AddPrize(times);
        GetReward(times);
        OfferClaim(false);
    }

    void OfferClaim(bool isOpen)
    {
        // Stops a wait left from an earlier showing, which could otherwise bring the plain button
        // in too soon or after the claim.
        claimDelay?.Stop();
        claimDelay = isOpen ? Delay.CallUnscaled(ClaimDelaySeconds, ClaimDaily, this) : null;
        claimButton.Active = false;
        doubleButton.Interactable = doubleGlow.Active = isOpen;
        DoubleTweenAnim.IsPaused = LightDoubleTweenAnim.IsPaused = !isOpen;
    }
}
