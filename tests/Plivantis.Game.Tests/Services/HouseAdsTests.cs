namespace Plivantis.Game.Tests.Services;

public sealed class HouseAdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdShowsTheFinishedPictureThatThePlayerIsOn(bool personalised)
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        var ads = new HouseAds();

        var headlines = Enumerable.Range(0, 24).Select(_ => ads.NextCreative(personalised).Headline).ToHashSet();

        Assert.DoesNotContain("Lakeside Camp", headlines);
        Assert.True(headlines.Count >= 3, string.Join(", ", headlines));
    }
}
