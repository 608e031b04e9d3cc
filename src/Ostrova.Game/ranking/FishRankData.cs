namespace Ostrova.Game;

// TODO(ranking): the player's ranks
public partial class FishRankData
{

}
