/*
 * Feeds the recycling list with rows of two levels and scrolls to the player's current one.
 * OnEnter picks the track and its display info, then ChangeData stores the levels and InitScroller
 * reloads and schedules the jump. The list calls back through the IListSource methods, and
 * GetCellView fills a RowView, which passes one level to each of its buttons.
 */
namespace Plivantis.Game.Meta;

/// <summary>The level grid: rows of cells for one track, scrolled to its current level.</summary>
public sealed class ScrollerController : Node, IListSource
{
    public const float delayTime = 0.2f;

    /// <summary>Seconds of the jump for every two rows.</summary>
    public const float TimeX = 0.3f;

    public const Ease tweenType = Ease.OutBack;
    public const int numberOfCellsPerRow = 2;

    const float RowHeight = 460;

    public readonly RecyclingList List = new() { Padding = new Insets(Top: 8, Bottom: 8) };
    public IReadOnlyList<LevelData> data = [];
    public LevelDisplayInfo LevelDisplayInfo = null!;
    public PlayMode PlayMode;

    public ScrollerController() => Add(List.Fill());

    /// <summary>
    /// The source, mode and display info are set before ChangeData, because the reload it triggers
    /// draws on them through GetCellView.
    /// </summary>
    public void OnEnter(IReadOnlyList<LevelData> data, PlayMode playMode)
    {
        var hub = GameController.Instance;
        (PlayMode, List.Source) = (playMode, this);
        LevelDisplayInfo = playMode == PlayMode.Hard ? hub.LevelDisplayInfoHard : hub.LevelDisplayInfoNormal;
        ChangeData(data);
    }

    public void ChangeData(IReadOnlyList<LevelData> data)
    {
        this.data = data;
        InitScroller();
    }

    public void InitScroller()
    {
        List.Reload();
        int current = GameData.LevelCurrentOf(HomeController.Current.SelectPlayMode);
        // The index is clamped before it becomes a row, so a LevelMax of 0 still gives row 0.
        // Level 7 of 20 gives row 3, and the jump there takes 0.3 * 3 * 0.5 = 0.45 seconds.
        int row = Math.Max(0, Math.Min(current, GameData.LevelMax - 1)) / numberOfCellsPerRow;

        // A pause that is a tween of the content, so that it is dropped with the jump when the player takes over.
        new Tween(List.Content, delayTime, null).Unscaled().Then(() => List.JumpTo(row, tweenType, TimeX * row * 0.5f));
    }

    /// <summary>
    /// Rounds up so that an odd last level gets its own row: 5 levels give 3 rows, and none give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => (data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeCell(RowView.Build);
        row.SetData(data, LevelDisplayInfo, dataIndex * numberOfCellsPerRow, PlayMode);
        return row;
    }
}

/// <summary>One row of the level grid.</summary>
public sealed class RowView : ListCell
{
    /// <summary>
    /// The number of buttons must equal numberOfCellsPerRow, or rows would repeat or skip levels.
    /// </summary>
    public readonly LevelButton[] levelButtons = [LevelButton.Build(), LevelButton.Build()];

    public static RowView Build()
    {
        var row = new RowView();
        return row.With(new Row { Spacing = 28, Y = Theme.Lip / 2, Children = { row.levelButtons } });
    }

    public void SetData(IReadOnlyList<LevelData> data, LevelDisplayInfo levelDisplayInfo, int startingIndex, PlayMode playMode)
    {
        var entries = levelDisplayInfo.LevelDisplayInfoDetailt;
        for (int i = 0; i < levelButtons.Length; i++)
        {
            int index = startingIndex + i;
            var level = data.ElementAtOrDefault(index);
            if (level is not null && index >= entries.Length)
                Log.Error($"dataNo: {index} > levelDisplayInfo.LevelDisplayInfoDetailt.Length");
            // With 5 levels, row 2 passes level index 4 and then null for index 5. An index past
            // the display entries falls back to entry 0, so entries must never be empty, even for
            // a null level.
            levelButtons[i].AddData(level, entries[index < entries.Length ? index : 0], playMode);
        }
    }
}
