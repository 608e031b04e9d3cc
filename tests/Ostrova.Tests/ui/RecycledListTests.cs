/*
 * Checks which entries a scrolling list puts on its reused rows, first after scrolling and then
 * after its data is replaced. Both tests build a viewport five cells high over a Grid, let KaTools
 * fill it from a Row prototype and scroll the panel around the grid. The data are consecutive
 * numbers, so the Shown values tell which entries the rows hold.
 */
namespace Ostrova.Tests;

public class RecycledListTests : UiTest
{
    const int Cell = 100;

    /// <summary>
    /// Eight rows serve a long list. At cell 5 they hold 5 to 12; going back to cell 4 shifts them
    /// just enough to hold 2 to 9, which still covers the visible cells 4 to 9. Near the end the
    /// first row stops at 20 - 8 = 12.
    /// </summary>
    [Theory]
    [InlineData(7, new int[0], 0, 7)]
    [InlineData(20, new[] { 2 }, 2, 8)]
    [InlineData(20, new[] { 1, 0 }, 0, 8)]
    [InlineData(20, new[] { 5, 4 }, 2, 8)]
    [InlineData(20, new[] { 5, 4, 5 }, 5, 8)]
    [InlineData(20, new[] { 11, 14 }, 12, 8)]
    public void RowsFollowTheScrollPosition(int count, int[] scrolledTo, int firstRow, int rowCount)
    {
        Grid grid = null!;
        Node template = null!;
        UiStage.Show(root =>
            Kit.Page(
                root,
                Kit.List(out grid, 500, Cell).Height(5 * Cell),
                Kit.Stack().With(out Row _).Prototype(out template)
            )
        );
        List<Row> rows = [];
        KaTools.CreateScrollView(0, grid, template, Enumerable.Range(0, count).ToList(), rows);

        var panel = grid.Node.Parent!.Get<Panel>()!;
        var start = panel.Node.LocalPosition;
        // The extra unit puts the position just past the cell's edge, so that cell is still partly
        // visible.
        foreach (var cell in scrolledTo)
            panel.ScrollTo(start + new Vector3(0, cell * Cell + 1, 0));
        Assert.Equal(Enumerable.Range(firstRow, rowCount), rows.Select(row => row.Shown));
    }

    // A refill shows the new data from the top, making the rows a longer list needs and hiding the spare ones of a
    // shorter list; the rows then follow the scroll position over the new data.
    [Theory]
    [InlineData(20, 3, 0, 100, 3)]
    [InlineData(2, 20, 0, 100, 8)]
    [InlineData(20, 12, 0, 100, 8)]
    [InlineData(20, 12, 6, 104, 8)]
    [InlineData(3, 30, 9, 109, 8)]
    public void ARefillShowsTheNewListFromItsTop(int count, int newCount, int scrolledTo, int firstRow, int rowCount)
    {
        Grid grid = null!;
        Node template = null!;
        UiStage.Show(root =>
            Kit.Page(
                root,
                Kit.List(out grid, 500, Cell).Height(5 * Cell),
                Kit.Stack().With(out Row _).Prototype(out template)
            )
        );
        KaTools.CreateScrollView(0, grid, template, Enumerable.Range(0, count).ToList(), new List<Row>());
        var panel = grid.Node.Parent!.Get<Panel>()!;
        var start = panel.Node.LocalPosition;
        // Scrolling there and back makes the rows move before the refill, which must cope with
        // rows already reused.
        panel.ScrollTo(start + new Vector3(0, 2 * Cell + 1, 0));
        panel.ScrollTo(start);

        // New entries start at 100, so a row left with old data would show. With 12 entries and 8
        // rows the last possible first row is 4, hence 104 after scrolling to cell 6.
        KaTools.MainDatasCtrl(0, grid, Enumerable.Range(100, newCount).ToList());
        if (scrolledTo > 0)
            panel.ScrollTo(start + new Vector3(0, scrolledTo * Cell + 1, 0));
        // Spare rows are inactive, and the child order need not match the list order, hence the
        // filter and the sort.
        var shown = grid.Node.Children.Where(child => child.Active).Select(child => child.Get<Row>()!.Shown);
        Assert.Equal(Enumerable.Range(firstRow, rowCount), shown.Order());
    }

    sealed class Row : RecycledRow, IRankingRow<int, int>
    {
        public int Shown;

        public void FillItem(int kind, List<int> data, int index) => Shown = data[index];
    }
}
