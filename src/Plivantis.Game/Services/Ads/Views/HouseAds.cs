using System.Text.Json;

namespace Plivantis.Game.Services;

/// <summary>Gives the local ad provider the game's own pictures to advertise, in the game's own look.</summary>
public sealed class HouseAds : IAdViews
{
    /// <summary>A personalised ad shows one of this many pictures that come next for the player.</summary>
    const int PicturesAhead = 5;

    readonly int pictureCount = ContentFolder.Current.Names("pages", ".json").Count(name => name.StartsWith("level-"));
    int served;

    public float BannerHeight => Theme.BannerBand;

    public AdCreative NextCreative(bool personalised)
    {
        int id = NextPicture(personalised);

        // The picture that the player is on, or goes to next, would be no news.
        if (PageFile.Key(id, isChallenge: false) == GameController.Instance?.dataController.CurrentPageKey())
            id = NextPicture(personalised);

        var content = ContentFolder.Current;
        bool isFinished = IsFinished(id);
        return content.Cached($"ad for level {id}{(isFinished ? "" : " in lines")}", () => Describe(content, id, isFinished));
    }

    /// <summary>The player has finished the page on either track, and has seen it burst into colour.</summary>
    static bool IsFinished(int id)
    {
        if (GameController.Instance is not { } hub) return false;

        return Enumerable.Range(0, GameData.LevelMax).Any(position =>
            hub.dataController.GetLevelByShowID(position)?.LevelID == id
            && (hub.IsLevelComplete(position, PlayMode.Normal) || hub.IsLevelComplete(position, PlayMode.Hard)));
    }

    int NextPicture(bool personalised)
    {
        int position = personalised ? GameData.LevelCurrent + 1 + served % PicturesAhead : served;
        served++;
        return position % pictureCount + 1;
    }

    public FullScreenAdView FullScreen(AdCreative creative, bool isVideo) =>
        isVideo ? new VideoAdView(creative) : new PosterAdView(creative);

    public void Prepare(AdCreative creative, bool isVideo) => PictureAdView.Prepare(creative, isVideo);

    public AdView Banner(AdCreative creative, bool isCollapsible) => new BannerAdView(creative, isCollapsible);

    // Only the words are read here. The pictures are drawn off the main thread, when they are first shown. A page
    // that the player has still to finish is shown as its line drawing alone, so as not to give its colour away.
    static AdCreative Describe(ContentFolder content, int id, bool isFinished)
    {
        string key = PageFile.Key(id, isChallenge: false);
        var page = content.ReadJson<JsonElement>($"pages/level-{id}.json");
        var lines = PagePreviews.Lines(content, key);
        Sprite[] images = [isFinished ? PagePreviews.Colour(content, key) : lines, lines];
        var icon = isFinished ? PagePreviews.Square(content, key) : PagePreviews.SquareInLines(content, key);
        return new AdCreative($"{page.GetProperty("name")}", $"{page.GetProperty("story")}", icon, images)
        {
            CallToAction = "Peek",
            Advertiser = "A Plivantis picture",
            Store = $"{page.GetProperty("things").GetArrayLength()} stickers",
            Price = "Free",
        };
    }
}
