namespace Ostrova.Tests;

public class RecycledListTests : UiTest
{
    const int Cell = 100;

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
        foreach (var cell in scrolledTo)
            panel.ScrollTo(start + new Vector3(0, cell * Cell + 1, 0));
        Assert.Equal(Enumerable.Range(firstRow, rowCount), rows.Select(row => row.Shown));
    }

    sealed class Row : RecycledRow, IRankingRow<int, int>
    {
        public int Shown;

        public void FillItem(int kind, List<int> data, int index) => Shown = data[index];
    }
}
