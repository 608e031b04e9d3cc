namespace Ostrova.Game;

// TODO(ui/popups): the item popup
public partial class ViewTiny_DropItemShow : IView_Tiny
{
    public Action? outAct;

    public static ViewTiny_DropItemShow Instance => SingleView<ViewTiny_DropItemShow>.Instance;

    public void Init(string id, int count, ItemShow context, int time = 0) { }

    public void InitCNGreen(string id, int count) { }

    public void Show() { }
}
