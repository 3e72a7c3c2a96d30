/*
 * Checks which colouring pages the game's own ads may show, so that they neither repeat the
 * player's current page nor give away the finished look of one still to be coloured. Two tests
 * draw creatives directly from HouseAds, and one looks at the pictures on screen while a banner
 * and an interstitial are up. The helpers at the end build the coloured and the line-drawn sprites
 * of a page for comparison.
 */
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
        // Without several different headlines, the check above could pass on one creative repeated
        // 24 times.
        Assert.True(headlines.Count >= 3, string.Join(", ", headlines));
    }

    [Fact]
    public void APageThatThePlayerHasNotFinishedIsOnlyEverShownAsItsLineDrawing()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        // Waits for the banner and a loaded interstitial, so that the pictures gathered below come
        // from both kinds of ad.
        game.Until(() => game.Shown<BannerAdView>() is not null && AdGames.Ads.IsLoadedInterstitial());
        AdGames.Ads.ShowInterstitialClick(isShowImmediatly: true, "in_game");
        game.Until(() => game.Ad is not null);

        var shown = Scenes.FindAll<Image>().Where(image => image.IsShown).Select(image => image.Sprite).ToList();
        var pages = Enumerable.Range(1, GameData.LevelMax).Select(id => PageFile.Key(id, isChallenge: false)).ToList();
        Assert.DoesNotContain(shown, sprite => pages.Any(key => FinishedForms(key).Contains(sprite)));
        // Proves that page pictures were found at all; with none on screen, the check before it
        // would pass without testing anything.
        Assert.Contains(shown, sprite => pages.Any(key => LineForms(key).Contains(sprite)));
    }

    [Fact]
    public void AFinishedPageIsShownInColourAndTheOthersInLines()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        // Finishes page 1 and makes page 2 the player's next one, so the two creatives drawn below
        // must be page 1 in colour and page 3 in lines.
        game.FinishPage();
        var ads = new HouseAds();

        // The page that the player goes on to is left out.
        var (finished, next) = (ads.NextCreative(personalised: false), ads.NextCreative(personalised: false));

        Assert.Equal(("Lakeside Camp", "Coral Reef"), (finished.Headline, next.Headline));
        Assert.True(FinishedForms(PageFile.Key(1, isChallenge: false)).SequenceEqual([finished.Icon, finished.Images[0]]));
        Assert.True(LineForms(PageFile.Key(3, isChallenge: false)).SequenceEqual([next.Icon, next.Images[0]]));
        Assert.All(next.Images, image => Assert.Contains(image, LineForms(PageFile.Key(3, isChallenge: false))));
    }

    /// <summary>
    /// The square picture comes first and the full one second, the order in which the tests compare
    /// a creative's icon and first image. LineForms keeps the same order.
    /// </summary>
    static Sprite[] FinishedForms(string key) =>
        [PagePreviews.Square(ContentFolder.Current, key), PagePreviews.Colour(ContentFolder.Current, key)];

    static Sprite[] LineForms(string key) =>
        [PagePreviews.SquareInLines(ContentFolder.Current, key), PagePreviews.Lines(ContentFolder.Current, key)];
}
