namespace Ostrova.Game;

// TODO(social): the notice board
public partial class ViewTiny_CallSBoard : IView_Tiny
{
    public Action? m_actCloseDef;
    public void Show(int index) => m_actCloseDef?.Invoke();
}
