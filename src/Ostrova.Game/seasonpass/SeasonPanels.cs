namespace Ostrova.Game;

/// <summary>The season window's inner panels, each made from its template on first use.</summary>
public static class SeasonPanels
{
    public static T Of<T>()
        where T : IView_Tiny => (T)UI_ViewPool.Instance.GiveTinyUI(typeof(T).Name, CustomPrefix.SeasonTheory)!;

    /// <summary>Where each grid's full first line begins, as its template placed it.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Grid, object> FullLineX = [];

    /// <summary>Centres a grid's first line when it holds fewer items than a line takes.</summary>
    public static void CentreFirstLine(Grid grid, int count)
    {
        var at = grid.Node.LocalPosition;
        float fullX = (float)FullLineX.GetValue(grid, _ => at.X);
        int shown = Math.Clamp(count, 1, grid.MaxPerLine);
        grid.Node.LocalPosition = new(fullX + (grid.MaxPerLine - shown) * grid.CellWidth / 2, at.Y, at.Z);
    }
}
