namespace Ostrova.Game;

// TODO(ranking): the rank popup
public class ViewTiny_SuccessFishRank : AbsentWindow
{
    public Action? outAct;

    public static ViewTiny_SuccessFishRank Instance => SingleView<ViewTiny_SuccessFishRank>.Instance;

    public void Open(RankIn level) => In();

    protected override void OnClosed()
    {
        ViewQueue.End_ChangeExecute();
        RunOnce(ref outAct);
    }
}
