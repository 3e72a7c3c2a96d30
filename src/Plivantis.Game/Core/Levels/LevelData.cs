namespace Plivantis.Game.Core;

public enum LevelType { None, Normal, Collection, Premium }

/// <summary>What the lists and popups know of a level without loading its page.</summary>
public abstract class BaseLevelData
{
    public required string levelName { get; init; }

    public required int totalSticker { get; set; }

    /// <summary>The number in the page's key. Placed stickers are saved under it.</summary>
    public required int LevelID { get; init; }

    /// <summary>The position in the list, from 0. Locks and the current level are saved under it.</summary>
    public required int LevelShowID { get; set; }

    public string LevelName => levelName;

    public int TotalSticker => totalSticker;

    public abstract string PageKey { get; }
}

/// <summary>A level of the normal and the hard track.</summary>
public sealed class LevelData : BaseLevelData
{
    public override string PageKey => PageFile.Key(LevelID, isChallenge: false);

    /// <summary>The finished picture.</summary>
    public Sprite ColorBackground => PagePreviews.Colour(ContentFolder.Current, PageKey);

    /// <summary>The line drawing.</summary>
    public Sprite Background => PagePreviews.Lines(ContentFolder.Current, PageKey);
}

public sealed class LevelChallengeData : BaseLevelData
{
    /// <summary>The wins that unlock the picture.</summary>
    public required int ItemCountForUnlock { get; init; }

    /// <summary>The videos that unlock it instead.</summary>
    public required int AdsViewCountForUnlock { get; init; }

    public override string PageKey => PageFile.Key(LevelID, isChallenge: true);

    public Sprite SquareDemo => PagePreviews.Square(ContentFolder.Current, PageKey);

    public Sprite RectangularDemo => PagePreviews.Wide(ContentFolder.Current, PageKey);
}
