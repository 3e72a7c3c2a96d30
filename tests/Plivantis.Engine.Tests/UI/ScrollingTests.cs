/*
 * Checks how a RecyclingList scrolls under flings, the wheel, jumps and a finger, and that it
 * shows the right cells with few views. The class is itself the list's source: Fill sets the
 * number of cells and reloads, and the list asks back for their number, size and views. All cells
 * are 200 high in a view of 1000, so the last scroll position is 200 times the count less 1000, or
 * 0 if that is negative.
 */
namespace Plivantis.Engine.Tests;

public sealed class ScrollingTests : IDisposable, IListSource
{
    const float ViewHeight = 1000;
    const float CellHeight = 200;

    static readonly Vector2 Middle = Screen.Size / 2;

    readonly HeadlessRun game = new();
    readonly RecyclingList list;
    int count;

    public ScrollingTests() => list = game.Add(new RecyclingList { Source = this }.Sized(600, ViewHeight));

    /// <summary>
    /// 8 cells fill 1600, so the list ends at 600; 2 cells or none leave no room to scroll. The
    /// list starts at the edge it is flung against, so the furthest distance measures the
    /// overshoot, which only an elastic list may have. The sideways 200 of the swipe must not move
    /// the content.
    /// </summary>
    [Theory]
    [InlineData(8, 900, true, 600)]
    [InlineData(8, -900, true, 0)]
    [InlineData(8, 900, false, 600)]
    [InlineData(2, 900, true, 0)]
    [InlineData(0, 900, true, 0)]
    public void AFlingComesToRestAtTheEdge(int cells, float travel, bool elastic, float rest)
    {
        Fill(cells);
        list.Elastic = elastic;
        float furthest = 0;
        game.FrameEnded += () => furthest = Math.Max(furthest, Math.Abs(list.ScrollPosition - rest));
        list.ScrollPosition = rest;

        game.Swipe(Middle, Middle + new Vector2(200, travel), fling: true);
        game.Seconds(2);
        Assert.Equal(rest, list.ScrollPosition, tolerance: 0.02);
        Assert.Equal(0, list.Content.X);
        Assert.Equal(elastic, furthest > 1);
    }

    /// <summary>
    /// 30 notches go far beyond the 600 available. Had the excess been stored, the one notch back
    /// would be swallowed by it and the position would stay at 600.
    /// </summary>
    [Fact]
    public void TheWheelStopsAtTheEdgeAndTurnsBackAtOnce()
    {
        Fill(8);
        game.Wheel(Middle, -30);
        game.Frames(5);
        Assert.Equal(600, list.ScrollPosition, tolerance: 0.02);

        game.Wheel(Middle, 1);
        game.Seconds(1);
        Assert.InRange(list.ScrollPosition, 300, 500);
    }

    [Fact]
    public void ALongListShowsTheRightCellsWithAFewViews()
    {
        Fill(500);
        // From here on the cells are checked at the end of each frame, during the fling, the jump
        // and after the refill as well.
        game.FrameEnded += AssertRightCellsAreInView;
        game.Swipe(Middle, Middle + new Vector2(0, 700), fling: true);
        game.Seconds(0.5);
        list.JumpTo(499, Ease.Linear, 0.5f);
        game.Seconds(1);
        Assert.Contains(list.ShownCells, cell => cell.DataIndex == 499);

        Fill(3);
        game.Frames();
        Assert.Equal(3, list.ShownCells.Count());
        // 5 cells cover the view and a few more may be cut by its edges. The views are kept for
        // reuse, so they outnumber the 3 cells shown.
        Assert.InRange(list.Content.Children.Count, 5, 7);
    }

    /// <summary>
    /// The jump would run for 10 seconds, so any of it left after the swipe would move the list
    /// during the 2 seconds that follow.
    /// </summary>
    [Fact]
    public void AFingerTakesOverFromAJump()
    {
        Fill(500);
        list.JumpTo(400, Ease.InQuad, 10);
        game.Swipe(Middle, Middle + new Vector2(0, 100));
        float left = list.ScrollPosition;
        game.Seconds(2);
        Assert.Equal(left, list.ScrollPosition, tolerance: 1);
    }

    public void Dispose() => game.Dispose();

    int IListSource.GetNumberOfCells(RecyclingList asking) => count;

    float IListSource.GetCellViewSize(RecyclingList asking, int dataIndex) => CellHeight;

    /// <summary>
    /// The name is given anew each time a view is taken, as a reused one still bears its former
    /// index.
    /// </summary>
    ListCell IListSource.GetCellView(RecyclingList asking, int dataIndex, int cellIndex) =>
        asking.TakeCell(NewCell).Named($"{dataIndex}");

    static ListCell NewCell() => new();

    void Fill(int cells)
    {
        // The count comes first, because the reloading list asks its source for it.
        count = cells;
        list.Reload();
    }

    void AssertRightCellsAreInView()
    {
        // Ten points down the view are tested. At position 250, a depth of 111.37 gives 361.37 /
        // 200, so cell 1 must be there and no other. Past the last cell, nothing may be.
        for (float depth = 0.37f; depth < ViewHeight; depth += 111)
        {
            int index = (int)((list.ScrollPosition + depth) / CellHeight);
            var point = new Vector2(Middle.X, list.WorldBounds.Top - depth);
            var there = list.ShownCells.Where(cell => cell.WorldBounds.Contains(point)).Select(cell => cell.Name);
            Assert.Equal(index < count ? [$"{index}"] : [], there);
        }
    }
}
