namespace Ostrova.Game;

// TODO(seasonpass): the window
public partial class ViewTiny_SeasonTheoryBuy : IView_Tiny
{
    public void Exit(Action? act) => act?.Invoke();
}
