namespace Plivantis.Engine;

public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a view with <see cref="RecyclingList.TakeCell"/> and fills it.</summary>
    /// <param name="cellIndex">The place in the list, which is the data index: the list does not loop.</param>
    ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>The view of one entry of a <see cref="RecyclingList"/>, which gives it its width and height.</summary>
public class ListCell : Node
{
    public int DataIndex { get; internal set; }

    internal Delegate? Template { get; set; }
}

/// <summary>A vertical list of any length, of which only the cells in view exist.</summary>
public sealed class RecyclingList() : ScrollView(new Node("Cells") { Anchor = Anchor.AlongTop, Pivot = new(0.5f, 1) })
{
    readonly List<ListCell> cells = [];

    /// <summary>The top of every cell, down from the top of the content, and then the place of one more.</summary>
    float[] tops = [0];

    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    /// <summary>Room above the first cell and below the last.</summary>
    public Insets Padding { get; init; }

    /// <summary>The cells in view, in no order.</summary>
    public IEnumerable<ListCell> ShownCells => cells.Where(cell => cell.Active);

    /// <summary>Pixels down from the top; clamped when set.</summary>
    public float ScrollPosition
    {
        get => Content.Y;
        set
        {
            StopMoving();
            Content.Y = Reachable(value);
            ShowCellsInView();
        }
    }

    /// <summary>Asks the source for everything again.</summary>
    /// <param name="scrollShare">Where to stand afterwards, from 0 at the top to 1 at the bottom.</param>
    public void Reload(float scrollShare = 0)
    {
        Content.StopTweens();
        foreach (var cell in cells) cell.Active = false;

        tops = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        tops[0] = Padding.Top;
        for (int i = 1; i < tops.Length; i++) tops[i] = tops[i - 1] + Source!.GetCellViewSize(this, i - 1) + Spacing;

        Content.Height = tops[^1] - Spacing + Padding.Bottom;
        ScrollPosition = scrollShare * Reachable(float.MaxValue);
    }

    /// <summary>Destroys every cell view.</summary>
    public void RemoveAllViews()
    {
        cells.ForEach(cell => cell.Destroy());
        cells.Clear();
    }

    /// <summary>A view that has left the screen, or else a new one from the template.</summary>
    public T TakeCell<T>(Func<T> template) where T : ListCell
    {
        var cell = cells.Find(each => !each.Active && template.Equals(each.Template));
        if (cell is null)
        {
            cell = template();
            (cell.Template, cell.Anchor, cell.Pivot) = (template, Anchor.AlongTop, new Vector2(0.5f, 1));
            cells.Add(Content.Add(cell));
        }

        cell.Active = true;
        return (T)cell;
    }

    /// <summary>The scroll position that has a cell where the first one stands at the top of the list.</summary>
    public float ScrollPositionOf(int dataIndex) => tops[Math.Clamp(dataIndex, 0, tops.Length - 1)] - Padding.Top;

    /// <summary>Scrolls to a cell, unless the player takes over on the way.</summary>
    public Tween JumpTo(int dataIndex, Ease ease, float seconds)
    {
        Content.StopTweens();
        StopMoving();
        return Content.MoveY(Reachable(ScrollPositionOf(dataIndex)), seconds).Eased(ease).Unscaled();
    }

    protected override void OnPlayerScrolled() => Content.StopTweens();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowCellsInView();
    }

    float Reachable(float position) => Math.Clamp(position, 0, Math.Max(0, Content.Height - Height));

    void ShowCellsInView()
    {
        int first = Math.Max(0, IndexAt(Content.Y));
        int last = Math.Min(tops.Length - 2, IndexAt(Content.Y + Height));
        foreach (var cell in cells)
        {
            if (cell.DataIndex < first || cell.DataIndex > last) cell.Active = false;
        }

        for (int index = first; index <= last; index++)
        {
            if (IsShowing(index)) continue;

            var cell = Source!.GetCellView(this, index, index);
            (cell.DataIndex, cell.Y, cell.Height) = (index, -tops[index], tops[index + 1] - tops[index] - Spacing);
        }
    }

    bool IsShowing(int dataIndex)
    {
        foreach (var cell in cells)
        {
            if (cell.Active && cell.DataIndex == dataIndex) return true;
        }

        return false;
    }

    int IndexAt(float depth) => Array.BinarySearch(tops, depth) is var found && found >= 0 ? found : ~found - 1;
}
