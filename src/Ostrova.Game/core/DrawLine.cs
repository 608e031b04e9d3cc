namespace Ostrova.Game;

// TODO(core): the guide line
public partial class DrawLine : Component
{
}
