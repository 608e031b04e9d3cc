/*
 * Runs a long list on a handful of rows through one RowRecycler in a static field. Either Create
 * call clears the grid, builds rows from the template and makes that list the live one in place of
 * the last. The two Ctrl calls then pass new data to the live list, and refill nothing when none
 * was created or after Restore.
 */
namespace Ostrova.Game;

/// <summary>Builds long lists from a few rows that are reused while scrolling. One such list is live at a time.</summary>
public static class KaTools
{
    static RowRecycler? live;

    public static void Restore() => live = null;

    public static void CreateScrollView<TRow, TKind, TData>(
        TKind kind,
        Grid grid,
        Node template,
        List<TData> data,
        List<TRow>? rows = null
    )
        where TRow : RecycledRow, IRankingRow<TKind, TData> =>
        Build(grid, template, rows ?? [], data.Count, (row, index) => row.FillItem(kind, data, index), scrolled: null);

    public static void CreateSeasonTheoryScrollView<TRow, TData>(
        Grid grid,
        Node template,
        List<TData> data,
        List<TRow>? rows = null
    )
        where TRow : RecycledRow, ISeasonRow<TData> =>
        Build(grid, template, rows ?? [], data.Count, (row, index) => row.FillItem(data, index), RefreshSeasonWindows);

    /// <summary>Shows new data, longer or shorter, in the rows of a ranking that is already built.</summary>
    public static void MainDatasCtrl<TKind, TData>(TKind kind, Grid grid, List<TData> data)
    {
        // The recycler knows its rows only as RecycledRow, so this cast throws if the live list
        // was built with rows for another kind or data type.
        void Fill(RecycledRow row, int index) => ((IRankingRow<TKind, TData>)row).FillItem(kind, data, index);

        live?.Refill(data.Count, Fill, Fill);
        grid.Reposition();
    }

    /// <summary>
    /// Rows on show are refreshed with Init, which is given no data; FillItem runs only when
    /// scrolling later moves a row to a new index.
    /// </summary>
    public static void MainSeasonTheoryDatasCtrl<TData>(Grid grid, List<TData> data) =>
        live?.Refill(
            data.Count,
            (row, index) => ((ISeasonRow<TData>)row).FillItem(data, index),
            (row, _) => ((ISeasonRow<TData>)row).Init()
        );

    static void Build<TRow>(
        Grid grid,
        Node template,
        List<TRow> rows,
        int count,
        Action<TRow, int> fill,
        Action? scrolled
    )
        where TRow : RecycledRow
    {
        live = new RowRecycler(grid, rows, count, (row, index) => fill((TRow)row, index), scrolled);
        live.Build(template);
    }

    static void RefreshSeasonWindows()
    {
        if (UISceneManager.IsSeasonTheory)
            SingleView<ViewTiny_SeasonTheory>.Instance.UpdateMainShow();
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_SeasonTheoryNoticeOld>(needRunning: true))
            SingleView<ViewTiny_SeasonTheoryNoticeOld>.Instance.UpdateMainShow();
    }
}
