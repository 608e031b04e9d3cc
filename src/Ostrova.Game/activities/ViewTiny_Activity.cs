namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_Activity : IView_Tiny
{
    public void Close() { }
}
