namespace Ostrova.Game;

// TODO(tutorial): the hit-point lesson
public partial class TutNew_Hp : Component
{
    public Node m_descPanel = null!;
}
