namespace Ostrova.Game;

// TODO(fishbook): the window
public partial class ViewTiny_FishBook : IView_Tiny
{
    public int iCurPage;
    public void _OnBack_Inner() { }
    public void Exit(Action? act) => act?.Invoke();
}
