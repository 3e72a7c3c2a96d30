namespace Plivantis.Game.Tests.Play;

public class PlayReportTests
{
    // The third page's twelfth outline sits by its right edge: once the page is swiped as far as it goes, the report
    // must call it in reach, or a script that plays by the report swipes at the edge for ever.
    [Fact]
    public void AnOutlineByThePagesEdgeIsInReachOnceThePageCanGoNoFurther()
    {
        using var game = TestGame.Installed(new Settings { ReportsPlay = true });
        game.Host.IsOnline = false;
        game.Launch().WaitForPage().Enter(PlayMode.Normal, position: 2);
        foreach (int number in Enumerable.Range(1, 11)) game.Place(number);

        game.PanTo(game.Goal(12));
        game.Seconds(0.5);

        var report = game.Host.LogLines.Last(line => line.StartsWith("play: ", StringComparison.Ordinal));
        Assert.Contains("piece=12 ", report);
        Assert.EndsWith("inview=1", report);
        game.Place(12);
        Assert.Equal("12/15", game.PieceCounter);
    }
}
