namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_GiftFour01 : IView_Tiny
{
    public void Init(ka_GiftData1 gift) { }
}
