namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_AdvanceNotice : IView_Tiny
{
    public void Init() { }
}
