/*
 * Declares the members through which other code drives the fish book window; Exit invokes its
 * action at once, and the other methods here do nothing.
 */
namespace Ostrova.Game;

// TODO(fishbook): the window
public partial class ViewTiny_FishBook : IView_Tiny
{
    public int iCurPage;
    public void _OnBack_Inner() { }
    public void Exit(Action? act) => act?.Invoke();
    public Action? m_actDefultIn;
    public Action? m_actDefultOut;
    public void Show(bool fromGame, Action? act) { }
    public void ResetMainScroll() { }
    public void OnViewToSub(int page, int direction, bool fromCatalogue, bool fromChoice) { }
    public ScrollView m_tmScrollViewMain = null!;
}
