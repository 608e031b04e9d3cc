namespace Ostrova.Game;

// TODO(ranking): the rank popup
public partial class ViewTiny_SuccessFishRank
{
    public static ViewTiny_SuccessFishRank Instance { get; } = new();
    public Action? outAct;
    public void Open(RankIn level) { ViewQueue.End_ChangeExecute(); outAct?.Invoke(); }
}
