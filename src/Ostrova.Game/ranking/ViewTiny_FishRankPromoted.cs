namespace Ostrova.Game;

// TODO(ranking): the promotion popup
public partial class ViewTiny_FishRankPromoted
{
    public static ViewTiny_FishRankPromoted Instance { get; } = new();
    public void Open(FishRkInfo? lists, RankIn level) { ViewQueue.End_ChangeExecute(); CatchWindow.RestoreReadyState(); }
}
