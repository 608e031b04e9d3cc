namespace Ostrova.Game;

// TODO(social): the notice board
public partial class ViewTiny_CallSBoard : Component
{
    public Action? m_actCloseDef;
    public void Show(int index) => m_actCloseDef?.Invoke();
}
