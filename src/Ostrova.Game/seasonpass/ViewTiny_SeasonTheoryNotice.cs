namespace Ostrova.Game;

// TODO(seasonpass): the window
public partial class ViewTiny_SeasonTheoryNotice : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
    public void Init() { }
}
