namespace Ostrova.Game;

/// <summary>The season window's inner panels, each made from its template on first use.</summary>
public static class SeasonPanels
{
    public static T Of<T>()
        where T : IView_Tiny => (T)UI_ViewPool.Instance.GiveTinyUI(typeof(T).Name)!;
}
