/*
 * Drives the ready-made boxes (confirm, rate, wait) by clicking their texts as a player would,
 * then checks that the callback ran and no popup is left. Start is also open to other tests in the
 * assembly.
 */
namespace Plivantis.Game.Tests.Core;

public class StockPopupTests
{
    [Fact]
    public void AnAnswerCanAskTheNextQuestion()
    {
        using var game = Start();
        bool isDeclined = false;
        // The answer's callback opens the next box while the first is being dismissed, so closing
        // the first must not take the new one with it.
        ConfirmBox.Setup().AddMessageYes("Hello", "Ready?", () =>
            ConfirmBox.Setup().AddMessageYesNo("Really?", "Start this picture again?", null, () => isDeclined = true));
        game.Click("Yes");
        game.Seconds(1);
        game.Click("No");
        Assert.True(isDeclined);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void OnlyFiveStarsLeadToTheStore(int stars, int links)
    {
        using var game = Start();
        DialogueRate.Setup();
        game.Click($"Star {stars}");
        game.Click("Rate");
        Assert.Equal(links, game.Host.OpenedLinks.Count);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void ASecondWaitRestartsTheTimeout()
    {
        using var game = Start();
        var box = WaitingBox.Setup();
        box.ShowWaiting(2);
        game.Seconds(1);
        box.ShowWaiting(2);
        // This is 2.5 s after the first call but 1.5 s after the second, so only a restarted
        // timeout keeps the box open. One second later it has closed and released the escape lock.
        game.Seconds(1.5);
        Assert.True(box.IsShown);
        game.Seconds(1);
        Assert.False(box.IsShown || BoxController.Instance!.isLockEscape);
    }

    internal static TestGame Start()
    {
        var game = BareHub.Start();
        game.Seconds(1);
        game.FinishLoading();
        game.Add(new BoxController());
        return game;
    }
}
