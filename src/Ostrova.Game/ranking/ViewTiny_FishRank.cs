namespace Ostrova.Game;

// TODO(ranking): the window
public partial class ViewTiny_FishRank : IView_Tiny
{
    public void Open(bool fromHome) { }
    public void Init(string fishId, FishRkInfo list, bool fromHome, RankIn scope, bool inBook) { }
}
