namespace Ostrova.Game;

// TODO(shop): the popup for chest purchases used up
public class ViewTiny_NoBoxNum : AbsentWindow
{
    public static ViewTiny_NoBoxNum Instance => SingleView<ViewTiny_NoBoxNum>.Instance;

    public void Show() => In();
}
