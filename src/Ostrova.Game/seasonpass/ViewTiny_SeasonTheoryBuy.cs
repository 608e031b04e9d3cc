namespace Ostrova.Game;

// TODO(seasonpass): the window that sells the advanced tier
public class ViewTiny_SeasonTheoryBuy : AbsentWindow
{
    public void Exit(Action? act) => act?.Invoke();

    public void BuyToCtrl() { }
}
