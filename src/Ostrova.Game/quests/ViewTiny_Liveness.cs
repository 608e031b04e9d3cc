namespace Ostrova.Game;

// TODO(quests): the window
public partial class ViewTiny_Liveness : IView_Tiny
{
    public void Open() { }
}
