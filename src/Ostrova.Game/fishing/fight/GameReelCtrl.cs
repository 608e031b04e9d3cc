namespace Ostrova.Game;

// TODO(fishing/fight): the reel model
public partial class GameReelCtrl : Component
{
}
