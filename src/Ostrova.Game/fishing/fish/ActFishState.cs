namespace Ostrova.Game;

// TODO(fishing/fish): the behaviour of a boss
public partial class ActFishState : Component
{
}
