/*
 * Checks the daily reward calendar: which cell is on offer, what a claim or a doubled claim gives,
 * and that a day allows one claim. GameData.DailyRewardedDay counts the claims and
 * GameData.SavedDay keeps the day of the year of the last one. The tests set the host's clock
 * before a restart, because the calendar picks its state for the day at launch. A claim on the
 * first six cells shows a DailyRewardPopup, while the seventh opens a chest.
 */
namespace Plivantis.Game.Tests.Meta;

public class DailyTests
{
    /// <summary>
    /// Day 0 is 29 December, so day 3 is 1 January, where the day of the year falls from 365 to 1.
    /// </summary>
    static readonly DateTime NewYearsEveWeek = new(2026, 12, 29, 9, 0, 0, DateTimeKind.Local);

    [Fact]
    public void TwoWeeksOfClaimsRunAcrossNewYearOneCellADay()
    {
        using var game = Homes.Offline(NewYearsEveWeek);
        var before = Homes.Items();

        // The second week skips a day: the week only moves on with claims.
        int[] daysOfPlay = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14];
        foreach (var (claim, dayOfPlay) in daysOfPlay.Index())
        {
            game.Host.Now = NewYearsEveWeek.AddDays(dayOfPlay);
            var calendar = game.Restart().WaitForHome().WaitForPopup<Daily>();
            // Claims choose the cell, not dates. Day 10 is skipped, so day 11 brings claim 10 and
            // cell 3. Claim 7 starts again at cell 0 with no ticks.
            int cell = claim % 7;
            Assert.True(game.HomeBar.NotyDaily.Active);
            Assert.Equal(Enumerable.Range(0, 7).Select(i => i < cell), calendar.dailyRewards.Select(day => day.TickIcon.IsShown));
            Assert.Equal([cell], calendar.dailyRewards.Index().Where(day => day.Item.Light.IsShown).Select(day => day.Index));

            game.Click(calendar.claimButton);
            if (cell < 6) game.Click(game.WaitForPopup<DailyRewardPopup>().CloseButton);
            else game.OpenChestAndClaim();
            // The dot must go out with the claim itself, before the popups are cleared.
            Assert.False(game.HomeBar.NotyDaily.Active);
            game.ClearPopups();
        }

        var after = Homes.Items();
        Assert.Equal((16, 12, 38), (after.Find - before.Find, after.Dial - before.Dial, after.Key - before.Key));
    }

    [Fact]
    public void ADayWithAClaimOffersNoSecondOneEvenAfterARestart()
    {
        using var game = Homes.Offline(NewYearsEveWeek.AddDays(2));
        var calendar = game.Restart().WaitForHome().WaitForPopup<Daily>();
        game.Click(calendar.claimButton);
        game.Click(game.WaitForPopup<DailyRewardPopup>().CloseButton);

        // Nine in the evening of the same date: a claim holds for the calendar day, however many
        // hours have gone by.
        game.Host.Now = game.Host.Now.AddHours(12);
        game.RestartAtHome();
        Assert.Null(game.TopPopup);
        Assert.False(game.HomeBar.NotyDaily.Active);

        game.Click(game.HomeBar.DailyRewardButton);
        calendar = game.WaitForPopup<Daily>();
        // The plain claim button appears only after three seconds, so an earlier look would find
        // it hidden even if a claim were on offer.
        game.Seconds(4);
        Assert.Equal((false, false), (calendar.claimButton.IsShown, calendar.doubleButton.Interactable));
        Assert.False(calendar.CheatGetReward.IsShown);
        Assert.Equal([true, false], calendar.dailyRewards.Take(2).Select(day => day.TickIcon.IsShown));
        Assert.Equal(1, GameData.DailyRewardedDay);
    }

    /// <summary>
    /// Cell 2 gives its keys in a popup and cell 6 in a chest, the two ways in which a doubled
    /// amount is shown.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 10)]
    public void ADoubledClaimIsTheDaysOnlyClaim(int cell, int keysOfTheDay)
    {
        using var game = Homes.Online(NewYearsEveWeek, new AdSettings { VideoSeconds = 1 });
        (GameData.DailyRewardedDay, GameData.SavedDay) = (cell, game.Host.Now.DayOfYear - 1);
        int keys = GameData.Key;
        // The argument is evaluated after RestartAtHome has run, so the button belongs to the new
        // home screen.
        game.RestartAtHome().Click(game.HomeBar.DailyRewardButton);
        var calendar = game.WaitForPopup<Daily>();

        // The plain claim is due to grow in three seconds; the video is over before that.
        game.Click(calendar.doubleButton);
        game.WatchAd();
        if (cell == 6) AssertTheChestShowsTwice(game, calendar.dailyRewards[cell].pack.itemsResult);
        else Assert.Equal($"{2 * keysOfTheDay}", game.WaitForPopup<DailyRewardPopup>().ItemDailyReward.AmountText.Text);
        // Outlasts the three seconds after which the plain claim would have grown in, so a second
        // claim would show by now.
        game.Seconds(4);

        Assert.False(calendar.claimButton.IsShown);
        Assert.False(calendar.doubleButton.Interactable);
        // Doubling counts as one claim: cell 6 moves the count to 7, and its 10 keys become 20.
        Assert.Equal((cell + 1, 2 * keysOfTheDay), (GameData.DailyRewardedDay, GameData.Key - keys));
        Assert.Single(game.Events, each => each.Name == $"claimx2_item_day{cell + 1}_daily");
    }

    // The contents were granted twice; the chest, and what flies up from it, say so.
    static void AssertTheChestShowsTwice(TestGame game, IReadOnlyDictionary<GiftType, int> pack)
    {
        var chest = game.WaitForPopup<OpenChestBox>();
        game.Click(chest.tabToOpenBtn);
        game.Until(() => chest.tabToClaimBtn.IsShown);
        string[] twice = [.. pack.Values.Select(amount => $"{2 * amount}")];
        // The comparison keeps order, so the shown cells must follow the order of the pack's
        // entries. An amount of 10 reads 20 here and +20 once claimed.
        Assert.Equal(twice, chest.PoolItemDailyRewards.Where(cell => cell.IsShown).Select(cell => cell.AmountText.Text));

        game.Click(chest.tabToClaimBtn);
        Assert.Subset(game.Texts.ToHashSet(), twice.Select(amount => $"+{amount}").ToHashSet());
    }
}
