using System.Text.RegularExpressions;

namespace Plivantis.Game.Play;

/// <summary>A page as it was authored, with its art: the template of a <c>Level</c>. Safe on any thread.</summary>
public sealed partial class PageFile
{
    const string NormalKey = "Level ";
    const string ChallengeKey = "Level_Challenge ";

    public static readonly Vector2 Size = new(1556, 1200);

    PageFile(ContentFolder content, int id, bool isChallenge)
    {
        (Id, IsChallenge) = (id, isChallenge);
        File = $"pages/{(isChallenge ? "challenge" : "level")}-{id}.json";
        var data = content.ReadJson<PageData>(File);
        (Name, Story) = (data.Name, data.Story);

        BackdropName = data.Backdrop;
        Backdrop = Art(content, "backdrops", data.Backdrop);
        Require(Backdrop.Size == Size, $"the backdrop {data.Backdrop} is not {Size.X} by {Size.Y}");

        Things = [.. data.Things.Select(thing => Placed(content, thing))];
        Stickers = [.. Things.Where(thing => thing.Id is not null)];
        Require(Stickers.Count > 0, "has no stickers");
        foreach (var (index, sticker) in Stickers.Index())
            Require(sticker.Id == index + 1, $"{sticker.Drawing} has the id {sticker.Id}, where {index + 1} is next");
    }

    /// <summary>The number in the page's key.</summary>
    public int Id { get; }

    public bool IsChallenge { get; }

    public string File { get; }

    public string Name { get; }

    public string Story { get; }

    /// <summary>The backdrop's file name, without its folder or ending.</summary>
    public string BackdropName { get; }

    public VectorArt Backdrop { get; }

    /// <summary>The stickers and the scenery, from the back to the front.</summary>
    public IReadOnlyList<PageThing> Things { get; }

    /// <summary>The things that the player places or finds, in the order of their numbers.</summary>
    public IReadOnlyList<PageThing> Stickers { get; }

    public static string Key(int id, bool isChallenge) => (isChallenge ? ChallengeKey : NormalKey) + id;

    /// <summary>The keys of all the pages in the content.</summary>
    public static IEnumerable<string> Keys(ContentFolder content) => content.Names("pages", ".json")
        .Select(name => name.Replace("level-", NormalKey).Replace("challenge-", ChallengeKey));

    /// <summary>Reads the page of a key such as "Level 3". It parses many drawings, so keep it off the main thread.</summary>
    /// <exception cref="ContentException">The page, its backdrop or one of its drawings is missing or wrong.</exception>
    public static PageFile Load(ContentFolder content, string key)
    {
        bool isChallenge = key.StartsWith(ChallengeKey, StringComparison.Ordinal);
        return int.TryParse(key.AsSpan(key.IndexOf(' ') + 1), out int id) && key == Key(id, isChallenge)
            ? new PageFile(content, id, isChallenge)
            : throw new ContentException("pages", $"\"{key}\" is not the key of a page");
    }

    PageThing Placed(ContentFolder content, ThingData? thing)
    {
        if (thing is null) throw new ContentException(File, "one of the things is null");

        Require(IsChallenge || thing.Id is not null, $"{thing.Art} has no id");
        Require(thing.Size > 0 && thing.Size <= Size.X, $"{thing.Art} has the size {thing.Size}");
        Require(thing.Number is null or { Length: 2 }, $"the number of {thing.Art} is not [right, down]");

        var art = new StickerArt(Art(content, "drawings", thing.Art), thing.Size, thing.Flip, thing.Turn);
        var middle = new Vector2(thing.X, thing.Y - art.UprightSize.Y / 2);
        var badge = middle + (thing.Number is [var right, var down] ? new Vector2(right, down) : Vector2.Zero);
        return new PageThing(thing.Id, thing.Art, art, middle + art.InkShift, badge, thing.Motion);
    }

    VectorArt Art(ContentFolder content, string folder, string name)
    {
        string file = $"{folder}/{name}.svg";
        Require(PlainName().IsMatch(name) && content.Has(file), $"\"{name}\" is not among the {folder}");
        return VectorArt.Load(content, file);
    }

    void Require(bool holds, string problem)
    {
        if (!holds) throw new ContentException(File, problem);
    }

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex PlainName();

    sealed record PageData(string Name, string Story, string Backdrop, ThingData?[] Things);

    sealed record ThingData(
        string Art,
        float X,
        float Y,
        float Size,
        int? Id = null,
        bool Flip = false,
        float Turn = 0,
        float[]? Number = null,
        Motion Motion = Motion.None);
}
