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

        // The finished form of the picture that the player is on, or goes to next, would spoil its reveal.
        if (PageFile.Key(id, isChallenge: false) == GameController.Instance?.dataController.CurrentPageKey())
            id = NextPicture(personalised);

        var content = ContentFolder.Current;
        return content.Cached($"ad for level {id}", () => Describe(content, id));
    }

    int NextPicture(bool personalised)
    {
        int position = personalised ? GameData.LevelCurrent + 1 + served % PicturesAhead : served;
        served++;
        return position % pictureCount + 1;
    }

    public FullScreenAdView FullScreen(AdCreative creative, bool isVideo) =>
        isVideo ? new VideoAdView(creative) : new PosterAdView(creative);

    public AdView Banner(AdCreative creative, bool isCollapsible) => new BannerAdView(creative, isCollapsible);

    // Only the words are read here. The pictures are drawn off the main thread, when they are first shown.
    static AdCreative Describe(ContentFolder content, int id)
    {
        string key = PageFile.Key(id, isChallenge: false);
        var page = content.ReadJson<JsonElement>($"pages/level-{id}.json");
        Sprite[] images = [PagePreviews.Colour(content, key), PagePreviews.Lines(content, key)];
        var icon = PagePreviews.Square(content, key);
        return new AdCreative($"{page.GetProperty("name")}", $"{page.GetProperty("story")}", icon, images)
        {
            CallToAction = "Peek",
            Advertiser = "A Plivantis picture",
            Store = $"{page.GetProperty("things").GetArrayLength()} stickers",
            Price = "Free",
        };
    }
}
