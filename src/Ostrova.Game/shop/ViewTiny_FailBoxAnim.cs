namespace Ostrova.Game;

// TODO(shop): the chest that follows a lost fish
public class ViewTiny_FailBoxAnim : AbsentWindow
{
    public static ViewTiny_FailBoxAnim Instance => SingleView<ViewTiny_FailBoxAnim>.Instance;

    public void Open() => In();
}
