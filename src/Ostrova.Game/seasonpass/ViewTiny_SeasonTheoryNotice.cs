namespace Ostrova.Game;

// TODO(seasonpass): the notice of a season
public class ViewTiny_SeasonTheoryNotice : AbsentWindow
{
    public void Init() => In();

    public void Close(Action? act) => act?.Invoke();

    protected override void OnClosed() => ViewQueue.End_ChangeExecute();
}
