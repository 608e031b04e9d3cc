namespace Ostrova.Game;

// TODO(ranking): the window
public class ViewTiny_FishRank : AbsentWindow
{
    public void Open(bool fromHome) => In();

    public void Init(string fishId, FishRkInfo list, bool fromHome, RankIn scope, bool inBook) { }
}
