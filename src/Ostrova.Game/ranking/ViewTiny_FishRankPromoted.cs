namespace Ostrova.Game;

// TODO(ranking): the promotion popup
public class ViewTiny_FishRankPromoted : AbsentWindow
{
    public static ViewTiny_FishRankPromoted Instance => SingleView<ViewTiny_FishRankPromoted>.Instance;

    public void Open(FishRkInfo? lists, RankIn level) => In();

    protected override void OnClosed()
    {
        ViewQueue.End_ChangeExecute();
        CatchWindow.RestoreReadyState();
    }
}
