namespace Ostrova.Game;

// TODO(seasonpass): the window
public partial class ViewTiny_SeasonTheoryNoticeOld : IView_Tiny
{
    public void UpdateMainShow() { }
    public void ModelCtrl(bool show) { }
    public void Init() { }
}
