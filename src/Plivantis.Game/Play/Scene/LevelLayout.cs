namespace Plivantis.Game.Play;

/// <summary>How the level scene shares out the screen: the bar, the page and the tray never overlap.</summary>
public static class LevelLayout
{
    public const float BarHeight = 190;

    /// <summary>The room of the tray and of what lies around it, from the top of the banner's band.</summary>
    public const float TrayHeight = 356;

    /// <summary>The sorting order, in the interface layer, of what floats over the bar and the tray.</summary>
    public const int OverControls = 10;

    /// <summary>How far inside the page's window an outline must lie to be dropped on without a pan.</summary>
    public const float ReachMargin = 90;

    /// <summary>
    /// The window onto the page: as tall as a page at zoom 1, the least it can be zoomed to, so that a page fills it at
    /// every zoom. The room that is left lies between it and the tray.
    /// </summary>
    public static readonly Rect PageView = new(
        new Vector2(0, Screen.Height - BarHeight - PageFile.Size.Y), new Vector2(Screen.Width, Screen.Height - BarHeight));
}

/// <summary>What lies over what on a page.</summary>
public static class PageDepth
{
    const int AboveThings = 30_000;

    public static readonly Sorting Reveal = new(SortingLayer.Default, AboveThings);
    public static readonly Sorting Marks = new(SortingLayer.Default, AboveThings + 1);
    public static readonly Sorting Numbers = new(SortingLayer.Default, AboveThings + 2);
    public static readonly Sorting Gifts = new(SortingLayer.Default, AboveThings + 3);

    /// <summary>The depth of a page's thing, which leaves one order free above it.</summary>
    public static Sorting Thing(int index) => new(SortingLayer.Default, 1 + 2 * index);
}

/// <summary>The tags that drops and taps look for.</summary>
public static class LevelTags
{
    public const string Goal = "Goal";
    public const string Shield = "CHECK_UI";
}
