namespace Ostrova.Game;

// TODO(seasonpass): the older notice of a season
public class ViewTiny_SeasonTheoryNoticeOld : AbsentWindow
{
    public void Init() => In();

    public void UpdateMainShow() { }

    public void ModelCtrl(bool show) { }

    protected override void OnClosed() => ViewQueue.End_ChangeExecute();
}
